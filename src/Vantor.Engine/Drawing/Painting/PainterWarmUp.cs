using SkiaSharp;

namespace Vantor.Engine.Drawing;

/// <summary>
/// Draws once in each of the painter's usual ways, so that the graphics driver compiles its programs before the first frame
/// needs them. It touches nothing of the running game, and so may go on while another thread starts that.
/// </summary>
internal static class PainterWarmUp
{
    public static void Draw(SKCanvas canvas)
    {
        using var sample = SKSurface.Create(new SKImageInfo(16, 16));
        using var picture = sample.Snapshot();
        using var paint = new SKPaint { Color = SKColors.White };
        using var tint = SKColorFilter.CreateBlendMode(SKColors.Gray, SKBlendMode.Modulate);
        var area = SKRect.Create(0.5f, 0.5f, 40, 40);

        canvas.DrawAtlas(
            picture, [picture.Info.Rect], [SKRotationScaleMatrix.CreateScale(2)], [SKColors.Gray], SKBlendMode.Modulate,
            Painter.Smooth, paint);
        foreach (var filter in new[] { null, tint })
        {
            paint.ColorFilter = filter;
            canvas.DrawImage(picture, area, Painter.Smooth, paint);
            canvas.DrawImageNinePatch(picture, new SKRectI(4, 4, 12, 12), area, SKFilterMode.Linear, paint);
        }

        (paint.ColorFilter, paint.IsAntialias) = (null, true);
        canvas.DrawRoundRect(area, 8, 8, paint);
        using var typeface = Typeface.Open(FontWeight.ExtraBold);
        using var font = new SKFont(typeface, 20);
        canvas.DrawText("0", 10, 30, SKTextAlign.Left, font, paint);
    }
}
