namespace Vantor.Engine.Gui;

/// <summary>One opacity for an object and everything under it.</summary>
public sealed class FadeGroup : Component
{
    public float Alpha { get; set; } = 1;

    /// <summary>When false, the pointer passes through the whole group.</summary>
    public bool TakesPointer { get; set; } = true;
}
