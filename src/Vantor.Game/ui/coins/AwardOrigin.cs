namespace Vantor.Game.UI;

/// <summary>Who opened the coin award popup: it decides the pages, the coins and who gets control back.</summary>
public enum AwardOrigin
{
    LobbyVideo = 1,
    TimedGift = 2,
    ResultsVideo = 4,
    ShopVideo = 5,
    ShopPrice = 6,
    DailyGift = 7,
    MissionBoardPrice = 8,
    SkipOfferPrice = 9,
}
