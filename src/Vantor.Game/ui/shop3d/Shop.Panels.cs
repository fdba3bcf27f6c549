/*
 * Opens the purchase and lottery panels and turns their events into the shop's own. Show remembers
 * the opened panel so that Hide can reach it. Hook, called from Init, routes a panel's events
 * through the UI_ handlers to the virtual On methods, which raise the public events. Closing is
 * only reported here: hiding the panel and switching off the camera takes a call to Hide.
 */
namespace DunMarrowGame.Tools.Shop;

// Opening the panels, and passing on what the player does in them.
public partial class Shop
{
    public const string ButtonTypeKey = "ButtonType";
    public const string ItemKey = "Item";

    private ShopPanel? mCurrentUI;

    public event Action<IShopItem>? itemSelected;

    public event Action? closed;

    public event Action<Dictionary<string, object?>>? buttonClicked;

    public void ShowPurchaseUI() => ShowPurchaseUI(SelectedItem ?? DefaultItem);

    public void ShowPurchaseUI(IShopItem? item)
    {
        // Without a purchase panel this does nothing, and Show then throws.
        m_PurchaseUI?.SetCurrentItem(item);
        Show(m_PurchaseUI);
    }

    public void ShowLotteryUI() => Show(m_LotteryUI);

    public void Hide()
    {
        DisableCamera();
        mCurrentUI?.Hide();
    }

    public Camera? GetCamera() => m_Camera;

    /// <summary>Starts the camera anew, also when it is running.</summary>
    public void EnableCamera()
    {
        DisableCamera();
        m_Camera?.Owner.Active = true;
    }

    public void DisableCamera() => m_Camera?.Owner.Active = false;

    public void RaiseButtonEvent(ShopButtonType type, IShopItem? item) =>
        OnButtonClicked(new() { [ButtonTypeKey] = type, [ItemKey] = item });

    /// <summary>For a cancel control outside the panels.</summary>
    public void UI_Canceled() => OnClosed();

    protected virtual void OnItemSelected(IShopItem item)
    {
        // Set before saving, because SaveConfig writes the name it finds in
        // Shop.Inst.SelectedItem.
        SelectedItem = item;
        SaveConfig();
        itemSelected?.Invoke(item);
    }

    protected virtual void OnClosed() => closed?.Invoke();

    protected virtual void OnButtonClicked(Dictionary<string, object?> parameters) => buttonClicked?.Invoke(parameters);

    private void Show(ShopPanel? panel)
    {
        mCurrentUI = panel ?? throw new InvalidOperationException("This scene's shop has no such panel.");
        panel.Show();
    }

    private void Hook(ShopPanel? panel)
    {
        if (panel is null)
        {
            return;
        }

        // Cancelling and closing both end in the shop's closed event. Each call subscribes anew,
        // so hooking the same panel twice would report its events twice.
        panel.closed += UI_Closed;
        panel.cancled += UI_Closed;
        panel.itemSelected += UI_ItemSelected;
    }

    private void UI_Closed() => OnClosed();

    private void UI_ItemSelected(IShopItem item) => OnItemSelected(item);
}
