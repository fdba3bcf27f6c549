using SkiaSharp;

namespace Vantor.Engine.Drawing;

public sealed partial class Painter
{
    /// <summary>
    /// While something grows from nothing, it is drawn from a raster of at least this share of its resting size.
    /// </summary>
    private const float SmallestRasterShare = 0.55f;

    /// <summary>A texture has one size only, and would look gritty as a thumbnail without its smaller levels.</summary>
    private static readonly SKSamplingOptions SmoothWhenShrunk = new(SKFilterMode.Linear, SKMipmapMode.Linear);

    private static readonly SKImage WhitePixel = SKImage.FromPixelCopy(new SKImageInfo(1, 1), [255, 255, 255, 255]);

    private readonly Dictionary<(Raster, Vector2), SKImage> _stretched = [];

    /// <summary>Stretches a picture over a rectangle; a sliced picture keeps its borders.</summary>
    public void DrawSprite(Sprite sprite, Rect target, Color color)
    {
        if (target.Width <= 0 || target.Height <= 0 || !IsOnScreen(Transform * _view, target))
        {
            return;
        }

        var sliced = sprite.Slices != Vector4.Zero;
        var stretch = sliced
            ? BorderScale(sprite, target.Size)
            : MathF.Max(target.Width / sprite.Size.X, target.Height / sprite.Size.Y);
        var raster = sprite.RasterFor(stretch * PixelsPerUnit(Transform, PictureUnit < 1 ? 0 : 1));
        if (_program is { Effect.IsShader: true })
        {
            Shade(sliced ? Stretched(sprite, raster, target.Size, stretch) : raster.Image, target, color);
            return;
        }

        Place(Transform);
        var paint = Tinting(color, antialias: !IsUpright(Transform));
        if (sliced)
        {
            DrawSliced(_canvas, sprite, raster, Flipped(target), stretch, paint);
        }
        else
        {
            _canvas.DrawImage(raster.Image, Flipped(target), sprite is Texture ? SmoothWhenShrunk : Smooth, paint);
        }
    }

    /// <summary>
    /// Draws a part of a picture, given in its units from its lower-left corner, onto four corners:
    /// lower left, upper left, upper right, lower right.
    /// </summary>
    public void DrawQuad(Sprite sprite, Rect part, ReadOnlySpan<Vector2> corners, Color color)
    {
        var stretch = MathF.Max(
            Vector2.Distance(corners[0], corners[3]) / part.Width,
            Vector2.Distance(corners[0], corners[1]) / part.Height);
        var raster = sprite.RasterFor(stretch * PixelsPerUnit(Transform, 1));
        var pixels = new Vector2(raster.Width, raster.Height) / sprite.Size;
        SKPoint Source(float x, float y) => new(x * pixels.X, raster.Height - y * pixels.Y);
        SKPoint[] sources =
        [
            Source(part.XMin, part.YMin), Source(part.XMin, part.YMax),
            Source(part.XMax, part.YMax), Source(part.XMax, part.YMin),
        ];
        var targets = Array.ConvertAll(corners.ToArray(), corner => new SKPoint(corner.X, -corner.Y));

        Place(Transform);
        using var shader = raster.Image.ToShader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, Smooth);
        var paint = Tinting(color);
        paint.Shader = shader;
        _canvas.DrawVertices(SKVertexMode.TriangleFan, targets, sources, null, paint);
        paint.Shader = null;
    }

    /// <summary>
    /// Draws a picture around its pivot, placed by a transform from its units to the world, in one batch with its
    /// neighbours where it can. The resting size is that of one of its units when nothing scales it.
    /// </summary>
    internal void Stamp(Sprite sprite, in Matrix3x2 placement, Color color, float restingSize)
    {
        var m = placement * _view;
        var bounds = sprite.Bounds;
        if (!IsOnScreen(m, bounds))
        {
            return;
        }

        var raster = sprite.RasterFor(MathF.Max(LongerAxis(m), restingSize * _restingPixels * SmallestRasterShare));
        var keepsShape = MathF.Abs(m.M11 + m.M22) + MathF.Abs(m.M12 - m.M21) < 1e-4f;
        if (keepsShape && _program is null && sprite is VectorSprite && AtlasPage.Find(raster) is var (page, area))
        {
            // The raster is whole pixels, so its shape is not quite the picture's: centre it.
            var (cos, sin) = (m.M11 / raster.Scale, m.M12 / raster.Scale);
            var corner = Vector2.Transform(bounds.Center, m)
                - new Vector2(cos * area.Width - sin * area.Height, sin * area.Width + cos * area.Height) / 2;
            ClearIfDue();
            _batch.Add(_canvas, page, _blend, area, new SKRotationScaleMatrix(cos, sin, corner.X, corner.Y), Faded(color));
        }
        else if (_program is { Effect.IsShader: true })
        {
            (var outer, Transform) = (Transform, placement);
            Shade(raster.Image, bounds, color);
            Transform = outer;
        }
        else
        {
            if (raster.IsWash && color.A * _alpha >= 1 && _program is null && _blend == SKBlendMode.SrcOver && Fills(m, bounds))
            {
                _background = null;
            }

            Place(placement);
            _canvas.DrawImage(raster.Image, Flipped(bounds), raster.IsWash ? default : Smooth, Tinting(color));
        }
    }

    /// <summary>Borders shrink evenly to fit; a picture sliced along one axis only is scaled to fill the other.</summary>
    private static float BorderScale(Sprite sprite, Vector2 size)
    {
        var borders = new Vector2(sprite.Slices.X + sprite.Slices.Z, sprite.Slices.Y + sprite.Slices.W);
        var wanted = borders.Y == 0 ? size.Y / sprite.Size.Y : borders.X == 0 ? size.X / sprite.Size.X : 1;
        return MathF.Min(wanted, MathF.Min(size.X / borders.X, size.Y / borders.Y));
    }

    private static void DrawSliced(
        SKCanvas canvas, Sprite sprite, Raster raster, SKRect target, float borderScale, SKPaint? paint)
    {
        var borders = sprite.Slices * raster.Scale;
        var middle = new SKRectI((int)borders.X, (int)borders.Y, raster.Width - (int)borders.Z, raster.Height - (int)borders.W);
        var unit = borderScale / raster.Scale;
        canvas.Translate(target.Left, target.Top);
        canvas.Scale(unit);
        canvas.DrawImageNinePatch(
            raster.Image, middle, SKRect.Create(target.Width / unit, target.Height / unit), SKFilterMode.Linear, paint);
    }

    private float PixelsPerUnit(in Matrix3x2 transform, float restingSize) =>
        MathF.Max(LongerAxis(transform * _view), restingSize * _restingPixels * SmallestRasterShare);

    private bool Fills(in Matrix3x2 toPixels, Rect bounds)
    {
        const float slack = 0.25f;
        var (a, b) = (Vector2.Transform(bounds.Min, toPixels), Vector2.Transform(bounds.Max, toPixels));
        var covered = new SKRect(a.X, a.Y, b.X, b.Y).Standardized;
        return IsUpright(toPixels) && SKRect.Inflate(covered, slack, slack).Contains(_area);
    }

    private bool IsOnScreen(in Matrix3x2 toPixels, Rect bounds)
    {
        var center = Vector2.Transform(bounds.Center, toPixels);
        var reachX = (MathF.Abs(toPixels.M11) * bounds.Width + MathF.Abs(toPixels.M21) * bounds.Height) / 2;
        var reachY = (MathF.Abs(toPixels.M12) * bounds.Width + MathF.Abs(toPixels.M22) * bounds.Height) / 2;
        return reachX > 0 && reachY > 0 && center.X + reachX >= _area.Left && center.X - reachX <= _area.Right
            && center.Y + reachY >= _area.Top && center.Y - reachY <= _area.Bottom;
    }

    private void Shade(SKImage image, Rect target, Color color)
    {
        Place(Matrix3x2.CreateScale(target.Width, -target.Height) * Matrix3x2.CreateTranslation(target.Min) * Transform);
        var paint = Tinting(color);
        paint.Shader = _program!.Shader(image, target.Size);
        _canvas.DrawRect(0, 0, 1, 1, paint);
        paint.Shader = null;
    }

    /// <summary>A sliced picture drawn out to a size, as one image for a material to read.</summary>
    private SKImage Stretched(Sprite sprite, Raster raster, Vector2 size, float borderScale)
    {
        const int mostKept = 16;
        if (_stretched.TryGetValue((raster, size), out var image))
        {
            return image;
        }

        if (_stretched.Count == mostKept)
        {
            _stretched.Clear();
        }

        var pixels = size * (raster.Scale / borderScale);
        var info = new SKImageInfo((int)MathF.Ceiling(pixels.X), (int)MathF.Ceiling(pixels.Y));
        using var surface = SKSurface.Create(info);
        DrawSliced(surface.Canvas, sprite, raster, info.Rect, raster.Scale, null);
        return _stretched[(raster, size)] = surface.Snapshot();
    }
}
