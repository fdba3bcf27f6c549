namespace Vantor.Engine.Solids;

/// <summary>
/// A solid made of triangles, built from the primitives that its file lists. A file's mesh is shared: bend a copy.
/// </summary>
public sealed class Mesh : XmlAsset
{
    private Geometry? _geometry;

    internal Mesh(ContentFile file) : base(file)
    {
    }

    /// <summary>
    /// The corners of the triangles. Reading gives a copy; writing takes as many as there are and lights the solid anew.
    /// </summary>
    public Vector3[] Vertices
    {
        get => [.. Geometry.Points];
        set => Geometry.Move(value);
    }

    internal Geometry Geometry => _geometry ??= MeshBuilder.Build(Composer.Compose(File));

    public Mesh Copy() => new(File) { _geometry = Geometry.Copy() };

    public override void Prepare() => _ = Geometry;
}
