namespace Vantor.Engine.Gui;

/// <summary>What a pointer can do to an object of the UI.</summary>
[Flags]
public enum PointerActions
{
    None = 0,
    Down = 1 << 0,
    Up = 1 << 1,
    Click = 1 << 2,
    Enter = 1 << 3,
    Exit = 1 << 4,
    DragBegin = 1 << 5,
    Drag = 1 << 6,
    DragEnd = 1 << 7,
    Wheel = 1 << 8,
    Select = 1 << 9,
    UpdateSelected = 1 << 10,
    AnyDrag = DragBegin | Drag | DragEnd,
}
