namespace Vantor.Engine.Gui;

/// <summary>The nine named points of a rectangle.</summary>
public enum Alignment
{
    BottomLeft,
    Bottom,
    BottomRight,
    Left,
    Center,
    Right,
    TopLeft,
    Top,
    TopRight,
}
