using System.Collections.Concurrent;
using System.Diagnostics;
using System.Text.Json;

namespace Vantor.Bench.Soak;

/// <summary>Spreads seeds over child processes, so that even a crash or an endless loop is laid at its seed's door.</summary>
internal static class Workers
{
    public const string Command = "worker";

    private static readonly int MostAtOnce = Math.Min(4, Environment.ProcessorCount);
    private static readonly TimeSpan LongestTrial = TimeSpan.FromMinutes(2);

    /// <summary>The outcome of every seed, in the order in which they end.</summary>
    public static IEnumerable<Outcome> Run(SoakKind kind, int[] seeds)
    {
        var batchSize = Math.Clamp(seeds.Length / MostAtOnce, 1, kind.SeedsPerWorker);
        var outcomes = new BlockingCollection<Outcome>();
        var work = Parallel.ForEachAsync(
            seeds.Chunk(batchSize),
            new ParallelOptions { MaxDegreeOfParallelism = MostAtOnce },
            async (batch, _) =>
            {
                var left = new Queue<int>(batch);
                while (left.Count > 0)
                {
                    await Supervise(kind, left, outcomes.Add);
                }
            });
        work.ContinueWith(_ => outcomes.CompleteAdding());

        foreach (var outcome in outcomes.GetConsumingEnumerable())
        {
            yield return outcome;
        }

        work.Wait();
    }

    /// <summary>The child's side.</summary>
    public static void Serve(SoakKind kind, IEnumerable<int> seeds)
    {
        foreach (var seed in seeds)
        {
            Console.WriteLine(JsonSerializer.Serialize(Outcome.Of(kind, seed)));
        }
    }

    /// <summary>Starts this program again with soak options, to be read from its standard output.</summary>
    public static Process Start(params IEnumerable<string> options)
    {
        var program = Path.Combine(AppContext.BaseDirectory, OperatingSystem.IsWindows() ? "Vantor.Bench.exe" : "Vantor.Bench");
        return Process.Start(new ProcessStartInfo(program, ["soak", .. options]) { RedirectStandardOutput = true })!;
    }

    /// <summary>Takes seeds off the queue for as long as one worker lasts.</summary>
    private static async Task Supervise(SoakKind kind, Queue<int> seeds, Action<Outcome> report)
    {
        using var worker = Start([Command, kind.Name, .. seeds.Select(seed => $"{seed}")]);
        while (seeds.TryDequeue(out var seed))
        {
            var reading = worker.StandardOutput.ReadLineAsync();
            var hasAnswered = await Task.WhenAny(reading, Task.Delay(LongestTrial)) == reading;
            if (!hasAnswered || await reading is not { } line)
            {
                report(new Outcome(seed, hasAnswered ? "The process crashed." : "The game hangs.", new Tally([])));
                worker.Kill(entireProcessTree: true);
                break;
            }

            report(JsonSerializer.Deserialize<Outcome>(line)!);
        }

        await worker.WaitForExitAsync();
    }
}
