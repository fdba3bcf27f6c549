/*
 * Keeps one bitmap and its canvas from frame to frame. Begin hands out the canvas and must come
 * before Show, which blits the bitmap to the window's own surface.
 */
namespace Vantor.Desktop;

/// <summary>Draws in memory and copies the pixels to the window: slower, but it needs no OpenGL.</summary>
internal sealed unsafe class PlainSurface(SDL_Window* window) : ISurface
{
    private SKBitmap? _bitmap;
    private SKCanvas? _canvas;

    /// <summary>
    /// SDL uses the bitmap's pixels in place, so the bitmap must outlive the surface, which the
    /// caller destroys.
    /// </summary>
    public static SDL_Surface* Wrap(SKBitmap bitmap, SDL_PixelFormat format) =>
        SDL_CreateSurfaceFrom(bitmap.Width, bitmap.Height, format, bitmap.GetPixels(), bitmap.RowBytes);

    public SKCanvas? Begin(SKSizeI pixels)
    {
        if (_bitmap?.Info.Size == pixels)
        {
            return _canvas;
        }

        // The first call and each new size come here, and the old pair is freed before it is
        // replaced.
        Dispose();
        _bitmap = new SKBitmap(pixels.Width, pixels.Height, SKColorType.Bgra8888, SKAlphaType.Premul);
        return _canvas = new SKCanvas(_bitmap);
    }

    public void Show()
    {
        var drawn = Wrap(_bitmap!, SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888);
        SDL_BlitSurface(drawn, null, SDL_GetWindowSurface(window), null);
        SDL_DestroySurface(drawn);
        SDL_UpdateWindowSurface(window);
    }

    public void Dispose()
    {
        _canvas?.Dispose();
        _bitmap?.Dispose();
    }
}
