using System.Text.Json.Nodes;

namespace Vantor.Tests.Services;

/// <summary>Ways to start the game for the service tests, and to read what the device has noted.</summary>
internal static class ServiceRun
{
    /// <summary>The engine and the device without the game's scene.</summary>
    public static GameRun DeviceOnly(RunOptions? options = null) => GameRun.Start((options ?? new()) with { Scene = null });

    /// <summary>The lobby of a player who has the tutorial and today's gift behind them.</summary>
    public static GameRun InLobby(RunOptions? options = null)
    {
        var game = GameRun.Start((options ?? new()) with
        {
            BeforeScene = () => File.WriteAllText(Path.Combine(App.DataFolder, "playerData.txt"),
                """{"firstPlay": false,"1.3": 1,"2.3_missionReward": 1}"""),
        });
        PlayerData.m_Instance.IsDailyGetGold = true;
        game.WaitUntil(() => Global.m_Instance.isInitMap);
        game.Wait(1);
        return game;
    }

    public static string JournalFile(this GameRun game) => Path.Combine(game.DataFolder, "analytics.jsonl");

    public static List<JsonNode> Journal(this GameRun game) =>
        File.Exists(game.JournalFile()) ? [.. File.ReadLines(game.JournalFile()).Select(line => JsonNode.Parse(line)!)] : [];

    /// <summary>The properties of each event of that name that a service was sent.</summary>
    public static List<JsonNode> Events(this GameRun game, string name, string service = "tga") =>
    [
        .. game.Journal()
            .Where(entry => (string?)entry["service"] == service && (string?)entry["name"] == name)
            .Select(entry => entry["data"]!),
    ];

    /// <summary>Taps an object of the device's page, once the page has come to rest, and lets the page react.</summary>
    public static void TapOnPage(this GameRun game, string path)
    {
        game.Wait(0.4f);
        game.Tap(Page().Child(path));
        game.Wait(0.4f);
    }

    public static SceneObject Page() => Scene.Require(nameof(Cover)).Children[0];

    public static string PageText(string path) => Page().Child<Text>(path).Value;

    /// <summary>Sends the game a message as the native SDK would, and runs until its callback has run.</summary>
    public static void Receive(this GameRun game, string handler, string text)
    {
        NativeBridge.Post("QZSDKCallBackHelper", handler, text);
        game.Step(2);
    }
}
