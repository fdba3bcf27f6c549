using SkiaSharp;

namespace Vantor.Engine.Drawing;

/// <summary>A character's glyph in the font that has it, and its advance at font size 1.</summary>
internal readonly record struct GlyphShape(SKFont Font, ushort Id, float Advance);
