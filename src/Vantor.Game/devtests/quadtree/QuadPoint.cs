namespace QuadTreeSpace;

/// <summary>The middle and the size of something in a quad tree.</summary>
public sealed class QuadPoint(float x, float y, float width, float height)
{
    public readonly float halfWidth = width / 2;
    public readonly float halfHeight = height / 2;
    public readonly float width = width;
    public readonly float height = height;
    public float x = x;
    public float y = y;
}
