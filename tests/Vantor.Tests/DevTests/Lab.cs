namespace Vantor.Tests.DevTests;

/// <summary>Opens developer scenes.</summary>
internal static class Lab
{
    /// <summary>The scene after its first frame.</summary>
    public static GameRun Open(string scene)
    {
        var game = GameRun.Start(new RunOptions { Scene = scene });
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
