namespace Vantor.Harness;

/// <summary>A clock that moves only when it is told to.</summary>
public sealed class ManualClock(DateTimeOffset start) : TimeProvider
{
    private TimeSpan _elapsed;

    /// <summary>The wall clock, which can be set, also backwards, without touching real time.</summary>
    public DateTimeOffset Now { get; set; } = start;

    /// <summary>The player's time zone, which can also be changed during a run.</summary>
    public TimeZoneInfo Zone { get; set; } = TimeZoneInfo.Utc;

    public override TimeZoneInfo LocalTimeZone => Zone;
    public override long TimestampFrequency => TimeSpan.TicksPerSecond;

    public void Advance(TimeSpan time)
    {
        _elapsed += time;
        Now += time;
    }

    public override DateTimeOffset GetUtcNow() => Now;

    public override long GetTimestamp() => _elapsed.Ticks;
}
