namespace Vantor.Engine.Gui;

/// <summary>Clips the object's descendants, and the pointer's reach into them, to its rectangle.</summary>
public sealed class Mask : Component
{
    public float Radius { get; set; }
}
