using SkiaSharp;

namespace Vantor.Engine.Drawing;

/// <summary>A sheet onto which small pictures are packed in shelves as they are first drawn, so that they batch.</summary>
internal sealed class AtlasPage
{
    private const int LargestPicture = 200;
    private const int Side = 768;
    private const int Gutter = 2;

    private static readonly HashSet<Raster> Newcomers = [];
    private static AtlasPage? _open;

    private readonly SKSurface _surface = SKSurface.Create(new SKImageInfo(Side, Side));
    private SKImage? _snapshot;
    private SKPointI _next = new(Gutter, Gutter);
    private int _shelfHeight;

    public SKImage Image => _snapshot ??= _surface.Snapshot();

    /// <summary>
    /// Where a raster lies in the atlas. One that is not there yet is packed once the frame is drawn: a changed page has to be
    /// sent to the graphics card anew, and that should not happen for each newcomer.
    /// </summary>
    public static (AtlasPage Page, SKRect Area)? Find(Raster raster)
    {
        if (raster.Slot is null && Math.Max(raster.Width, raster.Height) <= LargestPicture)
        {
            Newcomers.Add(raster);
        }

        return raster.Slot;
    }

    public static void PackNewcomers()
    {
        foreach (var raster in Newcomers)
        {
            raster.Slot = Pack(raster);
        }

        Newcomers.Clear();
    }

    private static (AtlasPage Page, SKRect Area) Pack(Raster raster)
    {
        if (_open?.TryPlace(raster) is { } area)
        {
            return (_open, area);
        }

        _open = new AtlasPage();
        return (_open, _open.TryPlace(raster)!.Value);
    }

    private SKRect? TryPlace(Raster raster)
    {
        if (_next.X + raster.Width + Gutter > Side)
        {
            (_next, _shelfHeight) = (new SKPointI(Gutter, _next.Y + _shelfHeight + Gutter), 0);
        }

        if (_next.Y + raster.Height + Gutter > Side)
        {
            return null;
        }

        _snapshot?.Dispose();
        _snapshot = null;
        var area = SKRect.Create(_next.X, _next.Y, raster.Width, raster.Height);
        _surface.Canvas.DrawImage(raster.Image, area, SKSamplingOptions.Default);
        _next.X += raster.Width + Gutter;
        _shelfHeight = Math.Max(_shelfHeight, raster.Height);
        return area;
    }
}
