/*
 * Turns the options into a run of one or more soak kinds and reports the outcomes. Soak spreads a
 * range of seeds over worker processes through Workers.Run, whereas a kind with a single seed runs
 * in this process; both end in Report. Two further commands are for child processes: one serves
 * seeds to a parent, the other saves until it is killed. The exit code is 0 for success, 1 when a
 * seed failed and 2 for options that fit no case.
 */
using System.Diagnostics;

namespace Vantor.Bench.Soak;

/// <summary>The soak's command line and its report.</summary>
internal static class SoakCommand
{
    public const string Usage = "Usage: Vantor.Bench soak [short | KIND [SEED [COUNT]]]   (kinds: matches, input, kills, damage)";

    private const int FirstSeed = 1;

    public static int Run(string[] options)
    {
        switch (options)
        {
            case []:
                return Soak(SoakKind.All, FirstSeed, kind => kind.FullSeeds);
            case ["short"]:
                return Soak(SoakKind.All, FirstSeed, kind => kind.ShortSeeds);
            case [var name] when SoakKind.Named(name) is { } kind:
                return Soak([kind], FirstSeed, _ => kind.FullSeeds);
            case [var name, var text] when SoakKind.Named(name) is { } kind && int.TryParse(text, out var seed):
                // In this very process, where a debugger can reach it.
                return Report(kind, () => [Outcome.Of(kind, seed)]) ? 0 : 1;
            // For example, "matches 10 5" runs seeds 10 to 14.
            case [var name, var first, var count]
                when SoakKind.Named(name) is { } kind && int.TryParse(first, out var seed) && int.TryParse(count, out var seeds):
                return Soak([kind], seed, _ => seeds);
            // The cases above let this command through only because no kind bears its name, so a
            // new kind must not be called after a command.
            case [Workers.Command, var name, .. var seeds] when SoakKind.Named(name) is { } kind:
                Workers.Serve(kind, seeds.Select(int.Parse));
                return 0;
            case [KillTrial.SaverCommand, var folder]:
                KillTrial.SaveUntilKilled(folder);
                return 0;
            default:
                Console.Error.WriteLine(Usage);
                return 2;
        }
    }

    private static int Soak(SoakKind[] kinds, int firstSeed, Func<SoakKind, int> seeds)
    {
        var passed = true;
        foreach (var kind in kinds)
        {
            // The &= operator always evaluates its right side, so later kinds still run after one
            // has failed.
            passed &= Report(kind, () => Workers.Run(kind, [.. Enumerable.Range(firstSeed, seeds(kind))]));
        }

        return passed ? 0 : 1;
    }

    /// <summary>Prints each failure as it comes and then the totals; true when there was none.</summary>
    private static bool Report(SoakKind kind, Func<IEnumerable<Outcome>> trials)
    {
        var watch = Stopwatch.StartNew();
        var total = new Tally([]);
        var (seeds, failures) = (0, 0);
        // Outcomes are taken one by one as trials end, so failures may be printed out of seed
        // order.
        foreach (var outcome in trials())
        {
            seeds++;
            // Failed seeds add their counts too, up to the point where they threw.
            foreach (var (what, count) in outcome.Tally.Counts)
            {
                total.Add(what, count);
            }

            if (outcome.Failure is not null)
            {
                failures++;
                Console.WriteLine($"FAILED seed {outcome.Seed} (alone: soak {kind.Name} {outcome.Seed}): {outcome.Failure}");
            }
        }

        Console.WriteLine($"{kind.Name}: {seeds} seeds, {failures} failed, {watch.Elapsed.TotalSeconds:0} s");
        foreach (var (what, count) in total.Counts)
        {
            Console.WriteLine($"  {what}: {count}");
        }

        return failures == 0;
    }
}
