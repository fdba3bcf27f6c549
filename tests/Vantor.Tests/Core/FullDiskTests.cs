using System.Text.RegularExpressions;
using Vantor.Tests.Framework;
using Vantor.Tests.Services;

namespace Vantor.Tests.Core;

public partial class FullDiskTests
{
    private const int Tries = 3;

    /// <summary>The first line that each file that the game writes again and again logs when that fails.</summary>
    internal static readonly Dictionary<string, string> FailureLines = new()
    {
        ["playerData.txt"] = "StorageExtension error: could not save playerData",
        ["userdata.dat"] = "Could not save {0}/userdata.dat",
        ["device.json"] = "Could not use {0}/device.json",
        ["preferences.json"] = "The preferences could not be written",
        ["analytics.jsonl"] = "Could not use {0}/analytics.jsonl",
    };

    /// <summary>
    /// The temporary files of the writes that the save threads make. A write that the full disk refuses leaves its own
    /// behind, empty, so one that comes back after being deleted shows that the thread has tried again. The other two files
    /// are written in the frame that asks.
    /// </summary>
    private static readonly string[] ThreadWrites = ["playerDataBack.txt.tmp", "userdataTmp.dat", "preferences.json.tmp"];

    [SmallDiskFact]
    public void Each_file_that_a_full_disk_refuses_is_logged_once_and_once_more_when_it_is_written_again()
    {
        using var disk = new SmallDisk(kilobytes: 256);
        var data = disk.Path;
        Isolated.Run(() =>
        {
            // A save of the start that the full disk still meets is one more refused try, as any other.
            using var game = InLobby(options: new() { DataFolder = data });
            game.Step(5);

            SmallDisk.Fill(data);
            FillLastPage(game.JournalFile());
            for (var attempt = 1; attempt <= Tries; attempt++)
            {
                foreach (var write in ThreadWrites)
                {
                    File.Delete(Path.Combine(data, write));
                }

                SaveEverything(game, attempt);
                AwaitThreads(game, () => ThreadWrites.All(write => File.Exists(Path.Combine(data, write))));
            }

            var failures = FailureLines.ToDictionary(
                file => file.Key,
                file => game.LogLines.Count(line => line.StartsWith(string.Format(file.Value, data), StringComparison.Ordinal)));
            Assert.All(failures, failure => Assert.True(failure.Value == 1, $"{failure.Key}: {failure.Value} failure lines"));

            SmallDisk.Free(data);
            SaveEverything(game, Tries + 1);
            AwaitThreads(game, () => Recoveries(game).Count == FailureLines.Count);
            Assert.Equal(FailureLines.Keys.Order(), Recoveries(game).Keys.Order());
            Assert.All(Recoveries(game), recovery => Assert.True(recovery.Value >= 2, $"{recovery.Key}: {recovery.Value} tries"));
        });
    }

    /// <summary>Asks each file to be written.</summary>
    private static void SaveEverything(GameRun game, int attempt)
    {
        Profile.SaveData();
        UserFileData.GetInstance().SetIntForKey("attempt", attempt);
        SDKManager.m_Instance.SubmitLeadBoardChpaterCoverage(1, attempt * 100);
        Preferences.SetInt("attempt", attempt);
        Preferences.Save();
        QZSDK.TGAEvent("attempt", "{}");
        game.Step();
    }

    /// <summary>
    /// Runs frames until the save threads have done what was asked. The notice of the first refused save pauses the game,
    /// and a paused game hands no save over, so it is closed as the player would.
    /// </summary>
    private static void AwaitThreads(GameRun game, Func<bool> done)
    {
        game.StepUntil(() => done() || Cover.IsShown);
        while (Cover.IsShown)
        {
            game.TapOnPage("board/ok");
            Assert.False(Cover.IsShown, "the notice closes");
            game.StepUntil(() => done() || Cover.IsShown);
        }
    }

    /// <summary>
    /// The diary grows where it is, into what is left of its last page, and the game's own events would go on filling it.
    /// Empty lines fill it up instead.
    /// </summary>
    private static void FillLastPage(string journal)
    {
        using var file = new FileStream(journal, FileMode.Append, FileAccess.Write, FileShare.ReadWrite, bufferSize: 0);
        try
        {
            while (true)
            {
                file.WriteByte((byte)'\n');
            }
        }
        catch (IOException)
        {
            // Full.
        }
    }

    /// <summary>The files that were written again, with the number of failed tries that each line gives.</summary>
    private static Dictionary<string, int> Recoveries(GameRun game) => game.LogLines
        .Select(line => RecoveryLine().Match(line))
        .Where(match => match.Success)
        .ToDictionary(match => Path.GetFileName(match.Groups[1].Value), match => int.Parse(match.Groups[2].Value));

    [GeneratedRegex(@"^(.+) could be written again, after (\d+) failed (?:try|tries)\.$")]
    private static partial Regex RecoveryLine();
}
