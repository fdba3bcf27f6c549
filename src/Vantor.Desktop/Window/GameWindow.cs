using Vantor.Engine.Content;
using Vantor.Engine.Drawing;

namespace Vantor.Desktop;

/// <summary>
/// The window. The screen keeps its aspect inside it, with bars at the sides, and is drawn at the window's pixels.
/// </summary>
public sealed unsafe class GameWindow : IDisposable
{
    private const float ShareOfDisplay = 0.9f;

    internal static readonly SKColor Bars = new(0x1D, 0x1E, 0x30);

    private static readonly SKSizeI DefaultAspect = new(9, 16);

    private readonly ISurface _surface;

    /// <summary>Opens the window; <see cref="ConnectToDisplay"/> must have come first.</summary>
    public GameWindow(SKSizeI size)
    {
        ScreenSize = size;
        GlSurface.RequestFormat();
        Handle = Open(SDL_WindowFlags.SDL_WINDOW_OPENGL);
        _surface = GlSurface.TryCreate(Handle) ?? FallBackToPlainSurface();
    }

    /// <summary>The size of the game's screen, fixed for the run: the window's first size in points.</summary>
    public SKSizeI ScreenSize { get; }

    internal SDL_Window* Handle { get; private set; }

    internal SKSizeI SizeInPoints
    {
        get
        {
            int width, height;
            SDL_GetWindowSize(Handle, &width, &height);
            return new SKSizeI(width, height);
        }
    }

    /// <summary>Starts the windowing library and returns the size of a 9:16 window that suits the display.</summary>
    public static SKSizeI ConnectToDisplay()
    {
        SDL_SetAppMetadata("Vantor", App.Version, "vantor");
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0");
        SDL_SetHint(SDL_HINT_IME_IMPLEMENTED_UI, "composition");

        if (!ReachDisplay())
        {
            throw new LaunchException("Vantor needs a desktop to open its window on, and found no display.");
        }

        return FitToDisplay();
    }

    /// <summary>Starts the windowing library's video, and tells whether it found a display to show a window on.</summary>
    internal static bool ReachDisplay() =>
        // With no display at hand the library falls back on drivers that show nothing.
        SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO) && SDL_GetCurrentVideoDriver() is not ("offscreen" or "dummy");

    /// <summary>Lets frames follow one another as fast as they can be drawn.</summary>
    public void StopWaitingForDisplay() => SDL_GL_SetSwapInterval(0);

    public void Present(Action<SKCanvas, SKRectI> draw)
    {
        int width, height;
        SDL_GetWindowSizeInPixels(Handle, &width, &height);
        var pixels = new SKSizeI(width, height);
        if (width <= 0 || height <= 0 || _surface.Begin(pixels) is not { } canvas)
        {
            return;
        }

        var area = ScreenArea(pixels);
        if (area.Size != pixels)
        {
            canvas.Clear(Bars);
        }

        draw(canvas, area);
        _surface.Show();
    }

    public void Dispose()
    {
        _surface.Dispose();
        SDL_DestroyWindow(Handle);
        SDL_Quit();
    }

    internal void ShowIcon()
    {
        var layout = new SKImageInfo(128, 128, SKColorType.Bgra8888, SKAlphaType.Unpremul);
        using var icon = SKBitmap.Decode(Resources.Require<Sprite>("window/icon").EncodePng(), layout);
        var surface = PlainSurface.Wrap(icon, SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888);
        SDL_SetWindowIcon(Handle, surface);
        SDL_DestroySurface(surface);
    }

    /// <summary>From a point of the window to the game's screen, whose y runs up.</summary>
    internal Vector2 ToScreen(float x, float y)
    {
        var area = ScreenArea(SizeInPoints);
        return new Vector2((x - area.Left) / area.Width * ScreenSize.Width, (area.Bottom - y) / area.Height * ScreenSize.Height);
    }

    internal SDL_Rect ToWindow(Rect onScreen)
    {
        var area = ScreenArea(SizeInPoints);
        var scale = (float)area.Height / ScreenSize.Height;
        return new SDL_Rect
        {
            x = area.Left + (int)(onScreen.X * scale),
            y = area.Bottom - (int)(onScreen.YMax * scale),
            w = (int)(onScreen.Width * scale),
            h = (int)(onScreen.Height * scale),
        };
    }

    private static SKSizeI FitToDisplay()
    {
        var display = new SDL_Rect { w = 1920, h = 1080 };
        SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &display);
        var fitting = Math.Min(display.w / DefaultAspect.Width, display.h / DefaultAspect.Height);
        var times = Math.Max(1, (int)(ShareOfDisplay * fitting));
        return new SKSizeI(DefaultAspect.Width * times, DefaultAspect.Height * times);
    }

    private SKRectI ScreenArea(SKSizeI window)
    {
        var scale = MathF.Min((float)window.Width / ScreenSize.Width, (float)window.Height / ScreenSize.Height);
        var size = new SKSizeI(
            Math.Max(1, (int)MathF.Round(ScreenSize.Width * scale)),
            Math.Max(1, (int)MathF.Round(ScreenSize.Height * scale)));
        return SKRectI.Create((window.Width - size.Width) / 2, (window.Height - size.Height) / 2, size.Width, size.Height);
    }

    private SDL_Window* Open(SDL_WindowFlags flags) => SDL_CreateWindow(
        "Vantor",
        ScreenSize.Width,
        ScreenSize.Height,
        flags | SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY);

    private PlainSurface FallBackToPlainSurface()
    {
        Log.Warning($"OpenGL is not available, so the window is drawn without it: {SDL_GetError()}");
        if (Handle is not null)
        {
            SDL_DestroyWindow(Handle);
        }

        SDL_SetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION, "0");
        Handle = Open(0);
        return Handle is null
            ? throw new LaunchException(SDL_GetError() is { Length: > 0 } reason
                ? $"The window could not be opened: {reason}"
                : "The window could not be opened, and the system did not say why.")
            : new PlainSurface(Handle);
    }
}
