namespace QuadTreeSpace;

/// <summary>A rectangle by its edges, which belong to it.</summary>
public sealed class QuadRange(float left, float right, float bottom, float top)
{
    public float Left = left;
    public float Right = right;
    public float Bottom = bottom;
    public float Top = top;

    public QuadRange() : this(0, 0, 0, 0)
    {
    }

    /// <summary>What two ranges share, if only an edge; null when they lie apart.</summary>
    public static QuadRange? Collide(QuadRange a, QuadRange b)
    {
        if (a.Left > b.Right || b.Left > a.Right || a.Bottom > b.Top || b.Bottom > a.Top)
        {
            return null;
        }

        return new QuadRange(
            Math.Max(a.Left, b.Left), Math.Min(a.Right, b.Right), Math.Max(a.Bottom, b.Bottom), Math.Min(a.Top, b.Top));
    }

    public bool CheckPoint(float x, float y) => Left <= x && x <= Right && Bottom <= y && y <= Top;

    /// <summary>The quarters: top left, top right, bottom left, bottom right.</summary>
    public List<QuadRange> QuadSplit()
    {
        var midX = Left + (Right - Left) / 2;
        var midY = Bottom + (Top - Bottom) / 2;
        return
        [
            new(Left, midX, midY, Top), new(midX, Right, midY, Top),
            new(Left, midX, Bottom, midY), new(midX, Right, Bottom, midY),
        ];
    }
}
