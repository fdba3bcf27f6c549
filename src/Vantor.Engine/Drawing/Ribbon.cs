/*
 * Remembers where its object has been and draws a strip through those places. OnAnimate ages the
 * marks, drops the expired ones and adds the current position at the end, so the list runs from
 * oldest to newest; Draw reads it backwards.
 */
namespace Vantor.Engine.Drawing;

/// <summary>A band that trails behind its object, narrowing and fading to nothing.</summary>
public sealed class Ribbon : Drawable
{
    private readonly List<(Vector2 Position, float Age)> _marks = [];

    /// <summary>The seconds for which a point of the band lasts.</summary>
    public float Life { get; set; } = 0.3f;

    public float Width { get; set; } = 0.5f;

    public void Clear() => _marks.Clear();

    public override void Draw(Painter painter)
    {
        // Beyond the painter's limit the oldest marks are left out, and a single point makes no
        // band.
        var count = Math.Min(_marks.Count, Painter.LongestStrip);
        if (count < 2)
        {
            return;
        }

        Span<StripPoint> strip = stackalloc StripPoint[count];
        var width = Width * Owner.WorldScale.X;
        for (var i = 0; i < count; i++)
        {
            var (position, age) = _marks[^(i + 1)];
            // With a life of 0.3, a mark aged 0.1 keeps two thirds of its width and alpha.
            var left = 1 - age / Life;
            strip[i] = new StripPoint(position, width * left, Color.WithAlpha(Color.A * left));
        }

        // The marks are already world positions, so the owner's transform must not be applied
        // again.
        painter.Transform = Matrix3x2.Identity;
        painter.DrawStrip(strip);
    }

    protected override void OnDisable() => Clear();

    protected override void OnAnimate()
    {
        for (var i = 0; i < _marks.Count; i++)
        {
            _marks[i] = (_marks[i].Position, _marks[i].Age + Clock.Delta);
        }

        while (_marks.Count > 0 && _marks[0].Age >= Life)
        {
            _marks.RemoveAt(0);
        }

        var position = Owner.Position.XY();
        // An object at rest adds no marks, so its band runs out.
        if (_marks.Count == 0 || _marks[^1].Position != position)
        {
            _marks.Add((position, 0));
        }
    }
}
