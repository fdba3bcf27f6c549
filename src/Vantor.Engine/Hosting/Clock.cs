namespace Vantor.Engine;

/// <summary>Frame time, real time and the wall clock, all as the host supplies them.</summary>
public static class Clock
{
    private static long _startStamp = TimeProvider.System.GetTimestamp();

    /// <summary>The scaled length of the current frame in seconds.</summary>
    public static float Delta { get; private set; }

    public static float Scale { get; set; } = 1;
    public static int Frame { get; private set; }

    /// <summary>When above 0, every frame counts as one over this many seconds however long it really took.</summary>
    public static int CaptureFrameRate { get; set; }

    /// <summary>Scaled seconds of play since the start.</summary>
    public static float Time => (float)PreciseTime;

    /// <summary>Seconds since the start, pauses included.</summary>
    public static float RealTime => (float)Provider.GetElapsedTime(_startStamp).TotalSeconds;

    public static DateTime UtcNow => Provider.GetUtcNow().UtcDateTime;
    public static DateTime Now => DateTime.SpecifyKind(Provider.GetLocalNow().DateTime, DateTimeKind.Local);
    public static TimeZoneInfo Zone => Provider.LocalTimeZone;

    internal static double PreciseTime { get; private set; }

    private static TimeProvider Provider { get; set; } = TimeProvider.System;

    internal static void Start(TimeProvider provider)
    {
        Provider = provider;
        _startStamp = provider.GetTimestamp();
    }

    internal static void Advance(float seconds)
    {
        Delta = (CaptureFrameRate > 0 ? 1f / CaptureFrameRate : seconds) * Scale;
        PreciseTime += Delta;
        Frame++;
    }

    /// <summary>A frame of a page that covers the game: the page moves while the game's time stands still.</summary>
    internal static void AdvanceCoverOnly(float seconds) => Delta = seconds;
}
