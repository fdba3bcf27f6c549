using SkiaSharp;

namespace Vantor.Engine.Drawing;

/// <summary>A picture. One of its units is one layout unit in the UI and a hundredth of a unit on the board.</summary>
public abstract class Sprite(string name) : Asset(name)
{
    public abstract Vector2 Size { get; }

    /// <summary>The picture's rectangle around its pivot, y up.</summary>
    public virtual Rect Bounds => Rect.Around(Vector2.Zero, Size);

    /// <summary>The left, top, right and bottom borders that keep their size when an image is stretched.</summary>
    internal virtual Vector4 Slices => Vector4.Zero;

    public byte[] EncodePng()
    {
        using var data = RasterFor(1).Image.Encode(SKEncodedImageFormat.Png, 100);
        return data.ToArray();
    }

    /// <summary>Pixels fit to be drawn at a scale given in screen pixels for each unit of the picture.</summary>
    internal abstract Raster RasterFor(float scale);
}
