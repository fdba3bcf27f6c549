namespace Vantor.Game.Framework;

public static partial class Extension
{
    /// <summary>Moves the box and keeps its size.</summary>
    public static void ChangePosition(this LayoutBox box, Vector2 delta) => box.Offset += delta;

    public static void ExpandLeftBoard(this LayoutBox box, float value) => box.ExpandBoard(value, 0, 0, 0);

    public static void ExpandBottomBoard(this LayoutBox box, float value) => box.ExpandBoard(0, value, 0, 0);

    public static void ExpandRightBoard(this LayoutBox box, float value) => box.ExpandBoard(0, 0, value, 0);

    public static void ExpandTopBoard(this LayoutBox box, float value) => box.ExpandBoard(0, 0, 0, value);

    /// <summary>Moves each edge outwards by its amount.</summary>
    public static void ExpandBoard(this LayoutBox box, float left, float bottom, float right, float top)
    {
        box.OffsetMin -= new Vector2(left, bottom);
        box.OffsetMax += new Vector2(right, top);
    }

    /// <summary>Resizes the box about its centre, wherever its pivot is.</summary>
    public static void SetSize(this LayoutBox box, float width, float height)
    {
        var growth = (new Vector2(width, height) - box.Size) / 2;
        box.ExpandBoard(growth.X, growth.Y, growth.X, growth.Y);
    }

    /// <summary>The screen's aspect over that of a reference layout: below 1 when the screen is narrower.</summary>
    public static float VerticalScreenGetScaleRateWithoutLimit(float referenceWidth, float referenceHeight) =>
        (float)Screen.Width / Screen.Height / (referenceWidth / referenceHeight);
}
