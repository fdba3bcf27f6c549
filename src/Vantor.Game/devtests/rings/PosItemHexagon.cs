namespace Vantor.Game.DevTests;

/// <summary>One point of a ring, numbered across all rings.</summary>
public sealed record PosItemHexagon(int mIndex, Vector3 mPos, int mCircleLevel);
