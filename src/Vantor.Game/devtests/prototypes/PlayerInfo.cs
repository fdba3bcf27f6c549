namespace Vantor.Game.DevTests;

/// <summary>Who a networked player is.</summary>
public sealed record PlayerInfo(string displayName, string playerId, int peerId);
