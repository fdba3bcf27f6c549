/*
 * Draws a synthetic scene through SkiaSharp in the game's own window and prints its cost, by which
 * SpeedBench divides the game's figures. Run opens the window, presents once for the start time,
 * then times 900 more presents of Draw. The constructor prepares colours and buffers once, while
 * Draw rewrites the placements and advances _frame, so one instance serves the whole run. The
 * counts must come in the order cells, lines, heroes, texts.
 */
using SkiaSharp;
using Vantor.Desktop;

namespace Vantor.Bench.Speed;

/// <summary>
/// The floor: the game's window with as many cells, lines, heroes and texts, drawn straight through the library.
/// </summary>
internal sealed class FloorSide
{
    private const int Frames = 900;
    private const int Columns = 19;

    /// <summary>Pixels to a world unit at the widest zoom.</summary>
    private const float Unit = 30;

    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    private readonly SKImage _tile = Polygon(34, 42, corners: 6);
    private readonly SKImage _hero = Polygon(42, 42, corners: 32);
    private readonly SKFont _font =
        new(SKTypeface.FromFile(Path.Combine(AppContext.BaseDirectory, "fonts", "OpenSans-ExtraBold.ttf")), 18);
    private readonly SKPaint _fill = new() { IsAntialias = true };
    private readonly SKPaint _stroke =
        new() { IsAntialias = true, IsStroke = true, StrokeWidth = 0.8f * Unit, StrokeJoin = SKStrokeJoin.Round };
    private readonly SKPathBuilder _path = new();
    private readonly SKRect[] _areas;
    private readonly SKRotationScaleMatrix[] _placements;
    private readonly SKColor[] _colors;
    private readonly (int Lines, int Heroes, int Texts) _counts;
    private int _frame;

    private FloorSide(int cells, int lines, int heroes, int texts)
    {
        _counts = (lines, heroes, texts);
        _areas = [.. Enumerable.Repeat<SKRect>(_tile.Info.Rect, cells)];
        _placements = new SKRotationScaleMatrix[cells];
        // Integer division gives blocks of 60 cells one hue: cells 0 to 59 get 0, cells 60 to 119
        // get 30, and cell 720 wraps back to 0.
        _colors = [.. Enumerable.Range(0, cells).Select(cell => SKColor.FromHsv(cell / 60 * 30 % 360, 60, 90))];
        _stroke.Color = SKColors.Crimson.WithAlpha(150);
    }

    public static void Run(int[] counts)
    {
        GameWindow.ConnectToDisplay();
        using var window = new GameWindow(new SKSizeI(540, 960));
        window.StopWaitingForDisplay();
        Action<SKCanvas, SKRectI> draw = new FloorSide(counts[0], counts[1], counts[2], counts[3]).Draw;
        window.Present(draw);
        SpeedBench.Report(SpeedBench.FirstPicture, 0);
        // The sequence is lazy: the 900 presents happen only when Median sorts it, so it must be
        // enumerated just once.
        var times = Enumerable.Range(0, Frames).Select(_ => SpeedBench.Milliseconds(() => window.Present(draw)));
        SpeedBench.Report("frame_ms", SpeedBench.Median(times));
        SpeedBench.ReportPeakMemory();
    }

    private static SKImage Polygon(int width, int height, int corners)
    {
        using var surface = SKSurface.Create(new SKImageInfo(width, height));
        using var outline = new SKPathBuilder();
        // Corner 0 has angle 0 and so lies at the bottom centre; six corners then follow at steps
        // of 60 degrees.
        outline.AddPoly([.. Enumerable.Range(0, corners).Select(corner => MathF.Tau * corner / corners)
            .Select(angle => new SKPoint(
                width / 2f + MathF.Sin(angle) * height / 2, height / 2f + MathF.Cos(angle) * height / 2))], true);
        // White is needed because Draw modulates the tile with a colour per cell, and white times
        // a colour is that colour.
        surface.Canvas.DrawPath(outline.Detach(), new SKPaint { Color = SKColors.White, IsAntialias = true });
        return surface.Snapshot();
    }

    private void Draw(SKCanvas canvas, SKRectI area)
    {
        // Runs from 0 to 19.8 pixels in steps of 0.2 and jumps back after 100 frames, so
        // successive frames differ.
        var drift = _frame++ % 100 * 0.2f;
        canvas.Clear(SKColors.Ivory);
        for (var cell = 0; cell < _placements.Length; cell++)
        {
            var (row, column) = Math.DivRem(cell, Columns);
            // Odd rows shift by half a column. Cell 19 is row 1, column 0: x is 0.5 * 1.05 * 30 -
            // 20 = -4.25 before the drift, y is 7.225.
            _placements[cell] = SKRotationScaleMatrix.CreateTranslation(
                (column + row % 2 / 2f) * 1.05f * Unit - 20 - drift,
                row * 0.9075f * Unit - 20);
        }

        canvas.DrawAtlas(_tile, _areas, _placements, _colors, SKBlendMode.Modulate, Smooth, _fill);
        for (var line = 0; line < _counts.Lines; line++)
        {
            _path.MoveTo(100 + line * 90 + drift, 300);
            for (var node = 1; node < 40; node++)
            {
                _path.LineTo(100 + line * 90 + drift + 50 * MathF.Sin(node / 8f), 300 + node * 6);
            }

            // Detach also empties the shared builder, so the next line starts afresh.
            using var path = _path.Detach();
            canvas.DrawPath(path, _stroke);
        }

        for (var hero = 0; hero < _counts.Heroes; hero++)
        {
            canvas.DrawImage(_hero, 30 + hero * 40 + drift, 500, Smooth);
        }

        for (var text = 0; text < _counts.Texts; text++)
        {
            canvas.DrawText("Player 12.34%", 20 + text % 3 * 170, 30 + text / 3 * 30, SKTextAlign.Left, _font, _fill);
        }
    }
}
