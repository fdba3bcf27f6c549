namespace Vantor.Harness;

/// <summary>How a windowless run starts.</summary>
public sealed record RunOptions
{
    /// <summary>The scene to open; null starts the engine and the device with an empty scene.</summary>
    public string? Scene { get; init; } = "main";

    /// <summary>A data folder that outlives the run, for relaunches; by default a fresh one that is removed afterwards.</summary>
    public string? DataFolder { get; init; }

    /// <summary>What makes the data folder again when it went during play; by default it is simply made again.</summary>
    public Action? KeepDataFolder { get; init; }

    /// <summary>By default the content folder of the source tree.</summary>
    public string? ContentFolder { get; init; }

    public Language Language { get; init; }
    public int Width { get; init; } = 540;
    public int Height { get; init; } = 960;
    public int Seed { get; init; } = 1;
    public DateTimeOffset Now { get; init; } = new(2026, 3, 10, 12, 0, 0, TimeSpan.Zero);

    /// <summary>The player's time zone.</summary>
    public TimeZoneInfo Zone { get; init; } = TimeZoneInfo.Utc;

    /// <summary>Settings to replace, by "group.key".</summary>
    public Dictionary<string, string> Settings { get; init; } = [];

    /// <summary>Runs once the engine stands and before the scene opens: the moment to seed preferences or files.</summary>
    public Action? BeforeScene { get; init; }
}
