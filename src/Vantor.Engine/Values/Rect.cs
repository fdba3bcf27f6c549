/*
 * Stores a corner and a size and derives the edges, centre and hit test from them, without
 * checking the sign of the size.
 */
namespace Vantor.Engine;

/// <summary>An axis-aligned rectangle given by its lower-left corner and its size.</summary>
public readonly record struct Rect(float X, float Y, float Width, float Height)
{
    public Rect(Vector2 corner, Vector2 size) : this(corner.X, corner.Y, size.X, size.Y)
    {
    }

    public float XMin => X;
    public float YMin => Y;
    public float XMax => X + Width;
    public float YMax => Y + Height;
    public Vector2 Min => new(X, Y);
    public Vector2 Max => new(XMax, YMax);
    public Vector2 Size => new(Width, Height);
    public Vector2 Center => new(X + Width / 2, Y + Height / 2);

    /// <summary>
    /// Swapped edges are not reordered: left 5 and right 2 give Width -3, and Contains then rejects
    /// every point.
    /// </summary>
    public static Rect FromEdges(float left, float bottom, float right, float top) =>
        new(left, bottom, right - left, top - bottom);

    public static Rect Around(Vector2 center, Vector2 size) => new(center - size / 2, size);

    /// <summary>
    /// Borders count as inside, so touching rectangles share their common edge.
    /// </summary>
    public bool Contains(Vector2 point) => point.X >= X && point.X <= XMax && point.Y >= Y && point.Y <= YMax;
}
