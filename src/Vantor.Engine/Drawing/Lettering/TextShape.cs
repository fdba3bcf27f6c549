/*
 * Keeps one text through its stages: Read turns it into letters, Arrange breaks and places them as
 * glyphs, and Draw paints them. Between Arrange and the first Draw, callers may move, tint or hide
 * glyphs and add bars. That first Draw bakes the glyphs into text blobs, which are reused until
 * Release or the next Arrange, so later changes to glyphs do not show before then. Coordinates are
 * y up here and are flipped only when the blobs are built.
 */
using SkiaSharp;

namespace Vantor.Engine.Drawing;

/// <summary>A text laid out in a rectangle: its glyphs, which can still be changed, and any plain bars drawn with them.</summary>
public sealed class TextShape
{
    /// <summary>
    /// The baseline's height above the bottom of a line's cell, in font sizes; it centres capitals and ideographs.
    /// </summary>
    private const float Baseline = 0.24f;

    private const float CellHeight = 1.2f;

    /// <summary>
    /// Shared by all texts, so runs must be built by one text at a time; Build empties it for the
    /// next blob.
    /// </summary>
    private static readonly SKTextBlobBuilder Builder = new();

    private readonly List<Letter> _letters = [];
    private readonly List<(int Start, int End, float Width)> _lines = [];
    private readonly List<(SKTextBlob Blob, Color Color)> _runs = [];
    private readonly List<(Rect Bounds, Color Color)> _bars = [];
    private float _fontSize;
    private Rect _extent;
    private bool _hasRuns;

    internal TextShape()
    {
    }

    public List<Glyph> Glyphs { get; } = [];

    public void AddBar(Rect bounds, Color color) => _bars.Add((bounds, color));

    internal void Read(string text, bool followTags, FontWeight weight) =>
        Markup.Read(text, followTags, Typeface.Of(weight), _letters);

    internal Vector2 Measure(float fontSize, float room, float lineSpacing)
    {
        var width = LineBreaker.Break(_letters, fontSize, room, _lines);
        // The first line takes a whole cell and each further one only the spacing: two lines at
        // size 40 and spacing 1 are 40 * (1.2 + 1) = 88 high.
        return new Vector2(width, fontSize * (CellHeight + (_lines.Count - 1) * lineSpacing));
    }

    internal void Arrange(Rect box, float fontSize, float room, float lineSpacing, Vector2 alignment, Color color)
    {
        // The old blobs show the old layout, so they go first; changes made to glyphs and bars are
        // lost as well.
        Release();
        Glyphs.Clear();
        _bars.Clear();
        _fontSize = fontSize;
        var size = Measure(fontSize, room, lineSpacing);
        // An alignment of 0 is left or bottom, 0.5 the centre and 1 right or top. The extent may
        // stick out of the box when the text is larger.
        _extent = new Rect(box.Min + (box.Size - size) * alignment, size);
        var bottom = _extent.YMax - fontSize * CellHeight;
        foreach (var (start, end, width) in _lines)
        {
            // Each line is aligned by its own width, so short lines are centred or pushed right
            // separately.
            var x = box.X + (box.Width - width) * alignment.X;
            for (var i = start; i < end; i++)
            {
                var letter = _letters[i];
                // Line breaks lie outside the line ranges, so a letter without a shape is a quad
                // here and keeps its own height.
                var height = letter.Shape is null ? letter.QuadSize.Y : fontSize * CellHeight;
                var cell = new Rect(x, bottom, letter.Advance(fontSize), height);
                var tint = letter.Color ?? color;
                // A space gets no glyph but still moves x on, so positions in Glyphs do not match
                // those in the letters.
                if (!letter.IsSpace)
                {
                    Glyphs.Add(new Glyph { Index = letter.Index, Shape = letter.Shape, Bounds = cell, Color = tint });
                }

                x = cell.XMax;
            }

            bottom -= fontSize * lineSpacing;
        }
    }

    /// <summary>The distance from the start of a one-line text to a place in it.</summary>
    internal float DistanceTo(int index)
    {
        var distance = 0f;
        foreach (var letter in _letters)
        {
            // Uses the font size of the last Arrange, so it is 0 before the first. Indices count
            // in the source text, tags included.
            distance += letter.Index < index ? letter.Advance(_fontSize) : 0;
        }

        return distance;
    }

    internal void Draw(Painter painter, float alpha, Color outline, float outlineWidth, float drop)
    {
        if (!_hasRuns)
        {
            BuildRuns();
        }

        // The area is widened by half a font size on every side, as ink and outlines can leave the
        // cells. Bars are drawn even if this declines.
        if (_runs.Count > 0 && painter.BeginText(Rect.Around(_extent.Center, _extent.Size + new Vector2(_fontSize))))
        {
            // All outlines come before any fill, so one run's outline cannot cover its neighbour's
            // letters.
            for (var i = 0; i < _runs.Count && outlineWidth > 0; i++)
            {
                if (drop > 0)
                {
                    painter.DrawGlyphs(_runs[i].Blob, outline.WithAlpha(outline.A * alpha), outlineWidth * 2, drop);
                }

                painter.DrawGlyphs(_runs[i].Blob, outline.WithAlpha(outline.A * alpha), outlineWidth * 2);
            }

            foreach (var (blob, color) in _runs)
            {
                painter.DrawGlyphs(blob, color.WithAlpha(color.A * alpha));
            }
        }

        foreach (var (bounds, color) in _bars)
        {
            painter.FillRect(bounds, color.WithAlpha(color.A * alpha));
        }
    }

    /// <summary>
    /// Glyphs and bars stay, so the next Draw builds the blobs anew from them.
    /// </summary>
    internal void Release()
    {
        foreach (var run in _runs)
        {
            run.Blob.Dispose();
        }

        _runs.Clear();
        _hasRuns = false;
    }

    private void BuildRuns()
    {
        _hasRuns = true;
        for (var start = 0; start < Glyphs.Count;)
        {
            var color = Glyphs[start].Color;
            // One blob holds neighbours of one colour, even across fonts: AddRun stops at a change
            // of font and the loop calls it again.
            while (start < Glyphs.Count && Glyphs[start].Color == color)
            {
                start = AddRun(start);
            }

            // There is no blob when the whole stretch was hidden or made of quads.
            if (Builder.Build() is { } blob)
            {
                _runs.Add((blob, color));
            }
        }
    }

    /// <summary>Adds the glyphs from the start on that share its font and colour, and returns where they end.</summary>
    private int AddRun(int start)
    {
        var first = Glyphs[start];
        // Skips a single glyph, so the caller still advances.
        if (first.Hidden || first.Shape?.Font is not { } font)
        {
            return start + 1;
        }

        var end = start + 1;
        while (end < Glyphs.Count && Glyphs[end] is { Hidden: false } next
            && next.Shape?.Font == font && next.Color == first.Color)
        {
            end++;
        }

        // Fonts are shared, and Typeface sets their size when it measures, so the size must be set
        // before the run takes the font.
        font.Size = _fontSize;
        var run = Builder.AllocateRawPositionedRun(font, end - start);
        for (var i = start; i < end; i++)
        {
            run.Glyphs[i - start] = Glyphs[i].Shape!.Value.Id;
            // Skia's y points down. At size 40 a cell with its bottom at 10 has its baseline at 10
            // + 0.24 * 40 = 19.6, passed as -19.6.
            run.Positions[i - start] = new SKPoint(Glyphs[i].Bounds.X, -(Glyphs[i].Bounds.Y + Baseline * _fontSize));
        }

        return end;
    }
}
