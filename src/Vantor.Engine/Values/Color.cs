/*
 * Holds a colour as four floats and converts it from bytes, vectors and hex text. Blending goes
 * through Vector4, and nothing here clamps, so results can leave the 0 to 1 range.
 */
namespace Vantor.Engine;

/// <summary>A colour with straight alpha; each component runs from 0 to 1.</summary>
public record struct Color(float R, float G, float B, float A = 1)
{
    public static readonly Color White = new(1, 1, 1);
    public static readonly Color Black = new(0, 0, 0);
    public static readonly Color Clear = new(0, 0, 0, 0);

    public static Color FromBytes(int r, int g, int b, int a = 255) => new(r / 255f, g / 255f, b / 255f, a / 255f);

    public static Color FromVector(Vector4 v) => new(v.X, v.Y, v.Z, v.W);

    public static Color Lerp(Color from, Color to, float t) => FromVector(Vector4.Lerp(from.ToVector(), to.ToVector(), t));

    /// <summary>Reads "#rrggbb" or "#rrggbbaa".</summary>
    public static bool TryParse(ReadOnlySpan<char> text, out Color color)
    {
        color = default;
        // The length is checked first, so an empty text fails before its first character is read.
        if (text.Length is not (7 or 9) || text[0] != '#'
            || !uint.TryParse(text[1..], System.Globalization.NumberStyles.AllowHexSpecifier, null, out var bits))
        {
            return false;
        }

        if (text.Length == 7)
        {
            // Adds an opaque alpha as the low byte, so both forms unpack alike: #ff8000 becomes
            // ff8000ff.
            bits = bits << 8 | 0xFF;
        }

        color = FromBytes((byte)(bits >> 24), (byte)(bits >> 16), (byte)(bits >> 8), (byte)bits);
        return true;
    }

    /// <summary>
    /// Alpha is multiplied too, so a tint of alpha 0.5 halves the other colour's alpha.
    /// </summary>
    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    public readonly Color WithAlpha(float alpha) => new(R, G, B, alpha);

    public readonly Vector4 ToVector() => new(R, G, B, A);
}
