/*
 * Draws rounded rectangles, polylines, ribbons and glyphs straight to the canvas, and clips to pie
 * slices. Before such a call, Place clears the background if that is due, flushes the sprite batch
 * so that earlier sprites stay beneath, and sets the matrix. That matrix has y turned down, so y
 * is negated on its way into a path, rectangle or vertex. DrawGlyphs does not call Place itself:
 * BeginText must come first and return true.
 */
using SkiaSharp;

namespace Vantor.Engine.Drawing;

public sealed partial class Painter
{
    internal const int LongestStrip = 48;

    private readonly SKRoundRect _roundClip = new();
    private readonly SKPathBuilder _path = new();
    private readonly SKPoint[] _stripPoints = new SKPoint[LongestStrip * 2];
    private readonly SKColor[] _stripColors = new SKColor[LongestStrip * 2];

    public void FillRect(Rect target, Color color) => FillRect(target, color, 0);

    public void FillRect(Rect target, Color color, float cornerRadius)
    {
        if (_program is { Effect.IsShader: true })
        {
            Shade(WhitePixel, target, color);
            return;
        }

        Place(Transform);
        _canvas.DrawRoundRect(Flipped(target), cornerRadius, cornerRadius, Solid(color));
    }

    /// <summary>
    /// Draws one stroke through the points, so that a see-through line does not darken where it crosses itself.
    /// </summary>
    public void DrawPolyline(ReadOnlySpan<Vector3> points, float width, Color color)
    {
        if (points.Length < 2)
        {
            return;
        }

        var (min, max) = (points[0], points[0]);
        foreach (var point in points)
        {
            (min, max) = (Vector3.Min(min, point), Vector3.Max(max, point));
        }

        // The box grows by the whole width, more than the half width by which round caps and joins
        // stick out. Returning here comes before Place, so a hidden line does not break up the
        // sprite batch.
        if (!IsOnScreen(Transform * _view, Rect.FromEdges(min.X - width, min.Y - width, max.X + width, max.Y + width)))
        {
            return;
        }

        _path.MoveTo(points[0].X, -points[0].Y);
        foreach (var point in points[1..])
        {
            _path.LineTo(point.X, -point.Y);
        }

        using var path = _path.Detach();
        Place(Transform);
        _canvas.DrawPath(path, Solid(color, width));
    }

    /// <summary>
    /// The strip needs at least one point, and points past LongestStrip are not drawn.
    /// </summary>
    internal void DrawStrip(ReadOnlySpan<StripPoint> strip)
    {
        var reach = Vector2.Distance(strip[0].Position, strip[^1].Position) + strip[0].Width;
        if (!IsOnScreen(Transform * _view, Rect.Around(strip[0].Position, new Vector2(2 * reach))))
        {
            return;
        }

        // The arrays are drawn whole, so the places beyond the strip repeat its end and cover nothing.
        for (var i = 0; i < LongestStrip; i++)
        {
            var index = Math.Min(i, strip.Length - 1);
            var (before, after) = (strip[Math.Max(index - 1, 0)], strip[Math.Min(index + 1, strip.Length - 1)]);
            var along = (after.Position - before.Position).Normalized();
            var (center, width, color) = strip[index];
            // The direction turned a quarter to the left, half a width long. A point (10, 5) of
            // width 4 heading right gives the corners (10, -7) and (10, -3).
            var side = new Vector2(-along.Y, along.X) * (width / 2);
            _stripPoints[2 * i] = new SKPoint(center.X + side.X, -(center.Y + side.Y));
            _stripPoints[2 * i + 1] = new SKPoint(center.X - side.X, -(center.Y - side.Y));
            _stripColors[2 * i] = _stripColors[2 * i + 1] = Faded(color);
        }

        Place(Transform);
        using var vertices = SKVertices.CreateCopy(SKVertexMode.TriangleStrip, _stripPoints, _stripColors);
        // Dst keeps the vertex colours over the paint's white, while the paint's own blend mode
        // still governs how they meet the canvas.
        _canvas.DrawVertices(vertices, SKBlendMode.Dst, Reset(SKColors.White, null, antialias: false, 0));
    }

    /// <summary>Clips to a slice of a pie that starts at the top and runs clockwise.</summary>
    internal void PushPieClip(Rect bounds, float share)
    {
        _path.MoveTo(bounds.Center.X, -bounds.Center.Y);
        // The oval is twice the size of the bounds, so its arc passes outside their corners and
        // only the straight edges cut. -90 is the top, and a share of 0.25 sweeps on to the
        // right-hand side.
        _path.ArcTo(Flipped(Rect.Around(bounds.Center, bounds.Size * 2)), -90, share * 360, forceMoveTo: false);
        using var pie = _path.Detach();
        // Flushing before the clip keeps earlier sprites whole; PopClip must later undo the Save.
        Place(Transform);
        _canvas.Save();
        _canvas.ClipPath(pie, antialias: true);
    }

    /// <summary>Starts a text; false when its rectangle is off the screen.</summary>
    internal bool BeginText(Rect bounds)
    {
        if (!IsOnScreen(Transform * _view, bounds))
        {
            return false;
        }

        Place(Transform);
        return true;
    }

    internal void DrawGlyphs(SKTextBlob glyphs, Color color, float strokeWidth = 0, float drop = 0) =>
        _canvas.DrawText(glyphs, 0, drop, Solid(color, strokeWidth));
}
