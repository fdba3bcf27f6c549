namespace DunMarrowGame.Tools.Shop;

/// <summary>The item that every player owns; it cannot be locked.</summary>
public class DefaultTridShopItem : TridShopItem
{
    protected override bool OnGetIsActivated() => true;

    protected override void OnSetIsActivated(bool isActivated)
    {
    }
}
