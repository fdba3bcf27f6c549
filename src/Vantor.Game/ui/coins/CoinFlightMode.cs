namespace Vantor.Game.UI;

/// <summary>Where a flight of coins starts and which coin label it counts up.</summary>
public enum CoinFlightMode
{
    AwardToLobby = 1,
    AwardToResults = 2,
    MatchEarnings = 3,
    MissionComplete = 5,
    MissionReward = 6,
}
