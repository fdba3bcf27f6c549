using SkiaSharp;

namespace Vantor.Engine.Drawing;

/// <summary>A picture made of pixels that can be drawn into, read and written.</summary>
public sealed class Texture : Sprite, IDisposable
{
    private SKSurface? _surface;
    private Raster? _raster;

    public Texture(int width, int height, string name = nameof(Texture)) : base(name) => (Width, Height) = (width, height);

    public int Width { get; private set; }
    public int Height { get; private set; }
    public override Vector2 Size => new(Width, Height);

    private SKSurface Surface => _surface ??= SKSurface.Create(new SKImageInfo(Width, Height));
    private SKImageInfo FloatLayout => new(Width, Height, SKColorType.RgbaF32, SKAlphaType.Unpremul);

    /// <summary>Fills the texture with the screen, or with an area of it given in screen pixels, as it looks now.</summary>
    public void CaptureScreen(Rect? area = null)
    {
        var part = area ?? new Rect(Vector2.Zero, Screen.Size);
        var scale = Size / part.Size;
        var whole = SKRect.Create(
            -part.X * scale.X, (part.YMax - Screen.Height) * scale.Y, Screen.Width * scale.X, Screen.Height * scale.Y);
        Renderer.DrawScreen(BeginDrawing(), SKRectI.Round(whole));
    }

    /// <summary>The pixels row by row from the top.</summary>
    public unsafe Color[] GetPixels()
    {
        var pixels = new Color[Width * Height];
        fixed (Color* address = pixels)
        {
            Surface.ReadPixels(FloatLayout, (nint)address, FloatLayout.RowBytes, 0, 0);
        }

        return pixels;
    }

    public unsafe void SetPixels(Color[] pixels)
    {
        ArgumentOutOfRangeException.ThrowIfNotEqual(pixels.Length, Width * Height);
        fixed (Color* address = pixels)
        {
            using var image = SKImage.FromPixelCopy(FloatLayout, (nint)address);
            var canvas = BeginDrawing();
            canvas.Clear();
            canvas.DrawImage(image, 0, 0, SKSamplingOptions.Default);
        }
    }

    /// <summary>
    /// Becomes the picture in a PNG or JPEG file's bytes, in size too; false, and no change, when they hold none.
    /// </summary>
    public bool Load(byte[] bytes)
    {
        using var image = bytes.Length == 0 ? null : SKImage.FromEncodedData(bytes);
        if (image is null)
        {
            return false;
        }

        Dispose();
        (Width, Height) = (image.Width, image.Height);
        BeginDrawing().DrawImage(image, 0, 0, SKSamplingOptions.Default);
        return true;
    }

    public void Dispose()
    {
        DropRaster();
        _surface?.Dispose();
        _surface = null;
    }

    internal SKCanvas BeginDrawing()
    {
        DropRaster();
        return Surface.Canvas;
    }

    internal override Raster RasterFor(float scale) => _raster ??= new Raster(Surface.Snapshot(), 1);

    private void DropRaster()
    {
        _raster?.Image.Dispose();
        _raster = null;
    }
}
