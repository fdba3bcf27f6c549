namespace Vantor.Engine.Gui;

/// <summary>One pointer as its handlers see it. Positions are screen pixels from the lower-left corner.</summary>
public sealed class PointerEvent
{
    public Vector2 Position { get; internal set; }
    public Vector2 PressPosition { get; internal set; }

    /// <summary>The movement since the last event; for the wheel, its notches.</summary>
    public Vector2 Delta { get; internal set; }

    internal bool IsDown { get; set; }
    internal bool IsDragging { get; set; }
    internal SceneObject? Pressed { get; set; }
    internal SceneObject? Clickable { get; set; }
    internal SceneObject? Draggable { get; set; }
    internal SceneObject? Hovered { get; set; }
}
