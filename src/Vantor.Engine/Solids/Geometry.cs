namespace Vantor.Engine.Solids;

/// <summary>A mesh's points, the coat that each wears, and its triangles as triples of indices.</summary>
internal sealed class Geometry
{
    public Geometry(Vector3[] points, Coat[] coats, int[] triangles)
    {
        (Points, Normals, Coats, Triangles) = (new Vector3[points.Length], new Vector3[points.Length], coats, triangles);
        Move(points);
    }

    public Vector3[] Points { get; }
    public Vector3[] Normals { get; }
    public Coat[] Coats { get; }
    public int[] Triangles { get; }

    public Geometry Copy() => new(Points, Coats, Triangles);

    /// <summary>Large triangles weigh more in a normal, so a bevelled face stays flat and only its edge is round.</summary>
    public void Move(ReadOnlySpan<Vector3> points)
    {
        ArgumentOutOfRangeException.ThrowIfNotEqual(points.Length, Points.Length);
        points.CopyTo(Points);
        Array.Clear(Normals);
        for (var i = 0; i < Triangles.Length; i += 3)
        {
            var (a, b, c) = (Triangles[i], Triangles[i + 1], Triangles[i + 2]);
            var outward = Vector3.Cross(Points[b] - Points[a], Points[c] - Points[a]);
            Normals[a] += outward;
            Normals[b] += outward;
            Normals[c] += outward;
        }

        foreach (ref var normal in Normals.AsSpan())
        {
            normal = normal == Vector3.Zero ? normal : Vector3.Normalize(normal);
        }
    }
}
