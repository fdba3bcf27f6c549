namespace Vantor.Engine.Lab;

/// <summary>A box around its object that a <see cref="Ray"/> can hit.</summary>
public sealed class BoxCollider : Component
{
    /// <summary>From the object to a corner of the box, in the object's own space.</summary>
    public Vector3 Extents { get; set; } = new(0.5f);

    internal static List<BoxCollider> Running { get; } = [];

    /// <summary>How far the ray travels before it enters the box; infinite when it never does.</summary>
    internal float DistanceAlong(Ray ray)
    {
        var origin = Owner.ToLocal(ray.Origin);
        var step = Owner.ToLocal(ray.Origin + ray.Direction) - origin;
        var (toLow, toHigh) = ((-Extents - origin) / step, (Extents - origin) / step);
        var (entries, exits) = (Vector3.Min(toLow, toHigh), Vector3.Max(toLow, toHigh));
        var entry = MathF.Max(entries.X, MathF.Max(entries.Y, entries.Z));
        var exit = MathF.Min(exits.X, MathF.Min(exits.Y, exits.Z));
        return entry >= 0 && entry <= exit ? entry : float.PositiveInfinity;
    }

    protected override void OnEnable() => Running.Add(this);

    protected override void OnDisable() => Running.Remove(this);
}
