namespace Vantor.Engine;

/// <summary>The screen as the game sees it: a size that is fixed for the run, whatever the window does.</summary>
public static class Screen
{
    public static int Width { get; internal set; } = 540;
    public static int Height { get; internal set; } = 960;
    public static float Aspect => (float)Width / Height;
    public static Vector2 Size => new(Width, Height);
}
