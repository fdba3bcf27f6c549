using SkiaSharp;

namespace Vantor.Engine.Drawing;

/// <summary>
/// What a drawable draws with. Coordinates are the drawable's own, y up; fades and its material apply by themselves.
/// </summary>
public sealed partial class Painter
{
    internal static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    private const int MostCachedTints = 256;

    private readonly SKPaint _paint = new() { StrokeJoin = SKStrokeJoin.Round, StrokeCap = SKStrokeCap.Round };
    private readonly Dictionary<SKColor, SKColorFilter> _tints = [];
    private readonly SpriteBatch _batch = new();
    private SKCanvas _canvas = null!;
    private SKRectI _area;
    private int _savedState;
    private Matrix3x2 _view;
    private float _restingPixels;
    private float _alpha;
    private SKBlendMode _blend;

    /// <summary>The colour still to be cleared to. Clearing waits for the first draw, which may be a backdrop over all.</summary>
    private Color? _background;

    /// <summary>The current material, if it has a program that would change anything.</summary>
    private Material? _program;

    internal Painter()
    {
    }

    /// <summary>From the coordinates being drawn in to the world.</summary>
    internal Matrix3x2 Transform { get; set; }

    /// <summary>The length of one unit of a picture in this space.</summary>
    internal float PictureUnit { get; private set; }

    internal void Begin(SKCanvas canvas, SKRectI area, Color background)
    {
        (_canvas, _area, _savedState) = (canvas, area, canvas.Save());
        canvas.ResetMatrix();
        canvas.ClipRect(area);
        _background = background;
    }

    internal void End()
    {
        ClearIfDue();
        _batch.Flush(_canvas);
        _canvas.RestoreToCount(_savedState);
        AtlasPage.PackNewcomers();
    }

    /// <summary>Aims at a world point. The resting scale is the world size of one local unit of an unscaled object.</summary>
    internal void Look(Vector2 center, float halfHeight, float pictureUnit, float restingScale)
    {
        var pixels = _area.Height / (2 * halfHeight);
        _view = Matrix3x2.CreateTranslation(-center) * Matrix3x2.CreateScale(pixels, -pixels)
            * Matrix3x2.CreateTranslation(_area.Left + _area.Width / 2f, _area.Top + _area.Height / 2f);
        (PictureUnit, _restingPixels, _perspective) = (pictureUnit, pixels * restingScale, null);
    }

    internal void Prepare(in Matrix3x2 transform, float alpha, Material? material)
    {
        (Transform, _alpha) = (transform, alpha);
        _blend = material?.Effect.Blend ?? SKBlendMode.SrcOver;
        _program = material is { ChangesPixels: true } ? material : null;
    }

    internal void PushClip(in Matrix3x2 transform, Rect bounds, float radius = 0)
    {
        Place(transform);
        _canvas.Save();
        if (radius <= 0)
        {
            _canvas.ClipRect(Flipped(bounds), antialias: !IsUpright(transform));
            return;
        }

        _roundClip.SetRect(Flipped(bounds), radius, radius);
        _canvas.ClipRoundRect(_roundClip, antialias: true);
    }

    internal void PopClip()
    {
        _batch.Flush(_canvas);
        _canvas.Restore();
    }

    private static bool IsUpright(in Matrix3x2 m) => m.M12 == 0 && m.M21 == 0;

    private static SKRect Flipped(Rect rect) => new(rect.XMin, -rect.YMax, rect.XMax, -rect.YMin);

    private static SKColor Pack(Color color)
    {
        var bytes = Vector4.Clamp(color.ToVector(), Vector4.Zero, Vector4.One) * 255 + new Vector4(0.5f);
        return new SKColor((byte)bytes.X, (byte)bytes.Y, (byte)bytes.Z, (byte)bytes.W);
    }

    private static float LongerAxis(in Matrix3x2 m) =>
        MathF.Sqrt(MathF.Max(m.M11 * m.M11 + m.M12 * m.M12, m.M21 * m.M21 + m.M22 * m.M22));

    private void ClearIfDue()
    {
        if (_background is { } color)
        {
            _background = null;
            _canvas.Clear(Pack(color));
        }
    }

    private SKColor Faded(Color color) => Pack(color.WithAlpha(color.A * _alpha));

    /// <summary>Makes the canvas draw in the given space with y turned down, as pictures and glyphs expect.</summary>
    private void Place(in Matrix3x2 transform)
    {
        ClearIfDue();
        _batch.Flush(_canvas);
        var m = transform * _view;
        _canvas.SetMatrix(new SKMatrix(m.M11, -m.M21, m.M31, m.M12, -m.M22, m.M32, 0, 0, 1));
    }

    private SKPaint Solid(Color color, float strokeWidth = 0) =>
        Reset(Faded(color), _program is { Effect.IsShader: false } ? _program.ColorFilter() : null, antialias: true, strokeWidth);

    /// <summary>The paint that multiplies a picture by a colour and passes it through a colour material.</summary>
    private SKPaint Tinting(Color color, bool antialias = false)
    {
        var packed = Faded(color);
        var filter = Tint(packed.WithAlpha(255));
        if (_program is { Effect.IsShader: false })
        {
            filter = filter is null ? _program.ColorFilter() : SKColorFilter.CreateCompose(_program.ColorFilter(), filter);
        }

        return Reset(SKColors.White.WithAlpha(packed.Alpha), filter, antialias, 0);
    }

    private SKPaint Reset(SKColor color, SKColorFilter? filter, bool antialias, float strokeWidth)
    {
        _paint.Color = color;
        _paint.ColorFilter = filter;
        _paint.IsAntialias = antialias;
        _paint.BlendMode = _blend;
        _paint.Style = strokeWidth > 0 ? SKPaintStyle.Stroke : SKPaintStyle.Fill;
        _paint.StrokeWidth = strokeWidth;
        return _paint;
    }

    private SKColorFilter? Tint(SKColor color)
    {
        if (color == SKColors.White)
        {
            return null;
        }

        if (_tints.TryGetValue(color, out var filter))
        {
            return filter;
        }

        if (_tints.Count == MostCachedTints)
        {
            foreach (var old in _tints.Values)
            {
                old.Dispose();
            }

            _tints.Clear();
        }

        return _tints[color] = SKColorFilter.CreateBlendMode(color, SKBlendMode.Modulate);
    }
}
