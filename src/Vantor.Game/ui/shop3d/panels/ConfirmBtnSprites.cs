namespace DunMarrowGame.Tools.Shop;

/// <summary>The faces of the purchase panel's confirm button.</summary>
public class ConfirmBtnSprites : Component
{
    public Sprite? m_EnabledSprite;
    public Sprite? m_NotEnabledSprite;
    public Sprite? m_BuyWithVirtualMoneySprite;
    public Sprite? m_FacebookSprite;
    public Sprite? m_TwitterSprite;

    /// <summary>The face that tells what confirming the item does; null for a type that has none.</summary>
    public Sprite? For(IShopItem item) => item.IsActivated ? m_EnabledSprite : item.UnlockType switch
    {
        ItemUnlockType.VirtualMoney => m_BuyWithVirtualMoneySprite,
        ItemUnlockType.Lottery or ItemUnlockType.Other => m_NotEnabledSprite,
        ItemUnlockType.Facebook => m_FacebookSprite,
        ItemUnlockType.Twitter => m_TwitterSprite,
        _ => null,
    };
}
