namespace Vantor.Game.Services;

/// <summary>The values of <see cref="SDKCallBack.noMoreCoinType"/>: where a coin video was offered.</summary>
public static class CoinOffer
{
    public const int MainMenu = 1;
    public const int Shop = 2;
    public const int ShopNoCoins = 3;
}
