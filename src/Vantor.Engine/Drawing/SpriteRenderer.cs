namespace Vantor.Engine.Drawing;

/// <summary>Draws a picture at its own size around its pivot.</summary>
public sealed class SpriteRenderer : Drawable
{
    public Sprite? Sprite { get; set; }

    public override void Draw(Painter painter)
    {
        if (Sprite is not null)
        {
            painter.Stamp(Sprite, Matrix3x2.CreateScale(painter.PictureUnit) * painter.Transform, Color, painter.PictureUnit);
        }
    }
}
