namespace Vantor.Tests.Framework;

/// <summary>Runs a test on a fresh engine with an empty scene.</summary>
internal static class Sandbox
{
    /// <summary>An engine on the game's own content.</summary>
    public static GameRun Start(string? dataFolder = null) =>
        GameRun.Start(new RunOptions { Scene = null, DataFolder = dataFolder });

    /// <summary>An engine whose content is the given files alone, written into the folder.</summary>
    public static GameRun Start(TempFolder content, params (string Path, string Text)[] files)
    {
        foreach (string shared in new[] { "settings.json", "styles.xml" })
            File.Copy(Path.Combine(GameRun.SourceRoot, "content", shared), Path.Combine(content.Path, shared));

        foreach (var (path, text) in files)
        {
            var file = new FileInfo(Path.Combine(content.Path, path));
            file.Directory!.Create();
            File.WriteAllText(file.FullName, text);
        }

        return GameRun.Start(new RunOptions { Scene = null, ContentFolder = content.Path });
    }

    /// <summary>Waits in real time for a save thread.</summary>
    public static void Await(Func<bool> condition) => Assert.True(SpinWait.SpinUntil(condition, TimeSpan.FromSeconds(30)));

    public static void AwaitLog(this GameRun game, string start) =>
        Await(() => game.LogLines.Any(line => line.StartsWith(start)));

    public static string DataFile(this GameRun game, string name) => Path.Combine(game.DataFolder, name);
}
