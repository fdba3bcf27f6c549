namespace Vantor.Engine.Gui;

/// <summary>Fills its rectangle with its picture or, without one, its colour.</summary>
public sealed class RawImage : Graphic
{
    public RawImage() => TakesPointer = true;

    public Sprite? Picture { get; set; }

    public override void Draw(Painter painter)
    {
        if (Picture is { } picture)
        {
            painter.DrawSprite(picture, Owner.Box.Bounds, Color);
        }
        else
        {
            painter.FillRect(Owner.Box.Bounds, Color);
        }
    }
}
