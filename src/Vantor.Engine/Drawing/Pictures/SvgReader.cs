using SkiaSharp;
using Svg.Skia;
using Svg.Skia.TypefaceProviders;

namespace Vantor.Engine.Drawing;

/// <summary>Turns SVG text into drawing commands, with the game's own typefaces for any lettering.</summary>
internal sealed class SvgReader : ITypefaceProvider
{
    private static readonly SvgReader Provider = new();

    public static SKPicture Read(string source, ContentFile file)
    {
        try
        {
            using var svg = new SKSvg();
            svg.Settings.TypefaceProviders?.Insert(0, Provider);
            var parsed = svg.FromSvg(source) ?? throw file.Mistake(1, "the picture is empty");

            // Recorded anew so that the parsed document, many times the size, can go.
            using var recorder = new SKPictureRecorder();
            recorder.BeginRecording(parsed.CullRect).DrawPicture(parsed);
            return recorder.EndRecording();
        }
        catch (System.Xml.XmlException failure)
        {
            throw file.Mistake(failure.LineNumber, failure.Message);
        }
    }

    public SKTypeface? FromFamilyName(string fontFamily, SKFontStyleWeight fontWeight, SKFontStyleWidth fontWidth, SKFontStyleSlant fontStyle)
    {
        var typeface = Typeface.Of(fontWeight >= SKFontStyleWeight.Bold ? FontWeight.ExtraBold : FontWeight.SemiBold);
        return typeface.Glyph(fontFamily.Contains("Chinese") ? '中' : 'A').Font.Typeface;
    }
}
