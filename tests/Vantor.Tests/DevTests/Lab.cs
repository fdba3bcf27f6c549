namespace Vantor.Tests.DevTests;

/// <summary>Opens developer scenes.</summary>
internal static class Lab
{
    public const string SupportMail = "help@example.com";

    /// <summary>The scene after its first frame.</summary>
    /// <remarks>One scene tries the support mail as it opens; with an address set, no notice stops it.</remarks>
    public static GameRun Open(string scene)
    {
        var game = GameRun.Start(new RunOptions { Scene = scene, Settings = { ["mail.support"] = SupportMail } });
        game.Step();
        return game;
    }

    public static void Hold(this GameRun game, Key key, float seconds)
    {
        Input.KeyDown(key);
        game.Wait(seconds);
        Input.KeyUp(key);
    }

    public static Vector2 OnScreen(Vector3 world) => Camera.Main.WorldToScreen(world).XY();
}
