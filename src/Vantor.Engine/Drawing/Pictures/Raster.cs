using SkiaSharp;

namespace Vantor.Engine.Drawing;

/// <summary>A picture's pixels at one scale.</summary>
internal sealed class Raster(SKImage image, float scale)
{
    public SKImage Image { get; } = image;
    public float Scale { get; } = scale;
    public int Width { get; } = image.Width;
    public int Height { get; } = image.Height;

    /// <summary>Whether it is an opaque gradient, whose neighbouring pixels are so alike that blending them shows nothing.</summary>
    public bool IsWash { get; init; }

    /// <summary>Where a copy of the pixels lies in the atlas, once they have been drawn in a batch.</summary>
    public (AtlasPage Page, SKRect Area)? Slot { get; set; }
}
