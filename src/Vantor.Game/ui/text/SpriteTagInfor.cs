using System.Globalization;
using System.Text.RegularExpressions;

namespace Vantor.Game.UI;

/// <summary>One picture tag: the picture's name, where the tag starts in its text, and the picture's size.</summary>
public readonly record struct SpriteTagInfor(string name, int index, Vector2 size)
{
    public static List<SpriteTagInfor> ParseAll(string text) => [.. RichTags.m_spriteTagRegex.Matches(text).Select(Parse)];

    /// <summary>Hides this tag's blank and returns its lower left corner; null when the text has no place for it.</summary>
    public Vector2? TakePlace(TextShape shape)
    {
        var start = index;
        var found = shape.Glyphs.FindIndex(glyph => glyph.Index == start);
        if (found < 0)
        {
            return null;
        }

        var blank = shape.Glyphs[found];
        shape.Glyphs[found] = blank with { Hidden = true };
        return new Vector2(blank.Bounds.XMin, blank.Bounds.YMin);
    }

    private static SpriteTagInfor Parse(Match tag)
    {
        var height = Number(tag.Groups[2]);
        return new SpriteTagInfor(tag.Groups[1].Value, tag.Index, new Vector2(height * Number(tag.Groups[3]), height));
    }

    // A percentage gets through the pattern but has no meaning here.
    private static float Number(Group group) =>
        float.TryParse(group.ValueSpan, CultureInfo.InvariantCulture, out var value) ? value : 0;
}
