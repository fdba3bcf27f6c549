namespace Vantor.Game.Framework;

public static partial class Extension
{
    private const int SecondsPerMinute = 60;
    private const int SecondsPerHour = 3600;

    /// <summary>The text before the first such character; empty when there is none.</summary>
    public static string getSubStringUntilChar(this string text, char character, bool IncludeChar = false)
    {
        var index = text.IndexOf(character);
        return index < 0 ? "" : text[..(IncludeChar ? index + 1 : index)];
    }

    /// <summary>The text after the first such character; all of it when there is none.</summary>
    public static string getSubStringBeginWithChar(this string text, char character) => text[(text.IndexOf(character) + 1)..];

    public static string removeSpaceChar(this string text) => text.Replace(" ", "");

    /// <summary>Cuts a text wider than the length and marks the cut. ASCII counts 1, anything else 2.</summary>
    public static string limitLength(this string text, int length, string replacement)
    {
        var width = 0;
        for (var i = 0; i < text.Length; i++)
        {
            width += char.IsAscii(text[i]) ? 1 : 2;
            if (width <= length)
            {
                continue;
            }

            // Half of a surrogate pair is no character at all.
            var cut = i > 0 && char.IsSurrogatePair(text[i - 1], text[i]) ? i - 1 : i;
            return text[..cut] + replacement;
        }

        return text;
    }

    public static long GetCurrentTimeUnix() => (long)(Clock.UtcNow - DateTime.UnixEpoch).TotalSeconds;

    /// <summary>Converts with the zone's offset at that moment: the one of 1970 would be an hour out in summer.</summary>
    public static DateTime UtcTimeStampToLocalTime(this long seconds) =>
        TimeZoneInfo.ConvertTimeFromUtc(DateTime.UnixEpoch.AddSeconds(seconds), Clock.Zone);

    /// <summary>Minutes and seconds, as in 62:05.</summary>
    public static string ParseIntToTime(this int seconds) => $"{seconds / SecondsPerMinute:D2}:{seconds % SecondsPerMinute:D2}";

    /// <summary>Hours, minutes and seconds, as in 01:02:05.</summary>
    public static string ParseIntToTimeInHour(this int seconds) =>
        $"{seconds / SecondsPerHour:D2}:{ParseIntToTime(seconds % SecondsPerHour)}";
}
