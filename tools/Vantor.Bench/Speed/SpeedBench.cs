/*
 * Runs the measurements in child processes and prints ratios between the game and the floor. Run
 * starts this same executable with a side's name, which RunSide dispatches; the side prints "name:
 * value" lines through Report, and Measure parses them back into a dictionary. Summarise then
 * reduces the rounds to medians. Report and Measure therefore share a format, and the figure names
 * are keys that the sides and Run must agree on.
 */
using System.Diagnostics;
using System.Globalization;

namespace Vantor.Bench.Speed;

/// <summary>
/// Compares the game with its floor. Each side runs in a process of its own, for its start time and its memory.
/// </summary>
internal static class SpeedBench
{
    public const string SideArgument = "side";
    public const string FirstPicture = "first_picture_ms";

    /// <summary>
    /// The sides take turns this often and the medians count, so that a busy moment on the machine does not decide.
    /// </summary>
    private const int Rounds = 3;

    public static int Run()
    {
        var (games, floors) = (new List<Dictionary<string, double>>(), new List<Dictionary<string, double>>());
        for (var round = 0; round < Rounds; round++)
        {
            var run = Measure("game");
            games.Add(run);
            // The floor draws the counts seen by the game in the same round; their order must
            // match what FloorSide.Run reads by index.
            floors.Add(Measure("floor", [.. new[] { "cells", "lines", "heroes", "texts" }.Select(count => $"{run[count]}")]));
        }

        var (game, floor) = (Summarise("game", games), Summarise("floor", floors));
        // Growth runs once, so its medians are simply the values of that run.
        var growth = Summarise("game", [Measure("growth")]);
        Report("frame_ratio", game["frame_ms"] / floor["frame_ms"]);
        // The floor has no step or capture of its own, so both are set against its drawn frame.
        Report("step_ratio", game["step_ms"] / floor["frame_ms"]);
        Report("capture_ratio", game["capture_ms"] / floor["frame_ms"]);
        Report("start_ratio", game[FirstPicture] / floor[FirstPicture]);
        Report("memory_ratio", game["peak_mb"] / floor["peak_mb"]);
        Report("bytes_per_frame", game["allocated_bytes"]);
        Report("growth_ratio", growth["heap_after_50_mb"] / growth["heap_after_5_mb"]);
        return 0;
    }

    public static int RunSide(string[] arguments)
    {
        switch (arguments)
        {
            case ["game"]: GameSide.Run(); break;
            case ["growth"]: GrowthSide.Run(); break;
            case ["floor", .. var counts]: FloorSide.Run(Array.ConvertAll(counts, int.Parse)); break;
            default: return 2;
        }

        return 0;
    }

    /// <summary>
    /// The invariant culture keeps a decimal point on any machine, as Measure parses with it.
    /// </summary>
    public static void Report(string name, double value) =>
        Console.WriteLine($"{name}: {value.ToString("0.###", CultureInfo.InvariantCulture)}");

    public static void ReportPeakMemory() => Report("peak_mb", Process.GetCurrentProcess().PeakWorkingSet64 / 1e6);

    /// <summary>
    /// Takes the upper of the two middle values when the count is even: 1, 2, 3, 4 gives 3. An
    /// empty sequence throws.
    /// </summary>
    public static double Median(IEnumerable<double> values)
    {
        var sorted = values.Order().ToList();
        return sorted[sorted.Count / 2];
    }

    public static double Milliseconds(Action work)
    {
        var start = Stopwatch.GetTimestamp();
        work();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }

    private static Dictionary<string, double> Summarise(string side, List<Dictionary<string, double>> runs)
    {
        // The first run supplies the names, so a figure missing from a later run throws.
        var medians = runs[0].Keys.ToDictionary(name => name, name => Median(runs.Select(run => run[name])));
        foreach (var (name, value) in medians)
        {
            Report($"{side}_{name}", value);
        }

        return medians;
    }

    private static Dictionary<string, double> Measure(string side, params string[] arguments)
    {
        // Started before the process, so the first picture's time includes launching the runtime.
        var clock = Stopwatch.StartNew();
        using var child = Process.Start(new ProcessStartInfo(Environment.ProcessPath!, [SideArgument, side, .. arguments])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        })!;
        // Read alongside the output: a child that filled an undrained error pipe would block, and
        // the loop below would wait for it forever.
        var complaints = child.StandardError.ReadToEndAsync();
        var figures = new Dictionary<string, double>();
        while (child.StandardOutput.ReadLine()?.Split(": ") is { } line)
        {
            // The side prints 0 here; what counts is the moment its line arrives.
            figures[line[0]] = line[0] == FirstPicture
                ? clock.Elapsed.TotalMilliseconds
                : double.Parse(line[1], CultureInfo.InvariantCulture);
        }

        child.WaitForExit();
        return child.ExitCode == 0
            ? figures
            : throw new InvalidOperationException($"The {side} side failed: {complaints.Result}");
    }
}
