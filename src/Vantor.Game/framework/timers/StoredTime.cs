using System.Globalization;

namespace Vantor.Game.Framework;

/// <summary>
/// The moments kept in stored texts, held in UTC. Each is written with its offset, so that it names one instant whatever
/// zone the player is in when it is read back, and shows the wall time that the player saw.
/// </summary>
public static class StoredTime
{
    private const string Form = "yyyy-MM-dd'T'HH:mm:sszzz";

    // Offsets from UTC reach 14 hours; twice that leaves room for the wall time and its instant.
    private static readonly TimeSpan LargestOffset = TimeSpan.FromHours(28);

    /// <summary>The instant as the wall time of the zone in force, with that zone's offset, in whole seconds.</summary>
    public static string Write(DateTime utc) =>
        TimeZoneInfo.ConvertTime(new DateTimeOffset(AsUtc(utc)), Clock.Zone).ToString(Form, CultureInfo.InvariantCulture);

    /// <summary>
    /// Reads a stamp as an instant in UTC. The earlier versions wrote stamps without an offset ("12/29/2026 21:27:04"); those
    /// still mean what they meant then: a wall time of the zone in force, or UTC for the fields that always held UTC.
    /// </summary>
    /// <exception cref="FormatException">The text is no date and time.</exception>
    public static DateTime Read(string text, bool isUnmarkedUtc = false)
    {
        var read = DateTime.Parse(text, CultureInfo.InvariantCulture, DateTimeStyles.AdjustToUniversal);

        // A stamp at either end of the calendar could be neither turned into an instant nor written back in some zones.
        if (read < DateTime.MinValue + LargestOffset || read > DateTime.MaxValue - LargestOffset)
        {
            throw new FormatException($"\"{text}\" lies too near the end of the calendar.");
        }

        return read.Kind == DateTimeKind.Utc || isUnmarkedUtc ? AsUtc(read) : FromLocal(read);
    }

    /// <summary>
    /// The instant of a wall time of the zone in force. A wall time that a change to summer time skips is taken at the
    /// standard offset, and one that the change back repeats as its later, standard one.
    /// </summary>
    public static DateTime FromLocal(DateTime wallTime)
    {
        var local = DateTime.SpecifyKind(wallTime, DateTimeKind.Unspecified);
        return AsUtc(local - Clock.Zone.GetUtcOffset(local));
    }

    /// <summary>The wall time of the zone in force at an instant.</summary>
    public static DateTime ToLocal(DateTime utc) => TimeZoneInfo.ConvertTimeFromUtc(AsUtc(utc), Clock.Zone);

    /// <summary>Whether two instants fall on different days of the player's calendar, as the zone in force has it.</summary>
    public static bool AreOnOtherDays(DateTime utc, DateTime otherUtc) => ToLocal(utc).Date != ToLocal(otherUtc).Date;

    private static DateTime AsUtc(DateTime value) => DateTime.SpecifyKind(value, DateTimeKind.Utc);
}
