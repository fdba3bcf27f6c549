/*
 * Reads an object's placement attributes once and writes the results to each copy. Reads must name
 * the same attributes as the constructor uses, because ObjectPlan passes the others on to a
 * component or reports them as mistakes. Apply touches the target's box only when a size, stretch,
 * pivot or anchor was given.
 */
namespace Vantor.Engine.Content;

/// <summary>Where a template puts an object: its position, turn, scale and, in the UI, its rectangle.</summary>
internal sealed class PlacementPlan
{
    private static readonly Vector2 Middle = new(0.5f);

    private readonly Vector3 _at;
    private readonly Vector3 _scale;
    private readonly Vector3 _euler;
    private readonly Vector2 _size;
    private readonly Vector2 _pivot;
    private readonly Vector4 _anchors;
    private readonly Vector4? _margins;
    private readonly bool _hasBox;

    public PlacementPlan(Node node)
    {
        _at = node.Read("at", Vector3.Zero);
        _scale = node.Read("scale", Vector3.One);
        // Two numbers read as a Vector3 leave z at zero, so "2,3" would flatten the object; it
        // becomes (2, 3, 1).
        if (_scale.Z == 0)
        {
            _scale.Z = 1;
        }

        // A single number turns about z: "45" gives (0, 0, 45). With a comma the text is read as a
        // vector.
        _euler = node["rotation"]?.Contains(',') == true
            ? node.Read<Vector3>("rotation")
            : new Vector3(0, 0, node.Read("rotation", 0f));
        _size = node.Read("size", Vector2.Zero);
        _margins = node.Read<Vector4?>("stretch", null);
        _pivot = node.Fields.TryGetValue("pivot", out var pivot) ? Point(pivot) : Middle;
        _anchors = Anchors(node);
        HasSize = node["size"] is not null || _margins is not null;
        _hasBox = HasSize || pivot is not null || node["anchor"] is not null;
    }

    public bool HasSize { get; }

    public static bool Reads(string attribute) =>
        attribute is "at" or "scale" or "rotation" or "size" or "stretch" or "pivot" or "anchor";

    public void Apply(SceneObject target)
    {
        target.LocalScale = _scale;
        target.LocalEuler = _euler;
        target.LocalPosition = _at;
        if (!_hasBox)
        {
            return;
        }

        var box = target.Box;
        (box.AnchorMin, box.AnchorMax) = (new Vector2(_anchors.X, _anchors.Y), new Vector2(_anchors.Z, _anchors.W));
        (box.Pivot, box.SizeDelta, box.Offset) = (_pivot, _size, _at.XY());
        // Margins are written as positive insets, so the upper corner's are negated: "10,20,30,40"
        // gives the offsets (10, 20) and (-30, -40).
        if (_margins is { } margins)
        {
            (box.OffsetMin, box.OffsetMax) = (new Vector2(margins.X, margins.Y), -new Vector2(margins.Z, margins.W));
        }
    }

    private static Vector4 Anchors(Node node)
    {
        if (!node.Fields.TryGetValue("anchor", out var anchor))
        {
            // Without an anchor the box hangs on the middle, or spans the whole parent when it has
            // margins.
            return node["stretch"] is null ? new Vector4(0.5f) : new Vector4(0, 0, 1, 1);
        }

        if (anchor.Text.Count(c => c == ',') == 3)
        {
            return anchor.As<Vector4>();
        }

        // One point serves as both corners: "0,1" gives (0, 1, 0, 1).
        var point = Point(anchor);
        return new Vector4(point, point.X, point.Y);
    }

    /// <summary>
    /// Text that starts with a letter is an Alignment name, other text is numbers; empty text takes
    /// the second way and is reported as a mistake.
    /// </summary>
    private static Vector2 Point(Field field) =>
        char.IsLetter(field.Text.FirstOrDefault()) ? field.As<Alignment>().ToPoint() : field.As<Vector2>();
}
