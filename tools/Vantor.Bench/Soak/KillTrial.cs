using System.Diagnostics;

namespace Vantor.Bench.Soak;

/// <summary>Kills a game in the middle of a save, and starts another on what is left.</summary>
internal static class KillTrial
{
    public const string SaverCommand = "saver";

    /// <summary>A few saves' worth of file events, so that the kill comes at every step of one.</summary>
    private const int MostFileEvents = 24;

    private static readonly TimeSpan LongestWait = TimeSpan.FromMinutes(1);

    public static void Run(int seed, Tally tally)
    {
        using var data = new TempFolder();
        RichProfile.WriteTo(data.Path, seed);
        var last = KillWhileSaving(data.Path, afterEvents: 1 + seed % MostFileEvents);
        var copies = Directory.GetFiles(data.Path, "playerData*").Select(File.ReadAllText).ToList();
        if (copies is not [var one, var other] || one != other)
        {
            tally.Add("saves caught half done");
        }

        var loaded = LoadCoins(data.Path);
        if (loaded != last && loaded != last - 1)
        {
            throw new SoakFailure($"The last save held {last} coins, but the game starts with {loaded}.");
        }

        tally.Add(loaded == last ? "started with the last profile" : "started with the last but one");
    }

    /// <summary>The victim: it earns a coin, prints its balance and saves, over and over, one save at a time.</summary>
    public static void SaveUntilKilled(string folder)
    {
        using var game = GameRun.Start(new RunOptions { DataFolder = folder });
        using var written = new SemaphoreSlim(0);
        Log.Written += (_, line) =>
        {
            if (line.StartsWith("thread Save ID:", StringComparison.Ordinal))
            {
                written.Release();
            }
        };

        var watch = Stopwatch.StartNew();
        do
        {
            Profile.ChangeGoldNum(1, needSubmit: false);
            Console.WriteLine(Profile.GetGoldNum());
            Profile.SaveData();
            game.Step();
        }
        while (written.Wait(LongestWait) && watch.Elapsed < LongestWait);
    }

    /// <summary>Returns the balance of the last save that was begun.</summary>
    private static int KillWhileSaving(string folder, int afterEvents)
    {
        using var watcher = new FileSystemWatcher(folder, "playerData*");
        using var saver = Workers.Start(SaverCommand, folder);
        var events = 0;
        watcher.Created += Count;
        watcher.Changed += Count;
        watcher.Renamed += Count;
        watcher.Deleted += Count;
        watcher.EnableRaisingEvents = true;

        var balances = saver.StandardOutput.ReadToEnd().Split('\n', StringSplitOptions.RemoveEmptyEntries);
        saver.WaitForExit();
        return events >= afterEvents ? int.Parse(balances[^1]) : throw new SoakFailure("The game ended by itself.");

        void Count(object sender, FileSystemEventArgs change)
        {
            if (Interlocked.Increment(ref events) == afterEvents)
            {
                saver.Kill();
            }
        }
    }

    private static int LoadCoins(string folder) => Isolated.Run(() =>
    {
        using var game = GameRun.Start(new RunOptions { DataFolder = folder });
        return Profile.GetGoldNum();
    });
}
