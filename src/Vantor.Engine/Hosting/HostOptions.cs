using System.Reflection;

namespace Vantor.Engine;

/// <summary>What a host, the desktop window or the harness, gives the engine to run on.</summary>
public sealed record HostOptions
{
    public required string ContentFolder { get; init; }
    public required string DataFolder { get; init; }

    /// <summary>
    /// Makes the data folder again where it went during play, held as it was at the start, and throws an IOException where
    /// it is no longer this run's. Without it, the folder is simply made again.
    /// </summary>
    public Action? KeepDataFolder { get; init; }

    /// <summary>The assemblies whose components content may name, beside the engine's own.</summary>
    public IReadOnlyList<Assembly> ComponentAssemblies { get; init; } = [];

    public int ScreenWidth { get; init; } = 540;
    public int ScreenHeight { get; init; } = 960;
    public Language Language { get; init; }
    public int? Seed { get; init; }
    public TimeProvider Time { get; init; } = TimeProvider.System;

    /// <summary>Hands an address that has already been checked to the system's browser or mail program.</summary>
    public Action<string>? OpenAddress { get; init; }
}
