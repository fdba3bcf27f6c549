namespace DunMarrowGame.Tools.Shop;

/// <summary>A panel of the 3D shop. The shop's camera runs while it shows.</summary>
public class ShopPanel : Component
{
    public event Action? closed;

    public event Action? cancled;

    public event Action<IShopItem>? itemSelected;

    public bool Visible => Owner.ActiveInTree;

    public void Show() => OnShow();

    public void Hide() => OnClosed();

    public void Cancel() => OnCancled();

    protected virtual void OnClosed() => Leave(closed);

    protected virtual void OnCancled() => Leave(cancled);

    protected virtual void OnShow()
    {
        Shop.Inst.EnableCamera();
        Owner.Active = true;
    }

    protected virtual void OnItemSelected(IShopItem item) => itemSelected?.Invoke(item);

    /// <summary>Empties the panel before it is closed or cancelled.</summary>
    protected virtual void ClearUI()
    {
    }

    private void Leave(Action? listeners)
    {
        ClearUI();
        Shop.Inst.DisableCamera();
        Owner.Active = false;
        listeners?.Invoke();
    }
}
