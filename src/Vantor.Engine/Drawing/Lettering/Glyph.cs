namespace Vantor.Engine.Drawing;

/// <summary>A laid-out character. Spaces, line breaks and colour tags have none; a quad tag has a blank one.</summary>
public struct Glyph
{
    /// <summary>Where the character, or its tag, starts in the shown text.</summary>
    public int Index { get; internal init; }

    /// <summary>The character's cell in the text's own space; moving it moves the character.</summary>
    public Rect Bounds { get; set; }

    public Color Color { get; set; }
    public bool Hidden { get; set; }

    internal GlyphShape? Shape { get; init; }
}
