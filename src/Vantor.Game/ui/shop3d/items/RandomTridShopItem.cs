namespace DunMarrowGame.Tools.Shop;

/// <summary>Stands for a random one of the unlocked items. It is always unlocked, and nothing changes its type.</summary>
public class RandomTridShopItem : ShopItemModel, IShopItem
{
    public string m_ItemName = "Random";
    public string m_ItemDescription = "Random Item";

    /// <summary>Degrees per second.</summary>
    public float m_RotateSpeed = 20;

    public event Action<IShopItem>? ItemActivated { add { } remove { } }

    public bool IsActivated { get => true; set { } }

    public float Width => 0;

    public string Name => m_ItemName;

    public string Description { get => m_ItemDescription; set => m_ItemDescription = value; }

    public ItemUnlockType UnlockType { get => ItemUnlockType.RandomItem; set { } }

    public void RotateSelf() => Owner.Rotate(Vector3.UnitY, m_RotateSpeed * Clock.Delta, inWorld: false);
}
