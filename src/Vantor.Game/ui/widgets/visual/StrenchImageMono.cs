namespace Vantor.Game.UI;

/// <summary>The corners of a <see cref="StrenchImage"/>, in its own space.</summary>
public sealed class StrenchImageMono : Component
{
    public Vector3 LeftBottom;
    public Vector3 LeftTop;
    public Vector3 RightTop;
    public Vector3 RightBottom;

    /// <summary>A scale for all four.</summary>
    public Vector3 size = Vector3.One;

    /// <summary>A corner, counted clockwise from the lower left one.</summary>
    public Vector3 this[int corner] => corner switch
    {
        0 => LeftBottom,
        1 => LeftTop,
        2 => RightTop,
        _ => RightBottom,
    };

    public Vector2 Scaled(int corner) => (this[corner] * size).XY();

    /// <summary>Puts the corners on those of a rectangle.</summary>
    public void Fit(Rect bounds)
    {
        LeftBottom = new Vector3(bounds.XMin, bounds.YMin, 0);
        LeftTop = new Vector3(bounds.XMin, bounds.YMax, 0);
        RightTop = new Vector3(bounds.XMax, bounds.YMax, 0);
        RightBottom = new Vector3(bounds.XMax, bounds.YMin, 0);
        size = Vector3.One;
    }
}
