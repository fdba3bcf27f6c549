using System.Xml;
using System.Xml.Linq;
using SkiaSharp;

namespace Vantor.Engine.Drawing;

/// <summary>A picture drawn in SVG, or one group of such a picture. It is rasterised once for each scale it is seen at.</summary>
internal sealed class VectorSprite : Sprite, IFigurePicture
{
    private const int LongestSide = 2560;
    private const float LargestScale = 4.5f;

    /// <summary>Pixels beyond this many are worth giving back when their picture is out of sight.</summary>
    private const int HeavyPixels = 150 * 150;

    private const int IdleFrames = 20;

    /// <summary>A raster serves from slightly magnified down to this much reduced; beyond that, edges would shimmer.</summary>
    private const float MostReduction = 1.8f;

    private const float MostMagnification = 1.04f;
    private const int ScalesPerDoubling = 4;

    private static readonly List<VectorSprite> Heavy = [];

    private readonly ContentFile _file;
    private readonly VectorSprite? _whole;
    private readonly string? _partId;
    private readonly List<Raster> _rasters = [];
    private Dictionary<string, VectorSprite>? _parts;
    private Header? _header;
    private SKPicture? _picture;
    private int _lastDrawnFrame;

    public VectorSprite(ContentFile file) : base(file.Name) => _file = file;

    private VectorSprite(VectorSprite whole, string partId) : base($"{whole.Name}#{partId}") =>
        (_file, _whole, _partId) = (whole._file, whole, partId);

    public override Vector2 Size => Bounds.Size;

    /// <summary>A part keeps the pivot of its whole picture, so that the parts drawn together make the whole.</summary>
    public override Rect Bounds => Head.Bounds;

    /// <summary>The ids of the picture's top-level elements, from back to front.</summary>
    public IReadOnlyList<string> PartIds => field ??= [.. Parse().Elements().Where(IsDrawn).Select(RequireId)];

    internal override Vector4 Slices => Head.Slices;

    private Header Head => _header ??= _whole is null ? ReadHeader() : MeasurePart(_whole.Head);

    private SKPicture Picture => _picture ??= SvgReader.Read(Source(), _file);

    public static void ReleaseIdle()
    {
        for (var i = Heavy.Count - 1; i >= 0; i--)
        {
            if (Renderer.FramesDrawn - Heavy[i]._lastDrawnFrame <= IdleFrames)
            {
                continue;
            }

            Heavy[i].DropRasters();
            Heavy.RemoveAt(i);
        }
    }

    public override void Prepare() => _ = (Head, Picture);

    public VectorSprite Part(string id)
    {
        _parts ??= [];
        if (!_parts.TryGetValue(id, out var part))
        {
            _parts[id] = part = PartIds.Contains(id)
                ? new VectorSprite(this, id)
                : throw _file.Mistake(1, $"there is no part \"{id}\"");
        }

        return part;
    }

    /// <summary>A point in the drawing's own coordinates, y down, as seen from the pivot with y up.</summary>
    public Vector2 FromDrawing(Vector2 point) => (point - Head.Origin - Head.Pivot) * new Vector2(1, -1);

    Sprite IFigurePicture.Part(string id) => Part(id);

    internal override void Preload()
    {
        // Lettering may be in the other language, whose large font would then be loaded for nothing.
        if (!_file.Text.Contains("<text"))
        {
            Prepare();
        }
    }

    internal override Raster RasterFor(float scale)
    {
        _lastDrawnFrame = Renderer.FramesDrawn;
        var largest = MathF.Min(LargestScale, LongestSide / MathF.Max(Size.X, Size.Y));
        scale = Math.Clamp(scale * Head.Detail, 0.02f, largest);
        foreach (var raster in _rasters)
        {
            if (raster.Scale * MostMagnification >= scale && raster.Scale <= scale * MostReduction)
            {
                return raster;
            }
        }

        var step = MathF.Ceiling(MathF.Log2(scale) * ScalesPerDoubling - 0.01f);
        var made = Rasterise(MathF.Min(MathF.Pow(2, step / ScalesPerDoubling), largest), Head.Area);
        _rasters.Add(made);
        _rasters.Sort(static (a, b) => a.Scale.CompareTo(b.Scale));
        if (made.Width * made.Height > HeavyPixels && !Heavy.Contains(this))
        {
            Heavy.Add(this);
        }

        return made;
    }

    internal override void Release()
    {
        DropRasters();
        Heavy.Remove(this);
        _picture?.Dispose();
        _picture = null;
    }

    private static bool IsDrawn(XElement element) =>
        element.Name.LocalName is "g" or "path" or "circle" or "ellipse" or "rect"
            or "polygon" or "polyline" or "line" or "use" or "text";

    private void DropRasters()
    {
        // A raster with a place in the atlas is small, and packing it anew would only fill the atlas.
        foreach (var raster in _rasters.Where(raster => raster.Slot is null))
        {
            raster.Image.Dispose();
        }

        _rasters.RemoveAll(raster => raster.Slot is null);
    }

    private string RequireId(XElement element) => element.Attribute("id")?.Value
        ?? throw _file.Mistake(
            ((IXmlLineInfo)element).LineNumber, "in a picture made of parts every top-level element needs an id");

    private XElement Parse() => Reading(() => XElement.Parse(_file.Text, LoadOptions.SetLineInfo));

    private string Source()
    {
        if (_partId is null)
        {
            return _file.Text;
        }

        // The other parts stay as definitions, since this one may be a mirrored copy of one of them.
        var root = Parse();
        var others = root.Elements().Where(element => IsDrawn(element) && RequireId(element) != _partId).ToList();
        others.Remove();
        var kept = root.ToString(SaveOptions.DisableFormatting);
        others.RemoveAll(other => !other.DescendantsAndSelf().Attributes("id").Any(id => kept.Contains($"#{id.Value}")));
        root.AddFirst(new XElement(root.Name.Namespace + "defs", others));
        return root.ToString(SaveOptions.DisableFormatting);
    }

    private Header ReadHeader() => Reading(() =>
    {
        using var reader = XmlReader.Create(new StringReader(_file.Text));
        reader.MoveToContent();
        T Read<T>(string name, T fallback) => reader[name] is { } text ? new Field(text, _file, 1).As<T>() : fallback;
        var size = new Vector2(Read("width", 0f), Read("height", 0f));
        var origin = reader["viewBox"]?.Split([' ', ','], StringSplitOptions.RemoveEmptyEntries) is [var left, var top, _, _]
            ? new Field($"{left},{top}", _file, 1).As<Vector2>()
            : Vector2.Zero;
        return size is { X: > 0, Y: > 0 }
            ? new Header(SKRect.Create(size.X, size.Y), Read("data-pivot", size / 2), Read("data-slice", Vector4.Zero), origin)
            {
                Detail = Read("data-detail", 1f),
            }
            : throw _file.Mistake(1, "a picture needs a width and a height");
    });

    private T Reading<T>(Func<T> read)
    {
        try
        {
            return read();
        }
        catch (XmlException failure)
        {
            throw _file.Mistake(failure.LineNumber, failure.Message);
        }
    }

    /// <summary>Trims a part to what it covers, so that a small limb costs a small raster.</summary>
    private Header MeasurePart(Header whole)
    {
        const float probeScale = 0.5f;
        const float margin = 3;
        using var image = Rasterise(probeScale, whole.Area).Image;
        using var pixmap = image.PeekPixels();
        var pixels = pixmap.GetPixelSpan<uint>();
        var covered = new SKRect(float.MaxValue, float.MaxValue, 0, 0);
        for (var y = 0; y < image.Height; y++)
        {
            var row = pixels.Slice(y * image.Width, image.Width);
            if (row.IndexOfAnyExcept(0u) is var left and >= 0)
            {
                covered = SKRect.Union(covered, new SKRect(left, y, row.LastIndexOfAnyExcept(0u) + 1, y + 1));
            }
        }

        var (x, y2) = (whole.Area.Width / image.Width, whole.Area.Height / image.Height);
        var area = covered.Right == 0
            ? SKRect.Create(1, 1)
            : new SKRect(covered.Left * x, covered.Top * y2, covered.Right * x, covered.Bottom * y2);
        area.Inflate(margin, margin);
        return new Header(area, whole.Pivot, Vector4.Zero, whole.Origin);
    }

    private Raster Rasterise(float scale, SKRect area)
    {
        var info = new SKImageInfo(
            Math.Max(1, (int)MathF.Round(area.Width * scale)),
            Math.Max(1, (int)MathF.Round(area.Height * scale)));
        using var surface = SKSurface.Create(info);
        surface.Canvas.Scale(info.Width / area.Width, info.Height / area.Height);
        surface.Canvas.DrawPicture(Picture, -area.Left, -area.Top);

        // A backdrop that is known to be opaque is drawn without blending.
        using var pixels = surface.PeekPixels();
        var image = pixels.ComputeIsOpaque()
            ? SKImage.FromPixelCopy(info.WithAlphaType(SKAlphaType.Opaque), pixels.GetPixels())
            : surface.Snapshot();
        return new Raster(image, scale) { IsWash = image.AlphaType == SKAlphaType.Opaque && _header?.Detail < 1 };
    }

    private sealed record Header(SKRect Area, Vector2 Pivot, Vector4 Slices, Vector2 Origin)
    {
        /// <summary>The share of the screen's sharpness that the picture needs; a gradient needs little.</summary>
        public float Detail { get; init; } = 1;

        public Rect Bounds { get; } = new(Area.Left - Pivot.X, Pivot.Y - Area.Bottom, Area.Width, Area.Height);
    }
}
