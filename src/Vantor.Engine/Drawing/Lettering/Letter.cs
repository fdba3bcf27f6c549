namespace Vantor.Engine.Drawing;

/// <summary>A character before layout. One without a shape is a line break or, with a size, the room of a quad tag.</summary>
internal readonly record struct Letter(int Index, int CodePoint, GlyphShape? Shape, Color? Color, Vector2 QuadSize = default)
{
    public bool IsSpace => CodePoint == ' ';
    public bool IsLineBreak => CodePoint == '\n';

    public float Advance(float fontSize) => Shape is { } shape ? shape.Advance * fontSize : QuadSize.X;
}
