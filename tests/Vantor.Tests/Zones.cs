namespace Vantor.Tests;

/// <summary>Time zones made here, so that the tests need no zone database on the machine.</summary>
internal static class Zones
{
    public static readonly TimeZoneInfo Tokyo = Fixed("Tokyo", 9);

    public static readonly TimeZoneInfo West = Fixed("West", -5);

    /// <summary>UTC + 1, and + 2 from 02:00 on the last Sunday of March to 03:00 on the last Sunday of October.</summary>
    public static readonly TimeZoneInfo Summer = TimeZoneInfo.CreateCustomTimeZone(
        "Summer",
        TimeSpan.FromHours(1),
        "Summer",
        "Winter",
        "Summer",
        [
            TimeZoneInfo.AdjustmentRule.CreateAdjustmentRule(
                DateTime.MinValue.Date,
                DateTime.MaxValue.Date,
                TimeSpan.FromHours(1),
                LastSunday(3, hour: 2),
                LastSunday(10, hour: 3)),
        ]);

    /// <summary>UTC, or one of the zones above by its name.</summary>
    public static TimeZoneInfo Named(string name) => name switch
    {
        "UTC" => TimeZoneInfo.Utc,
        "Tokyo" => Tokyo,
        "West" => West,
        "Summer" => Summer,
        _ => throw new ArgumentException($"No zone is called {name}.", nameof(name)),
    };

    private static TimeZoneInfo Fixed(string name, int hours) =>
        TimeZoneInfo.CreateCustomTimeZone(name, TimeSpan.FromHours(hours), name, name);

    private static TimeZoneInfo.TransitionTime LastSunday(int month, int hour) =>
        TimeZoneInfo.TransitionTime.CreateFloatingDateRule(new DateTime(1, 1, 1, hour, 0, 0), month, 5, DayOfWeek.Sunday);
}
