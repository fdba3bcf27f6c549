namespace Vantor.Game.DevTests;

/// <summary>The numbers of a ring's first and last point.</summary>
public sealed record PosRangeHexagon(int mCircleLevel, int mBeginIndex, int mEndIndex)
{
    public int GetCount() => mEndIndex - mBeginIndex + 1;
}
