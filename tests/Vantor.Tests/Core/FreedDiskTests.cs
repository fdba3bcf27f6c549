using System.Text;
using System.Text.Json.Nodes;
using Vantor.Tests.Framework;

namespace Vantor.Tests.Core;

/// <summary>What a full disk refused reaches it once there is room again, though nothing asks for it to be saved.</summary>
public class FreedDiskTests
{
    private const int Coins = 300;
    private const int Score = 4321;

    /// <summary>The first line that each file logs when a full disk refuses it. The diary may lose lines, and is left out.</summary>
    private static readonly Dictionary<string, string> FailureLines =
        FullDiskTests.FailureLines.Where(file => file.Key != "analytics.jsonl").ToDictionary();

    [SmallDiskTheory]
    [InlineData(false)]
    [InlineData(true)]
    public void Each_refused_file_is_written_again_with_its_latest_state_on_its_own_and_at_the_quit(bool quitsAtOnce)
    {
        using var disk = new SmallDisk(kilobytes: 256);
        var data = disk.Path;
        Isolated.Run(() =>
        {
            using var game = InLobby(coins: Coins, options: new() { DataFolder = data });
            Sandbox.Await(() => File.Exists(game.DataFile("playerData.txt")));

            SmallDisk.Fill(data);
            Profile.SaveData();
            UserFileData.GetInstance().SetIntForKey("counted", 1);
            SDKManager.m_Instance.SubmitLeadBoardChpaterCoverage(1, Score);
            Preferences.SetInt("chosen", 1);
            Preferences.Save();
            StepUntil(
                game,
                () => Cover.IsShown && FailureLines.All(file => HasLogged(game, file.Value, data)),
                () => string.Join("\n", game.LogLines));

            // Changed while the notice of the failure is up, and saved by nothing but the retries. The space is freed then
            // too, as the notice asks.
            Profile.ChangeGoldNum(5, needSubmit: false);
            Preferences.SetInt("chosen", 2);
            SmallDisk.Free(data);
            game.TapOnPage("board/ok");
            if (quitsAtOnce)
            {
                game.Quit();
            }
            else
            {
                StepUntil(game, () => Saved(data).Count == FailureLines.Count, () => $"written again: {string.Join(", ", Saved(data))}, coins {ReadJson(data, "playerData.txt")?["goldNum"]}\n{string.Join("\n", game.LogLines.TakeLast(40))}");
            }

            Assert.Equal(FailureLines.Keys.Order(), Saved(data).Order());

            // However often a retry met the full disk, each file told of it once, and once that it was written again.
            Assert.All(FailureLines, file => Assert.Single(game.LogLines, line => line.StartsWith(string.Format(file.Value, data))));
            Assert.All(FailureLines.Keys, file => Assert.Single(game.LogLines, line => RecoveredFile(line) == file));
        });
    }

    [SmallDiskFact]
    public void The_play_counters_are_written_again_when_they_do_not_change_after_the_refusal()
    {
        using var disk = new SmallDisk(kilobytes: 64);
        var data = disk.Path;
        Isolated.Run(() =>
        {
            using var game = Sandbox.Start(data);
            SmallDisk.Fill(data);
            UserFileData.GetInstance().SetIntForKey("counted", 7);
            game.AwaitLog(string.Format(FailureLines["userdata.dat"], data));

            SmallDisk.Free(data);
            Sandbox.Await(() => UserFileText(data).Contains("counted#7", StringComparison.Ordinal));
            game.AwaitLog($"{data}/userdata.dat could be written again");
        });
    }

    /// <summary>Each file that holds what it should by now: the coins earned after the refusal, the score, the choices.</summary>
    private static List<string> Saved(string data)
    {
        List<string> saved = [];
        if (ReadJson(data, "playerData.txt") is { } profile && (int?)profile["goldNum"] == Coins + 5)
        {
            saved.Add("playerData.txt");
        }

        if (UserFileText(data).Contains("counted#1", StringComparison.Ordinal))
        {
            saved.Add("userdata.dat");
        }

        if (ReadJson(data, "device.json")?["bestScores"] is System.Text.Json.Nodes.JsonObject scores && scores.Any(score => (int?)score.Value == Score))
        {
            saved.Add("device.json");
        }

        if ((string?)ReadJson(data, "preferences.json")?["chosen"] == "2")
        {
            saved.Add("preferences.json");
        }

        return saved;
    }

    private static JsonNode? ReadJson(string data, string name)
    {
        try
        {
            return JsonNode.Parse(File.ReadAllText(Path.Combine(data, name)));
        }
        catch (Exception failure) when (failure is IOException or System.Text.Json.JsonException)
        {
            // Not there yet, or caught halfway through its replacement.
            return null;
        }
    }

    private static string UserFileText(string data)
    {
        var path = Path.Combine(data, "userdata.dat");
        if (!File.Exists(path))
        {
            return "";
        }

        var key = Encoding.UTF8.GetBytes(Settings.Text("ciphers.userFileKey"));
        var bytes = File.ReadAllBytes(path);
        return Encoding.UTF8.GetString([.. bytes.Select((value, i) => (byte)(value ^ key[i % key.Length]))]);
    }

    private static string? RecoveredFile(string line) =>
        line.IndexOf(" could be written again, after ", StringComparison.Ordinal) is var end and > 0
            ? Path.GetFileName(line[..end])
            : null;

    private static bool HasLogged(GameRun game, string line, string data) =>
        game.LogLines.Any(entry => entry.StartsWith(string.Format(line, data), StringComparison.Ordinal));

    /// <summary>Runs frames until the condition holds, while the save threads go on in real time beside them.</summary>
    private static void StepUntil(GameRun game, Func<bool> condition, Func<string> seen)
    {
        try
        {
            game.StepUntil(condition);
        }
        catch (TimeoutException)
        {
            Assert.Fail(seen());
        }
    }
}
