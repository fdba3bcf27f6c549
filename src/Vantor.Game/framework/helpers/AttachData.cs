namespace Vantor.Game.Framework;

/// <summary>Carries one value of any kind on a scene object.</summary>
public sealed class AttachData : Component
{
    public object? data { get; set; }
}
