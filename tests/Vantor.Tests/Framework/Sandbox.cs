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

    /// <summary>Waits in real time for a save thread.</summary>
    public static void Await(Func<bool> condition) => Assert.True(SpinWait.SpinUntil(condition, TimeSpan.FromSeconds(30)));

    public static void AwaitLog(this GameRun game, string start) =>
        Await(() => game.LogLines.Any(line => line.StartsWith(start)));

    public static string DataFile(this GameRun game, string name) => Path.Combine(game.DataFolder, name);
}
