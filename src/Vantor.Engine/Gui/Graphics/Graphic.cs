namespace Vantor.Engine.Gui;

/// <summary>A drawable with a rectangle, which can stand in the pointer's way.</summary>
public abstract class Graphic : Drawable
{
    public bool TakesPointer { get; set; }
}
