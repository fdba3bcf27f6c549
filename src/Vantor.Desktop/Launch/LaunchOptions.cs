/*
 * Carries the command line's choices to the session, where a null language, size or frame count
 * means the system's language, a fitting window or no limit.
 */
namespace Vantor.Desktop;

/// <summary>What the command line asked for.</summary>
public sealed record LaunchOptions
{
    public const string GameScene = "main";

    public required string DataFolder { get; init; }
    public Language? Language { get; init; }
    public SKSizeI? Size { get; init; }
    public int? Seed { get; init; }
    public int? Frames { get; init; }
    public string Scene { get; init; } = GameScene;
    public bool DevKeys { get; init; }
}
