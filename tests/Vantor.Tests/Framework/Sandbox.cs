using System.Diagnostics;
using System.Runtime.CompilerServices;
using System.Xml.Linq;

namespace Vantor.Tests.Framework;

/// <summary>Runs a test on a fresh engine with an empty scene.</summary>
internal static class Sandbox
{
    /// <summary>An engine on the game's own content.</summary>
    public static GameRun Start(string? dataFolder = null) =>
        GameRun.Start(new RunOptions { Scene = null, DataFolder = dataFolder });

    /// <summary>An engine on the given files, written into the folder beside the game's settings and styles.</summary>
    public static GameRun Start(TempFolder content, params (string Path, string Text)[] files)
    {
        var sheets = XElement.Parse(GameRun.ShippedText("styles.xml")).Elements("Sheet").Attributes("file");
        string[] shared = ["settings.json", "styles.xml", .. sheets.Select(sheet => sheet.Value)];
        foreach (var (path, text) in shared.Select(path => (path, GameRun.ShippedText(path))).Concat(files))
        {
            content.Write(path, text);
        }

        return GameRun.Start(new RunOptions { Scene = null, ContentFolder = content.Path });
    }

    /// <summary>The longest that a test waits for a thread of the game. It only bounds a hang: a busy machine may take long.</summary>
    public static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    /// <summary>The real time given to the game's threads between two frames that wait for them.</summary>
    private static readonly TimeSpan Moment = TimeSpan.FromMilliseconds(10);

    /// <summary>Waits in real time for a save thread.</summary>
    public static void Await(Func<bool> condition) => Assert.True(SpinWait.SpinUntil(condition, Patience));

    /// <summary>
    /// Runs frames until what a save thread brings about holds: a save that a frame hands over, or a failure that a frame
    /// reports. Each frame is followed by a moment of real time, so that few frames pass however long the thread waits.
    /// </summary>
    public static void StepUntil(
        this GameRun game, Func<bool> condition, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        var waited = Stopwatch.StartNew();
        while (!SpinWait.SpinUntil(condition, Moment))
        {
            if (waited.Elapsed > Patience)
            {
                throw new TimeoutException($"Still not so after {Patience.TotalSeconds} s: {what}");
            }

            game.Step();
        }
    }

    public static void AwaitLog(this GameRun game, string start) =>
        Await(() => game.LogLines.Any(line => line.StartsWith(start)));

    public static string DataFile(this GameRun game, string name) => Path.Combine(game.DataFolder, name);
}
