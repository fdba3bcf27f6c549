using Vantor.Engine.Lab;

namespace Vantor.Game.DevTests;

/// <summary>The surface that the prototypes are pointed about on.</summary>
public static class Water
{
    private const string Layer = "Water";
    private const float Reach = 200;

    /// <summary>Where the pointer went down on it in this frame, if it did.</summary>
    public static Vector3? PressedPoint =>
        Pointer.WasPressed ? Ray.Through(Camera.Main, Pointer.Position).Cast(Reach, Layer) : null;
}
