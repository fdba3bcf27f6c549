namespace Vantor.Game.Framework;

/// <summary>A range of integers that includes both its ends.</summary>
public sealed record MathRange(int BeginIndex, int EndIndex)
{
    /// <summary>The empty range.</summary>
    public MathRange()
        : this(0, 0)
    {
        empty = true;
    }

    public bool empty { get; }
}
