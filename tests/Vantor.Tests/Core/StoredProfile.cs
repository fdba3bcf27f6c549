using System.Text.Json;
using Vantor.Tests.Framework;

namespace Vantor.Tests.Core;

/// <summary>Starts the game on a prepared profile, and reads profiles with a parser that is not the game's.</summary>
internal static class StoredProfile
{
    public const string FileName = "playerData.txt";

    /// <summary>The id of the test's own document, which no save of the game has.</summary>
    private const int MarkerSaveId = 900;

    /// <summary>The fields of a profile that needs neither the tutorial nor a migration.</summary>
    public const string UpToDate = """ "firstPlay": false,"1.3": 1,"2.3_missionReward": 1""";

    public static GameRun Start(string fields, string baseFields = UpToDate, TimeZoneInfo? zone = null) => GameRun.Start(new RunOptions
    {
        Zone = zone ?? TimeZoneInfo.Utc,
        BeforeScene = () => File.WriteAllText(Path.Combine(App.DataFolder, FileName), $"{{{baseFields},{fields}}}"),
    });

    /// <summary>Starts on the folder's files, a time after the usual start of a run.</summary>
    public static GameRun Launch(string folder, double afterSeconds = 0) =>
        GameRun.Start(new RunOptions { DataFolder = folder, Now = new RunOptions().Now.AddSeconds(afterSeconds) });

    /// <summary>The fields in their order, each value as its JSON text.</summary>
    public static OrderedDictionary<string, string> Fields(string text) => new(
        JsonDocument.Parse(text).RootElement.EnumerateObject().Select(p => KeyValuePair.Create(p.Name, p.Value.GetRawText())));

    public static OrderedDictionary<string, string> Current() => Fields(PlayerData.m_Instance.SaveDatToString());

    /// <summary>
    /// Runs frames until the save thread has tried each save asked for so far. It writes them in the order in which they were
    /// asked for, so it has once it has written a document of the test's own, asked for after them.
    /// </summary>
    public static void AwaitSaveThread(GameRun game)
    {
        static bool IsMarker(string line) => line.StartsWith("PlenkSave:", StringComparison.Ordinal) && line.EndsWith("/marker.txt");
        var written = game.LogLines.Count(IsMarker);
        StorageExtension.ThreadSave(MarkerSaveId, () => "{}", "marker", "txt");
        game.StepUntil(() => game.LogLines.Count(IsMarker) > written, "the save thread's turn");
    }

    /// <summary>
    /// Runs one frame, in which a waiting save is handed over, then waits for the file to hold the profile's value of a key.
    /// </summary>
    public static string AwaitStored(GameRun game, string key)
    {
        game.Step();
        var value = Current()[key];
        var file = Path.Combine(game.DataFolder, FileName);
        Assert.True(
            SpinWait.SpinUntil(() => File.Exists(file) && Fields(File.ReadAllText(file))[key] == value, Sandbox.Patience),
            $"The file never held {key}: {value}");
        return value;
    }
}
