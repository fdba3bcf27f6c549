using System.Text.Json.Nodes;

namespace Vantor.Tests.Services;

/// <summary>Starts the device alone, and reads what it has noted.</summary>
internal static class ServiceRun
{
    /// <summary>The engine and the device without the game's scene.</summary>
    public static GameRun DeviceOnly(RunOptions? options = null) => GameRun.Start((options ?? new()) with { Scene = null });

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

    public static string PageText(string path) => CoverPage.Child<Text>(path).Value;

    /// <summary>Sends the game a message as the native SDK would, and runs until its callback has run.</summary>
    public static void Receive(this GameRun game, string handler, string text)
    {
        NativeBridge.Post("QZSDKCallBackHelper", handler, text);
        game.Step(2);
    }
}
