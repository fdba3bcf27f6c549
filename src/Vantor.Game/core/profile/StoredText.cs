using System.Globalization;

namespace Vantor.Game.Core;

/// <summary>Writes and reads the numbers and dates inside the profile's texts. Bad text is a FormatException.</summary>
public static class StoredText
{
    public static int Flag(bool value) => value ? 1 : 0;

    public static string Join(char separator, params int[] numbers) =>
        string.Join(separator, numbers.Select(number => number.ToString(CultureInfo.InvariantCulture)));

    public static string[] Parts(string text, char separator, int atLeast)
    {
        var parts = text.Split(separator);
        return parts.Length >= atLeast ? parts : throw new FormatException($"\"{text}\" has fewer than {atLeast} parts.");
    }

    public static int Number(string text, int min = 0, int max = int.MaxValue) =>
        int.TryParse(text, CultureInfo.InvariantCulture, out var number) && number >= min && number <= max
            ? number
            : throw new FormatException($"\"{text}\" is not a number from {min} to {max}.");

    public static int[] Numbers(string text, char separator, int atLeast = 1) =>
        [.. Parts(text, separator, atLeast).Select(part => Number(part))];

    public static string FromDate(DateTime utc) => StoredTime.Write(utc);

    /// <param name="isUnmarkedUtc">The field held UTC already when its stamps had no offset.</param>
    public static DateTime ToDate(string text, bool isUnmarkedUtc = false) => StoredTime.Read(text, isUnmarkedUtc);
}
