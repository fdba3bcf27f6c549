namespace Vantor.Game.UI;

/// <summary>Four corner points and a scale for them.</summary>
public sealed class ImageChangeMono : Component
{
    public Vector3 v1;
    public Vector3 v2;
    public Vector3 v3;
    public Vector3 v4;
    public Vector3 size = Vector3.One;
}
