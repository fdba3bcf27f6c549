/*
 * Draws a prize at once but reveals it only after a wait, then lets the player keep, share or
 * dismiss it. BeginLottery clears the last round, stores the draw in mNewItem and starts a routine
 * that later calls ShowItem, which fills the container and starts the spin. Confirming and
 * cancelling both end in the base class, which calls ClearUI before it tells its listeners.
 */
using System.Collections;
using VELORIN.QZSDKFramework;

namespace DunMarrowGame.Tools.Shop;

/// <summary>
/// Draws a lottery item and shows it spinning, to be selected or shared. The item is the player's from the draw on.
/// </summary>
public class LotteryPanel : ShopPanel
{
    private const string ShareTextKey = "ShopShareContent";

    // In degrees per second.
    private const float FirstSpinSpeed = 1000;
    /// <summary>
    /// Taken off once a frame, not once a second: going from 1000 down to 40 takes 192 frames,
    /// about 3.2 seconds at 60 frames a second.
    /// </summary>
    private const float SpinLossPerFrame = 5;
    private const float LastSpinSpeed = 40;

    public SceneObject m_ItemPanel = null!;
    public ListControl m_ItemContainer = null!;
    public Text m_ItemName = null!;
    public Text m_NewItemLabel = null!;

    /// <summary>Seconds from the draw until the item shows.</summary>
    public float m_AnimationDuration = 2;

    private IShopItem? mNewItem;
    private bool mIsNewUnlocked;
    /// <summary>
    /// The model's angles before the spin. The model is the item's own, so ResetRotation has to
    /// give them back.
    /// </summary>
    private Vector3 mAngles;
    private Routine? _spin;

    public virtual void BeginLottery()
    {
        // An earlier prize may still be spinning, or be about to show.
        ClearUI();
        mNewItem = Shop.Inst.Lottery(out mIsNewUnlocked);
        StartRoutine(ShowItemLater());
        ShowAnimation();
    }

    public void ConfirmBtn_OnClick()
    {
        // Null before a draw and after ClearUI. It is already set during the wait, so confirming
        // then selects a prize that has not been shown yet.
        if (mNewItem is null)
        {
            return;
        }

        Report(ShopButtonType.Lottery_Confirm);
        // Selection comes first, since OnClosed runs ClearUI, which sets mNewItem to null.
        OnItemSelected(mNewItem);
        OnClosed();
    }

    public void CancelBtn_OnClick()
    {
        Report(ShopButtonType.Lottery_Cancel);
        OnCancled();
    }

    public void ShareBtn_OnClick()
    {
        if (m_ItemContainer.CurrentItem is not { } item)
        {
            return;
        }

        Report(ShopButtonType.Lottery_Share);
        // The picture has to be written before its path is handed on.
        ShopScreenShotUtil.Shot();
        var message = Localization.GetText(ShareTextKey) + item.DisplayName;
        QZSDK.shareApp(message, ShopScreenShotUtil.GetPicturePath(), Shop.Inst.AppName, Shop.Inst.AppID);
    }

    /// <summary>Fills the wait between the draw and <see cref="ShowItem"/>.</summary>
    protected virtual void ShowAnimation()
    {
    }

    protected virtual void ShowItem()
    {
        if (mNewItem is null)
        {
            return;
        }

        m_ItemContainer.ClearItems();
        m_ItemContainer.AddItem(mNewItem);
        m_ItemContainer.Show();
        m_ItemContainer.ScrollToItem(mNewItem);
        m_ItemPanel.Active = m_ItemName.Owner.Active = true;
        _spin = StartRoutine(Spin(mNewItem.Trans));
        m_ItemName.Value = mNewItem.DisplayName;
        m_NewItemLabel.Owner.Active = mIsNewUnlocked;
    }

    protected override void ClearUI()
    {
        // Has to come before ClearItems, as it finds the spinning model through the container's
        // current item.
        ResetRotation();
        // Also stops a pending ShowItemLater, so that a prize does not appear after the panel has
        // closed.
        StopAllRoutines();
        m_ItemContainer.ClearItems();
        m_ItemPanel.Active = m_NewItemLabel.Owner.Active = false;
        m_ItemName.Value = "";
        mNewItem = null;
    }

    private void ResetRotation()
    {
        if (_spin is null)
        {
            return;
        }

        StopRoutine(_spin);
        _spin = null;
        m_ItemContainer.CurrentItem?.Trans.Euler = mAngles;
    }

    private void Report(ShopButtonType button)
    {
        Shop.Inst.RaiseButtonEvent(button, m_ItemContainer.CurrentItem);
        Shop.Inst.PlayButtonSound();
    }

    private IEnumerator ShowItemLater()
    {
        yield return Wait.Seconds(m_AnimationDuration);
        ShowItem();
    }

    private IEnumerator Spin(SceneObject model)
    {
        mAngles = model.Euler;
        for (var speed = FirstSpinSpeed; ; speed = Math.Max(speed - SpinLossPerFrame, LastSpinSpeed))
        {
            model.Rotate(Vector3.UnitY, speed * Clock.Delta, inWorld: false);
            yield return null;
        }
    }
}
