namespace Vantor.Engine.Solids;

/// <summary>
/// A colour from its darkest to its lightest, lit as the game's drawings are: one shade, the base and a soft highlight.
/// </summary>
internal static class LightRamp
{
    private const int Steps = 256;
    private const float ShadeStrength = 0.24f;
    private const float HighlightStrength = 0.42f;

    private static readonly Color InkColor = Color.FromBytes(0x2B, 0x2D, 0x42);
    private static readonly Color ShadeColor = Color.FromBytes(0x4A, 0x30, 0x78);
    private static readonly FloatRange ShadeEdge = new(0.02f, 0.14f);
    private static readonly FloatRange HighlightEdge = new(0.86f, 0.98f);

    public static readonly uint[] Ink = [Pack(InkColor)];

    /// <summary>The place on a ramp of a surface that faces the light by a cosine.</summary>
    public static float Place(float facing) => (facing + 1) / 2 * (Steps - 1);

    public static uint[] Of(Color color) =>
        [.. Enumerable.Range(0, Steps).Select(step => Pack(Lit(color, 2f * step / (Steps - 1) - 1)))];

    private static Color Lit(Color color, float facing)
    {
        var shaded = Color.Lerp(color, ShadeColor, ShadeStrength * (1 - Past(ShadeEdge, facing)));
        return Color.Lerp(shaded, Color.White, HighlightStrength * Past(HighlightEdge, facing));
    }

    private static float Past(FloatRange edge, float value) => Maths.Clamp01((value - edge.Min) / (edge.Max - edge.Min));

    private static uint Pack(Color color) =>
        0xFF000000 | (uint)(color.R * 255) << 16 | (uint)(color.G * 255) << 8 | (uint)(color.B * 255);
}
