/*
 * Holds an item's unlock flag and tells listeners when it changes. IsActivated goes through two
 * virtual methods, so that a subclass such as DefaultTridShopItem can fix the answer.
 */
namespace DunMarrowGame.Tools.Shop;

/// <summary>An item that is locked until the player earns it. It is named after its object.</summary>
public class TridShopItem : ShopItemModel, IShopItem
{
    public float m_Width = 20;
    public string m_Description = "";
    public ItemUnlockType m_UnlockType;

    private bool mIsActivated;
    private string? mName;

    public event Action<IShopItem>? ItemActivated;

    public bool IsActivated { get => OnGetIsActivated(); set => OnSetIsActivated(value); }

    public float Width => m_Width;

    /// <summary>
    /// Kept from the first non-empty read, so renaming the object later does not change the item's
    /// key in the state file.
    /// </summary>
    public string Name => string.IsNullOrEmpty(mName) ? mName = Owner.Name : mName;

    public string Description { get => m_Description; set => m_Description = value; }

    public ItemUnlockType UnlockType { get => m_UnlockType; set => m_UnlockType = value; }

    protected virtual bool OnGetIsActivated() => mIsActivated;

    protected virtual void OnSetIsActivated(bool isActivated)
    {
        if (isActivated == mIsActivated)
        {
            return;
        }

        // Set before the event, so that handlers reading IsActivated see the new value.
        mIsActivated = isActivated;
        ItemActivated?.Invoke(this);
    }
}
