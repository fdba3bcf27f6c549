/*
 * Collects captioned close-ups of the screen in memory and draws them into one grid, saved as a
 * PNG. Add must be called while the wanted moment is on screen, since it captures at once; the
 * cells keep the order of the calls. Nothing reaches the disk until Dispose, which also releases
 * the pictures.
 */
using SkiaSharp;

namespace Vantor.Tour;

/// <summary>Close-ups of the board, laid out in rows and written as one picture when the sheet is disposed.</summary>
internal sealed class Sheet(Album album, string file, int columns, Vector2 area) : IDisposable
{
    private const int PixelsPerUnit = 44;
    private const int Gap = 6;
    private const int CaptionHeight = 24;

    private static readonly SKColor Ink = SKColor.Parse("#2B2D42");

    private readonly List<(string Caption, SKImage Picture)> _cells = [];
    /// <summary>
    /// The cast cuts fractions off: an area 4.2 units wide gives 184.8, so 184 pixels.
    /// </summary>
    private readonly SKSizeI _cell = new((int)(area.X * PixelsPerUnit), (int)(area.Y * PixelsPerUnit));

    /// <summary>Adds the board as it is now around a point, which must be well inside the screen.</summary>
    public void Add(string caption, Vector3 centre)
    {
        var from = Camera.Main.WorldToScreen(centre - area.WithZ(0) / 2).XY();
        var to = Camera.Main.WorldToScreen(centre + area.WithZ(0) / 2).XY();
        using var closeUp = new Texture(_cell.Width, _cell.Height);
        closeUp.CaptureScreen(new Rect(from, to - from));
        // The encoded copy outlives the texture, which is disposed when this method returns.
        _cells.Add((caption, SKImage.FromEncodedData(closeUp.EncodePng())));
        album.Inspect(caption);
    }

    public void Dispose()
    {
        var (across, down) = (_cell.Width + Gap, _cell.Height + CaptionHeight);
        // Rounds up, so that a part-filled last row counts: 10 cells in 9 columns give (10 + 8) /
        // 9 = 2 rows.
        var rows = (_cells.Count + columns - 1) / columns;
        using var surface = SKSurface.Create(new SKImageInfo(Gap + columns * across, Gap + rows * down));
        using var font = new SKFont(SKTypeface.Default, 13);
        using var white = new SKPaint { Color = SKColors.White };
        surface.Canvas.Clear(Ink);
        foreach (var (index, (caption, picture)) in _cells.Index())
        {
            // Cells fill from left to right, then down: with 9 columns, index 10 lands in column 1
            // of row 1, both counted from 0.
            var (x, y) = (Gap + index % columns * across, Gap + index / columns * down);
            surface.Canvas.DrawImage(picture, x, y, SKSamplingOptions.Default);
            var below = new SKPoint(x + _cell.Width / 2f, y + _cell.Height + font.Spacing);
            surface.Canvas.DrawText(caption, below, SKTextAlign.Center, font, white);
            picture.Dispose();
        }

        using var whole = surface.Snapshot();
        using var png = whole.Encode();
        File.WriteAllBytes(file, png.ToArray());
    }
}
