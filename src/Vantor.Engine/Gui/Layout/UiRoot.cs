namespace Vantor.Engine.Gui;

/// <summary>The root of a UI: 1920 layout units high, as wide as the screen, standing at the world's origin.</summary>
public sealed class UiRoot : Component
{
    public const float Height = 1920;

    /// <summary>Half the UI's height in world units.</summary>
    public const float HalfHeight = 5;

    public const float WorldUnitsPerLayoutUnit = 2 * HalfHeight / Height;

    private static float PixelsPerWorldUnit => Screen.Height / (2 * HalfHeight);

    public static Vector3 ScreenToWorld(Vector2 screen) => ((screen - Screen.Size / 2) / PixelsPerWorldUnit).WithZ(0);

    public static Vector2 WorldToScreen(Vector2 world) => world * PixelsPerWorldUnit + Screen.Size / 2;

    protected override void OnCreate()
    {
        Owner.LocalScale = new Vector3(WorldUnitsPerLayoutUnit);
        Owner.Box.SizeDelta = new Vector2(Height * Screen.Aspect, Height);
    }
}
