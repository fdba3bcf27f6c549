namespace Vantor.Desktop;

/// <summary>Draws through the window's OpenGL context.</summary>
internal sealed unsafe class GlSurface : ISurface
{
    private const int StencilBits = 8;
    private const uint Rgba8 = 0x8058;
    private const int GlyphCacheBytes = 4 << 20;
    private const int FramesBetweenPurges = 10;

    private readonly SDL_Window* _window;
    private readonly SDL_GLContextState* _context;
    private readonly GRContext _gpu;
    private GRBackendRenderTarget? _target;
    private SKSurface? _surface;
    private SKSizeI _size;
    private int _frames;

    private GlSurface(SDL_Window* window, SDL_GLContextState* context, GRContext gpu)
    {
        _window = window;
        _context = context;
        _gpu = gpu;
        SDL_GL_SetSwapInterval(1);
    }

    /// <summary>Must come before the window is opened.</summary>
    public static void RequestFormat()
    {
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, StencilBits);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
    }

    public static ISurface? TryCreate(SDL_Window* window)
    {
        var context = window is null ? null : SDL_GL_CreateContext(window);
        if (context is null)
        {
            return null;
        }

        // Some loaders answer every name, and the drawing library would then call EGL on a context that is not EGL's.
        var functions = GRGlInterface.Create(
            name => name.StartsWith("egl", StringComparison.Ordinal) ? 0 : SDL_GL_GetProcAddress(name));
        var options = new GRContextOptions { GlyphCacheTextureMaximumBytes = GlyphCacheBytes };
        if (functions is not null && GRContext.CreateGl(functions, options) is { } gpu)
        {
            return new GlSurface(window, context, gpu);
        }

        SDL_GL_DestroyContext(context);
        return null;
    }

    public SKCanvas? Begin(SKSizeI pixels)
    {
        if (pixels != _size)
        {
            ReleaseTarget();
            _size = pixels;
            _target = new GRBackendRenderTarget(pixels.Width, pixels.Height, 0, StencilBits, new GRGlFramebufferInfo(0, Rgba8));
            _surface = SKSurface.Create(_gpu, _target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
        }

        return _surface?.Canvas;
    }

    public void Show()
    {
        _gpu.Flush();
        SDL_GL_SwapWindow(_window);

        // The textures of pictures that have been let go would otherwise be kept for reuse, hundreds of megabytes of them.
        if (++_frames % FramesBetweenPurges == 0)
        {
            _gpu.PurgeUnlockedResources(scratchResourcesOnly: true);
        }
    }

    public void Dispose()
    {
        ReleaseTarget();
        _gpu.AbandonContext(releaseResources: true);
        _gpu.Dispose();
        SDL_GL_DestroyContext(_context);
    }

    private void ReleaseTarget()
    {
        _surface?.Dispose();
        _target?.Dispose();
    }
}
