/*
 * Keeps its own copy of the points and paints them as one polyline, sorted on the board by the
 * first point's z rather than by its object's.
 */
namespace Vantor.Engine.Drawing;

/// <summary>A line of even width with round joins through points in the world.</summary>
public sealed class Line : Drawable
{
    private readonly List<Vector3> _points = [];

    public float Width { get; set; } = 1;
    public IReadOnlyList<Vector3> Points => _points;

    internal override float Depth => _points.Count > 0 ? _points[0].Z : 0;

    public void SetPoints(ReadOnlySpan<Vector3> points)
    {
        _points.Clear();
        _points.AddRange(points);
    }

    public void Clear() => _points.Clear();

    public override void Draw(Painter painter)
    {
        // The points are already in world space, so the object's transform must not apply.
        painter.Transform = Matrix3x2.Identity;
        painter.DrawPolyline(System.Runtime.InteropServices.CollectionsMarshal.AsSpan(_points), Width, Color);
    }
}
