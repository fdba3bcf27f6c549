/*
 * Lets the player browse the shop's items, with the texts and the confirm button following
 * whichever is centred. OnShow fills the carousel from the list that OnCreate read once, then
 * scrolls to mCurrentItem; from there the container's change event drives SetItemText and
 * SetConfirmBtn. Confirming an unlocked item reports it and closes the panel, while a locked one
 * is passed to the shop's unlock without closing here. ClearUI, called by the base class on
 * leaving, resets the shaders that OnShow set.
 */
namespace DunMarrowGame.Tools.Shop;

/// <summary>
/// The whole catalogue in a carousel. Confirming selects an unlocked item, or starts a locked one's social unlock.
/// </summary>
public class PurchasePanel : ShopPanel
{
    private const float DegreesPerSecond = 30;

    public ListControl m_ItemContainer = null!;
    public Text m_TitileUI = null!;
    public Text m_DescriptionUI = null!;
    public Text m_ItemCountUI = null!;
    public Text m_ConfirmBtnText = null!;
    public Button m_BackBtn = null!;
    public Button m_ConfirmBtn = null!;

    private List<IShopItem> mItems = [];
    private List<SceneObject> mItemTrans = [];
    /// <summary>
    /// Browsing does not change it, so a reopened panel starts at the item last given to
    /// SetCurrentItem, not at the one last viewed.
    /// </summary>
    private IShopItem? mCurrentItem;

    /// <summary>Sets the item that is centred when the panel opens.</summary>
    public void SetCurrentItem(IShopItem? item) => mCurrentItem = item;

    /// <summary>
    /// Refreshes what an unlock can change without rebuilding the carousel. The count needs this
    /// call, as a change of item updates only the texts and the button.
    /// </summary>
    public void ReloadItems()
    {
        SetItemText();
        SetItemCountText();
        SetConfirmBtn();
    }

    protected override void OnCreate()
    {
        // A missing m_ItemModels gives an empty list, so the panel opens with nothing to browse.
        mItems = Shop.Inst.m_ItemModels?.GetItems() ?? [];
        mItemTrans = mItems.ConvertAll(item => item.Trans);
    }

    protected override void OnFrame() => RotateItems();

    protected override void OnShow()
    {
        base.OnShow();
        InitUI();
        Shop.Inst.SetItemShaders();
    }

    protected override void ClearUI()
    {
        m_ItemContainer.Hide();
        m_TitileUI.Value = m_DescriptionUI.Value = m_ItemCountUI.Value = "";
        Shop.Inst.ResetItemShaders();
    }

    private void InitUI()
    {
        SetItemCountText();
        // Removing first keeps each button at one handler however often the panel is shown;
        // removing one that is not attached does nothing.
        ClearBtnCallbacks();
        SetBtnCallbacks();
        SetItemContainer();
    }

    private void ClearBtnCallbacks()
    {
        m_BackBtn.Clicked -= CancelBtn_Clicked;
        m_ConfirmBtn.Clicked -= ConfirmBtn_Clicked;
    }

    private void SetBtnCallbacks()
    {
        m_BackBtn.Clicked += CancelBtn_Clicked;
        m_ConfirmBtn.Clicked += ConfirmBtn_Clicked;
    }

    private void SetItemContainer()
    {
        m_ItemContainer.ClearItems();
        m_ItemContainer.AddItems(mItems);
        m_ItemContainer.CurrentItemChanged -= Container_CurrentItemChanged;
        // Attached before the scroll, so that a change of item raised by it fills the texts and
        // the button.
        m_ItemContainer.CurrentItemChanged += Container_CurrentItemChanged;
        m_ItemContainer.Show();
        m_ItemContainer.ScrollToItem(mCurrentItem);
    }

    private void RotateItems()
    {
        foreach (var model in mItemTrans)
        {
            // Scaled by the frame time, so a full turn takes 12 seconds at any frame rate.
            model.Rotate(Vector3.UnitY, DegreesPerSecond * Clock.Delta, inWorld: false);
        }
    }

    private void SetItemText()
    {
        if (m_ItemContainer.CurrentItem is not { } item)
        {
            return;
        }

        m_TitileUI.Value = item.DisplayName;
        m_DescriptionUI.Value = item.IsActivated ? "" : item.Description;
    }

    private void SetItemCountText() => m_ItemCountUI.Value = $"{Shop.Inst.ActivedItemCount} / {Shop.Inst.ItemCountWithoutRandom}";

    private void SetConfirmBtn()
    {
        if (m_ItemContainer.CurrentItem is not { } item)
        {
            return;
        }

        m_ConfirmBtnText.Value = "";
        // Without a face for the item, the button keeps the sprite it had.
        if (m_ConfirmBtn.Owner.Require<ConfirmBtnSprites>().For(item) is { } face)
        {
            m_ConfirmBtn.Owner.Require<Image>().Sprite = face;
        }
    }

    private void Container_CurrentItemChanged(IShopItem? item)
    {
        SetItemText();
        SetConfirmBtn();
    }

    private void CancelBtn_Clicked()
    {
        Shop.Inst.PlayButtonSound();
        Shop.Inst.RaiseButtonEvent(ShopButtonType.Purchase_Cancel, m_ItemContainer.CurrentItem);
        OnCancled();
    }

    private void ConfirmBtn_Clicked()
    {
        if (m_ItemContainer.CurrentItem is not { } item)
        {
            return;
        }

        Shop.Inst.PlayButtonSound();
        Shop.Inst.RaiseButtonEvent(ShopButtonType.Purchase_Confirm, item);
        if (!item.IsActivated)
        {
            Shop.Inst.UnlockItem(item, item.UnlockType);
            return;
        }

        m_ItemContainer.ResetItemScale(item);
        OnItemSelected(item);
        OnClosed();
    }
}
