namespace Vantor.Engine.Drawing;

/// <summary>A component that is drawn: on the board in order of depth, in the UI in the order of the tree.</summary>
public abstract class Drawable : Component
{
    public Color Color { get; set; } = Color.White;
    public Material? Material { get; set; }

    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }

    /// <summary>The world z that orders it on the board; smaller is in front.</summary>
    internal virtual float Depth => Owner.WorldMatrix.M43;

    /// <summary>Draws in the object's own space, y up.</summary>
    public abstract void Draw(Painter painter);
}
