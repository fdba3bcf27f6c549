namespace Vantor.Engine.Gui;

/// <summary>A rectangle that takes the pointer and shows nothing.</summary>
public sealed class HitArea : Graphic
{
    public HitArea() => TakesPointer = true;

    public override void Draw(Painter painter)
    {
    }
}
