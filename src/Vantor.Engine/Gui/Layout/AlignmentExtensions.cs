namespace Vantor.Engine.Gui;

/// <summary>Turns an alignment into numbers.</summary>
public static class AlignmentExtensions
{
    /// <summary>The point as shares of a rectangle's width and height from its lower-left corner.</summary>
    public static Vector2 ToPoint(this Alignment alignment) => new Vector2((int)alignment % 3, (int)alignment / 3) / 2;
}
