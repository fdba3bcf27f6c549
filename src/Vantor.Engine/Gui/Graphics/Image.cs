namespace Vantor.Engine.Gui;

/// <summary>A picture stretched over its rectangle, or without one a plain rounded rectangle; it can be partly filled.</summary>
public class Image : Graphic
{
    public Image() => TakesPointer = true;

    public Sprite? Sprite { get; set; }

    /// <summary>The corner radius of an image without a picture.</summary>
    public float Radius { get; set; }

    /// <summary>Fits the picture inside the rectangle instead of stretching it.</summary>
    public bool KeepAspect { get; set; }

    public FillMode FillMode { get; set; }

    /// <summary>The share that shows, from 0 to 1.</summary>
    public float Fill { get; set => field = float.IsNaN(value) ? 0 : Maths.Clamp01(value); } = 1;

    public virtual void SetNativeSize()
    {
        if (Sprite is null)
        {
            return;
        }

        Owner.Box.AnchorMax = Owner.Box.AnchorMin;
        Owner.Box.SizeDelta = Sprite.Size;
    }

    public override void Draw(Painter painter)
    {
        if (Fill <= 0)
        {
            return;
        }

        var bounds = Owner.Box.Bounds;
        if (KeepAspect && Sprite is not null)
        {
            bounds = Rect.Around(
                bounds.Center, Sprite.Size * MathF.Min(bounds.Width / Sprite.Size.X, bounds.Height / Sprite.Size.Y));
        }

        if (Fill < 1)
        {
            ClipToFill(painter, bounds);
        }

        if (Sprite is null)
        {
            painter.FillRect(bounds, Color, Radius);
        }
        else
        {
            painter.DrawSprite(Sprite, bounds, Color);
        }

        if (Fill < 1)
        {
            painter.PopClip();
        }
    }

    private void ClipToFill(Painter painter, Rect bounds)
    {
        if (FillMode == FillMode.Across)
        {
            painter.PushClip(painter.Transform, bounds with { Width = bounds.Width * Fill });
        }
        else
        {
            painter.PushPieClip(bounds, Fill);
        }
    }
}
