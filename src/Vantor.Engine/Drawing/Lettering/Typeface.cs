using SkiaSharp;

namespace Vantor.Engine.Drawing;

/// <summary>One weight of the game's typeface, with the system's fonts standing in for the characters it lacks.</summary>
internal sealed class Typeface
{
    private const float MeasuringSize = 100;

    /// <summary>A character that every font with Chinese characters has.</summary>
    private const int ChineseSample = '中';

    private static readonly string[] StandInLanguages = ["zh-CN"];
    private static readonly Typeface?[] ByWeight = new Typeface?[2];
    private static bool _hasWarned;

    private readonly Dictionary<int, GlyphShape> _glyphs = [];
    private readonly List<SKFont> _fonts = [];
    private readonly FontWeight _weight;

    private Typeface(FontWeight weight)
    {
        _weight = weight;
        _fonts.Add(MakeFont(Open(weight)));
    }

    private static string Folder => Path.Combine(AppContext.BaseDirectory, "fonts");

    public static SKTypeface Open(FontWeight weight) => SKTypeface.FromFile(FileOf(weight));

    /// <summary>Turns the start away without the typeface's files, for want of which labels would take another face.</summary>
    /// <exception cref="BrokenContentException">The folder or a weight's file is missing.</exception>
    public static void RequireFiles()
    {
        if (!Directory.Exists(Folder))
        {
            throw new BrokenContentException($"The font folder \"{Folder}\" is missing.");
        }

        foreach (var weight in Enum.GetValues<FontWeight>())
        {
            if (!File.Exists(FileOf(weight)))
            {
                throw new BrokenContentException($"The font \"{FileOf(weight)}\" is missing.");
            }
        }
    }

    public static Typeface Of(FontWeight weight) => ByWeight[(int)weight] ??= new Typeface(weight);

    /// <summary>Whether the system has a font that can stand in for the game's typeface in Chinese text.</summary>
    public static bool SystemHasChinese()
    {
        // The match is left to the collector rather than disposed: it may be the very typeface that a weight draws with.
        return SKFontManager.Default.MatchCharacter(null, SKFontStyle.Normal, StandInLanguages, ChineseSample) is not null;
    }

    public GlyphShape Glyph(int codePoint)
    {
        if (_glyphs.TryGetValue(codePoint, out var known))
        {
            return known;
        }

        var font = FontFor(codePoint);
        font.Size = MeasuringSize;
        var id = font.GetGlyph(codePoint);
        return _glyphs[codePoint] = new GlyphShape(font, id, font.GetGlyphWidths([id])[0] / MeasuringSize);
    }

    private static string FileOf(FontWeight weight) => Path.Combine(Folder, $"OpenSans-{weight}.ttf");

    private static SKFont MakeFont(SKTypeface typeface) =>
        new(typeface) { Subpixel = true, LinearMetrics = true, Hinting = SKFontHinting.None, Edging = SKFontEdging.Antialias };

    private SKFont FontFor(int codePoint)
    {
        foreach (var font in _fonts)
        {
            if (font.ContainsGlyph(codePoint))
            {
                return font;
            }
        }

        var style = _weight == FontWeight.ExtraBold ? SKFontStyle.Bold : new SKFontStyle(600, 5, SKFontStyleSlant.Upright);
        if (SKFontManager.Default.MatchCharacter(null, style, StandInLanguages, codePoint) is { } standIn)
        {
            if (LineBreaker.IsIdeograph(codePoint))
            {
                Log.Info($"Chinese characters in {_weight} come from the system's font \"{standIn.FamilyName}\".");
            }

            _fonts.Add(MakeFont(standIn));
            return _fonts[^1];
        }

        if (!_hasWarned && LineBreaker.IsIdeograph(codePoint))
        {
            _hasWarned = true;
            Log.Warning("No font on this system has Chinese characters. Install one, such as the package fonts-noto-cjk.");
        }

        return _fonts[0];
    }
}
