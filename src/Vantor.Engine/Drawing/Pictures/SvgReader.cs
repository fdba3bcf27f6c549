/*
 * Parses a picture's SVG source and hands back a compact recording of its drawing commands, which
 * the caller owns and must dispose. Read does the work; while it parses, the library calls back
 * into FromFamilyName for the typeface of any lettering. WarmUp sends a small sample down the same
 * path and throws the result away.
 */
using SkiaSharp;
using Svg.Skia;
using Svg.Skia.TypefaceProviders;

namespace Vantor.Engine.Drawing;

/// <summary>Turns SVG text into drawing commands, with the game's own typefaces for any lettering.</summary>
internal sealed class SvgReader : ITypefaceProvider
{
    private static readonly SvgReader Provider = new();

    /// <summary>Reads a sample with one of everything that the game's pictures use.</summary>
    public static void WarmUp()
    {
        const string sample = """
            <svg xmlns="http://www.w3.org/2000/svg" width="9" height="9" viewBox="0 0 9 9">
              <defs>
                <linearGradient id="a"><stop stop-color="#fff" /><stop offset="1" stop-opacity="0" /></linearGradient>
                <radialGradient id="b"><stop stop-color="#fff" /><stop offset="1" /></radialGradient>
                <clipPath id="c"><circle id="d" r="4" /></clipPath>
              </defs>
              <g transform="translate(1 1) rotate(9) scale(2)" clip-path="url(#c)"
                 opacity=".5" stroke="#000" stroke-linejoin="round">
                <path d="M0 0L1 1H2V2C3 3 4 4 5 5Q6 6 7 7A1 1 0 0 1 8 8Z"
                      fill="url(#a)" stroke-width="2" stroke-linecap="round" />
                <rect width="2" height="2" rx="1" fill="url(#b)" /><ellipse rx="1" ry="2" fill="none" /><use href="#d" />
              </g>
            </svg>
            """;
        Read(sample, new ContentFile(nameof(sample), sample)).Dispose();
    }

    public static SKPicture Read(string source, ContentFile file)
    {
        try
        {
            using var svg = new SKSvg();
            // Providers are asked in order, so the first place puts the game's typefaces ahead of
            // the library's own.
            svg.Settings.TypefaceProviders?.Insert(0, Provider);
            var parsed = svg.FromSvg(source) ?? throw file.Mistake(1, "the picture is empty");

            // Recorded anew so that the parsed document, many times the size, can go.
            using var recorder = new SKPictureRecorder();
            recorder.BeginRecording(parsed.CullRect).DrawPicture(parsed);
            return recorder.EndRecording();
        }
        catch (System.Xml.XmlException failure)
        {
            // Malformed XML is reported as a mistake in the content file, at the line where the
            // parser stopped.
            throw file.Mistake(failure.LineNumber, failure.Message);
        }
    }

    public SKTypeface? FromFamilyName(
        string fontFamily, SKFontStyleWeight fontWeight, SKFontStyleWidth fontWidth, SKFontStyleSlant fontStyle)
    {
        // Weights from 700 up give ExtraBold and lighter ones SemiBold; width and slant are
        // ignored.
        var typeface = Typeface.Of(fontWeight >= SKFontStyleWeight.Bold ? FontWeight.ExtraBold : FontWeight.SemiBold);
        // A family name counts only if it contains "Chinese": the sample character then selects
        // the font that supplies that glyph.
        return typeface.Glyph(fontFamily.Contains("Chinese") ? '中' : 'A').Font.Typeface;
    }
}
