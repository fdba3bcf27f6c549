/*
 * Spoils the bytes of a file by cutting them short, by flipping bits, or by swapping values in the
 * text for extreme ones. Each way returns a new array, leaves its input alone, and draws its
 * chances from the caller's Random, so the same seed repeats the same damage.
 */
using System.Text;
using System.Text.RegularExpressions;

namespace Vantor.Bench.Soak;

/// <summary>The ways in which a saved file is spoilt.</summary>
internal static partial class Damage
{
    private static readonly string[] WildNumbers =
        ["-1", "0", "2", "7", "125", "10001", "2000000000", "2147483647", "-2147483648", "99999999999999999999", "1e300", "0.5"];

    private static readonly string[] WildDates =
        ["01/01/0001 00:00:00", "12/31/9999 23:59:59", "01/01/2090 00:00:00", "13/45/2026"];
    private static readonly string[] WildValues = ["null", "true", "false", "\"\"", "\"x\"", "[]", "{}", "-5"];

    /// <summary>
    /// One time in ten nothing is left; otherwise the length is drawn below the full one, so at
    /// least one byte goes.
    /// </summary>
    public static byte[] CutShort(byte[] bytes, Random random) => bytes[..(random.OneIn(10) ? 0 : random.Next(bytes.Length))];

    public static byte[] ChangeBytes(byte[] bytes, Random random)
    {
        byte[] changed = [.. bytes];
        for (var left = random.Pick([1, 1, 3, 20]); left > 0; left--)
        {
            // The mask is a single bit or 1 to 255, never 0, so each pass changes its byte, though
            // a second hit on the same byte can undo the first. The array must not be empty.
            changed[random.Next(changed.Length)] ^= (byte)(random.OneIn(2) ? 1 << random.Next(8) : random.Next(1, 256));
        }

        return changed;
    }

    /// <summary>Replaces a few of the values or many, also those inside texts, and leaves the keys alone.</summary>
    public static byte[] PutOutOfRange(byte[] bytes, Random random)
    {
        // Drawn once per file, so one file may lose about half its values and another one in
        // sixty.
        var rarity = random.Pick([2, 4, 10, 60]);
        return Encoding.UTF8.GetBytes(Values().Replace(Encoding.UTF8.GetString(bytes), value =>
            value.Groups["key"].Success || !random.OneIn(rarity) ? value.Value
            : random.Pick(value.Groups["date"].Success ? WildDates : value.Groups["flag"].Success ? WildValues : WildNumbers)));
    }

    [GeneratedRegex("""(?<key>"[\w.-]+":|\\u[0-9A-F]{4})|(?<date>\d\d/\d\d/\d{4} [\d:]{8})|(?<flag>true|false)|\d+""")]
    private static partial Regex Values();
}
