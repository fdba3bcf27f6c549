using SkiaSharp;

namespace Vantor.Engine.Animation;

/// <summary>
/// The parts of a figure, cut at run time from one picture. Each line of its text is a part, from back to front: its name, its
/// "x,y,width,height" in the picture, and the "x,y" of its middle from the figure's, y down.
/// </summary>
public sealed class SkeletonAtlas(string text, Texture picture, Material material) : Asset(picture.Name), IFigurePicture
{
    public Material Material { get; } = material;

    IReadOnlyList<string> IFigurePicture.PartIds => [.. Parts.Select(part => part.Name)];

    private List<Cutting> Parts => field ??=
        [.. text.Split('\n', StringSplitOptions.TrimEntries).Index().Where(line => line.Item.Length > 0).Select(Cut)];

    public override void Prepare() => _ = Parts;

    Sprite IFigurePicture.Part(string id) => Parts.First(part => part.Name == id);

    Vector2 IFigurePicture.FromDrawing(Vector2 point) => Upright(point);

    private static Vector2 Upright(Vector2 point) => point with { Y = -point.Y };

    private Cutting Cut((int Index, string Text) line)
    {
        var row = new Field(line.Text, new ContentFile($"{Name}.atlas", text), line.Index + 1);
        if (ValueParser.Items(row.Text) is not [var name, var areaText, var placeText])
        {
            throw row.Mistake("a part needs a name, an area and a place");
        }

        var area = (row with { Text = areaText }).As<Rect>();
        var place = (row with { Text = placeText }).As<Vector2>();
        var image = picture.RasterFor(1).Image.Subset(SKRectI.Round(SKRect.Create(area.X, area.Y, area.Width, area.Height)))
            ?? throw row.Mistake("the part lies outside the picture");
        return new Cutting(name, new Raster(image, 1), Rect.Around(Upright(place), area.Size));
    }

    private sealed class Cutting(string name, Raster raster, Rect bounds) : Sprite(name)
    {
        public override Vector2 Size => Bounds.Size;
        public override Rect Bounds => bounds;

        internal override Raster RasterFor(float scale) => raster;
    }
}
