/*
 * Walks the text once, turning each character or quad tag into a letter that keeps its UTF-16
 * position in the source. Colour tags only push to and pop from a stack, whose top tints the
 * letters that follow. That stack is static and cleared at each Read, so two reads must not
 * overlap.
 */
using System.Text;
using System.Text.RegularExpressions;

namespace Vantor.Engine.Drawing;

/// <summary>
/// Reads a text into letters, following its colour and quad tags. Anything else in angle brackets is plain text.
/// </summary>
internal static partial class Markup
{
    private const int ObjectReplacement = 0xFFFC;

    private static readonly Stack<Color> Colors = new();

    private static Color? CurrentColor => Colors.TryPeek(out var color) ? color : null;

    public static void Read(string text, bool followTags, Typeface typeface, List<Letter> letters)
    {
        letters.Clear();
        Colors.Clear();
        for (var index = 0; index < text.Length;)
        {
            // A tag that matches but cannot be followed falls through, and its "<" is read as an
            // ordinary character.
            if (followTags && text[index] == '<' && Tag().Match(text, index) is { Success: true } tag && Follow(tag, letters))
            {
                index += tag.Length;
                continue;
            }

            Rune.DecodeFromUtf16(text.AsSpan(index), out var rune, out var length);
            if (rune.Value == '\n')
            {
                letters.Add(new Letter(index, '\n', null, null));
            }
            else if (!Rune.IsControl(rune))
            {
                letters.Add(new Letter(index, rune.Value, typeface.Glyph(rune.Value), CurrentColor));
            }

            // A character outside the basic plane takes two units, and control characters are
            // passed over without a letter.
            index += length;
        }
    }

    private static bool Follow(Match tag, List<Letter> letters)
    {
        if (tag.Groups["size"].Success)
        {
            var size = ValueParser.Number(tag.Groups["size"].Value);
            // The width is a ratio to the size: size=20 width=1.5 makes room 30 wide and 20 high,
            // whatever the font size.
            var width = size * ValueParser.Number(tag.Groups["width"].Value);
            letters.Add(new Letter(tag.Index, ObjectReplacement, null, null, new Vector2(width, size)));
            return true;
        }

        if (!tag.Groups["color"].Success)
        {
            // With no colour open this is false, so a stray closing tag is shown as text.
            return Colors.TryPop(out _);
        }

        if (!Styles.TryColor(tag.Groups["color"].Value, out var color))
        {
            return false;
        }

        Colors.Push(color);
        return true;
    }

    [GeneratedRegex(@"\G<(?:/color|color=(?<color>[^>\s]+)"
        + @"|quad name=[^>]+? size=(?<size>[0-9]*\.?[0-9]+) width=(?<width>[0-9]*\.?[0-9]+) /)>")]
    private static partial Regex Tag();
}
