/*
 * Fills each line greedily. Break asks FindEnd for one line at a time, and FindEnd remembers the
 * latest place to part while it sums advances. A line is a start and an exclusive end; the next
 * may start one letter later, which drops the space or line break between them.
 */
namespace Vantor.Engine.Drawing;

/// <summary>Breaks letters into lines: at spaces, and in Chinese between any two characters that may be parted.</summary>
internal static class LineBreaker
{
    private const string NeverFirst = "，。、；：！？）】》」』”’…,.;:!?)%";
    private const string NeverLast = "（【《「『“‘(";

    public static bool IsIdeograph(int codePoint) => codePoint is (>= 0x2E80 and <= 0x9FFF) or (>= 0xFF00 and <= 0xFFEF);

    /// <summary>Fills the lines and returns the width of the widest.</summary>
    public static float Break(List<Letter> letters, float fontSize, float room, List<(int Start, int End, float Width)> lines)
    {
        lines.Clear();
        var widest = 0f;
        // The bound includes the count, so an empty text, or one that ends in a line break, still
        // gets a last, empty line.
        for (var start = 0; start <= letters.Count;)
        {
            var (end, next) = FindEnd(letters, start, fontSize, room);
            var width = 0f;
            for (var i = start; i < end; i++)
            {
                width += letters[i].Advance(fontSize);
            }

            lines.Add((start, end, width));
            widest = MathF.Max(widest, width);
            start = next;
        }

        return widest;
    }

    private static (int End, int Next) FindEnd(List<Letter> letters, int start, float fontSize, float room)
    {
        (int End, int Next)? lastChance = null;
        var width = 0f;
        for (var i = start; i < letters.Count; i++)
        {
            var letter = letters[i];
            if (letter.IsLineBreak)
            {
                return (i, i + 1);
            }

            if (letter.IsSpace)
            {
                lastChance = (i, i + 1);
            }
            else if (i > start && MayPart(letters[i - 1].CodePoint, letter.CodePoint))
            {
                lastChance = (i, i);
            }

            width += letter.Advance(fontSize);
            // A space may overhang the room, and a line's first letter stays however wide it is,
            // so the caller's loop always advances.
            if (width > room && i > start && !letter.IsSpace)
            {
                return lastChance ?? (i, i);
            }
        }

        return (letters.Count, letters.Count + 1);
    }

    /// <summary>
    /// One ideograph is enough: 中 may part from a Latin letter on either side, but not from a comma
    /// after it.
    /// </summary>
    private static bool MayPart(int before, int after) => before != ' ' && (IsIdeograph(before) || IsIdeograph(after))
        && !NeverFirst.Contains((char)after) && !NeverLast.Contains((char)before);
}
