namespace Vantor.Engine.Gui;

/// <summary>The way in which a partly filled image grows.</summary>
public enum FillMode
{
    Across,
    Clockwise,
}
