/*
 * Copies each added sprite into one large set of arrays and draws them together on Flush, which
 * Add calls itself when the page or blend mode changes or the arrays are full. Whoever else draws
 * or clips on the canvas must flush first, or the waiting sprites land in the wrong order. Flush
 * resets the canvas matrix, so placements are in canvas pixels and a caller sets its own matrix
 * afterwards.
 */
using SkiaSharp;

namespace Vantor.Engine.Drawing;

/// <summary>Gathers neighbouring sprites of one atlas page into a single draw call.</summary>
internal sealed class SpriteBatch
{
    private const int Capacity = 1024;

    /// <summary>A draw takes whole arrays, so there is a set of arrays for every multiple of this many sprites.</summary>
    private const int Step = 32;

    private readonly Buffers _gathered = new(Capacity);
    private readonly Buffers?[] _bySize = new Buffers?[Capacity / Step];
    private readonly SKPaint _paint = new();
    private AtlasPage? _page;
    private SKBlendMode _blend;
    private int _count;

    public void Add(
        SKCanvas canvas, AtlasPage page, SKBlendMode blend, SKRect area, SKRotationScaleMatrix placement, SKColor color)
    {
        if (page != _page || blend != _blend || _count == Capacity)
        {
            Flush(canvas);
            (_page, _blend) = (page, blend);
        }

        _gathered.Areas[_count] = area;
        _gathered.Placements[_count] = placement;
        _gathered.Colors[_count++] = color;
    }

    public void Flush(SKCanvas canvas)
    {
        if (_count == 0)
        {
            return;
        }

        // Picks the smallest set that fits: 32 sprites give index 0, and 33 give index 1 with room
        // for 64.
        var size = (_count - 1) / Step;
        var drawn = _bySize[size] ??= new Buffers((size + 1) * Step);
        _gathered.Areas.AsSpan(0, _count).CopyTo(drawn.Areas);
        _gathered.Placements.AsSpan(0, _count).CopyTo(drawn.Placements);
        _gathered.Colors.AsSpan(0, _count).CopyTo(drawn.Colors);
        // The set is reused, so its tail may hold older sprites; an empty area makes them draw
        // nothing.
        drawn.Areas.AsSpan(_count).Clear();
        _count = 0;

        _paint.BlendMode = _blend;
        canvas.ResetMatrix();
        canvas.DrawAtlas(_page!.Image, drawn.Areas, drawn.Placements, drawn.Colors, SKBlendMode.Modulate, Painter.Smooth, _paint);
    }

    private sealed class Buffers(int length)
    {
        public SKRect[] Areas { get; } = new SKRect[length];
        public SKRotationScaleMatrix[] Placements { get; } = new SKRotationScaleMatrix[length];
        public SKColor[] Colors { get; } = new SKColor[length];
    }
}
