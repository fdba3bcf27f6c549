/*
 * Walks the node tree from the root, passing down the placement and coat that each node combines
 * with its own. At a primitive it appends the transformed points, with one coat for each, and
 * stitches neighbouring rings into triangles. Triangles index into the shared point list, so
 * points are only ever appended.
 */
namespace Vantor.Engine.Solids;

/// <summary>Turns the elements of a mesh file into triangles.</summary>
internal sealed class MeshBuilder
{
    private const int Around = Primitives.PointsPerRing;

    private readonly List<Vector3> _points = [];
    private readonly List<Coat> _coats = [];
    private readonly List<int> _triangles = [];

    public static Geometry Build(Node root)
    {
        var builder = new MeshBuilder();
        builder.AddGroup(root, Matrix4x4.Identity, new Coat(Color.White, 0));
        return new Geometry([.. builder._points], [.. builder._coats], [.. builder._triangles]);
    }

    /// <summary>
    /// Vectors multiply from the left, so size applies first, then rotation, then the move.
    /// </summary>
    private static Matrix4x4 Placement(Node node) =>
        Matrix4x4.CreateScale(node.Read("size", Vector3.One))
        * Matrix4x4.CreateFromQuaternion(Maths.FromEuler(node.Read("rotation", Vector3.Zero)))
        * Matrix4x4.CreateTranslation(node.Read("at", Vector3.Zero));

    private void AddGroup(Node node, Matrix4x4 outer, Coat coat)
    {
        coat = new Coat(node.Read("color", coat.Color), node.Read("outline", coat.Outline));
        Add(node, Placement(node) * outer, coat);
        if (node.Read("mirror", false))
        {
            // The flip follows the node's own placement, so it mirrors in the parent's space: a
            // part at x = 2 appears again at x = -2.
            Add(node, Placement(node) * Matrix4x4.CreateScale(-1, 1, 1) * outer, coat);
        }
    }

    private void Add(Node node, Matrix4x4 placement, Coat coat)
    {
        if (node.Tag is "Mesh" or "Group" or "Include")
        {
            foreach (var child in node.Children)
            {
                AddGroup(child, placement, coat);
            }

            return;
        }

        var first = _points.Count;
        _points.AddRange(Primitives.Of(node).Select(point => Vector3.Transform(point, placement)));
        _coats.AddRange(Enumerable.Repeat(coat, _points.Count - first));
        // A mirrored placement reverses the winding, from which Geometry takes its normals;
        // swapping the steps turns the triangles outward again. Two nested mirrors cancel out.
        var mirrored = placement.GetDeterminant() < 0;
        // Starts at this primitive's first point, so it never joins the one before; the last ring
        // serves only as an upper edge.
        for (var ring = first; ring + Around < _points.Count; ring += Around)
        {
            for (var step = 0; step < Around; step++)
            {
                var (here, next) = mirrored ? (step + 1, step) : (step, step + 1);
                AddTriangle(Corner(ring, here), Corner(ring + Around, here), Corner(ring, next));
                AddTriangle(Corner(ring, next), Corner(ring + Around, here), Corner(ring + Around, next));
            }
        }
    }

    /// <summary>A ring that has shrunk to a pole is one corner, so that the light runs smoothly over it.</summary>
    private int Corner(int ring, int step) => _points[ring] == _points[ring + 1] ? ring : ring + step % Around;

    /// <summary>
    /// Beside a pole two corners share an index, and that triangle is dropped.
    /// </summary>
    private void AddTriangle(int a, int b, int c)
    {
        if (a != b && b != c && a != c)
        {
            _triangles.AddRange([a, b, c]);
        }
    }
}
