namespace Vantor.Engine.Lab;

/// <summary>A mesh that bends with its bones. Each vertex follows the bones that were nearest to it at rest.</summary>
public sealed class SkinnedMeshRenderer : MeshRenderer
{
    /// <summary>Keeps the pull on a vertex that lies on a bone finite.</summary>
    private const float NearestDistance = 1e-3f;

    private Matrix4x4[] _restToBone = [];
    private float[][] _weights = [];
    private Vector3[] _points = [];
    private Mesh? _posed;

    /// <summary>A bone reaches from its object to that object's first child. Without bones the mesh stays at rest.</summary>
    public SceneObject[] Bones { get; set; } = [];

    /// <summary>A new mesh in the current pose.</summary>
    public Mesh Bake() => Pose().Copy();

    public override void Draw(Painter painter) => painter.DrawMesh(Pose(), Owner.WorldMatrix, Color);

    protected override void OnCreate()
    {
        _posed = Mesh?.Copy() ?? throw new InvalidOperationException($"{Owner.Path} has no mesh to bend.");
        _points = _posed.Vertices;
        _restToBone = Array.ConvertAll(Bones, bone => Owner.WorldMatrix * Inverse(bone.WorldMatrix));
        _weights = Array.ConvertAll(_points, point => Weights(Owner.ToWorld(point)));
    }

    private static Matrix4x4 Inverse(in Matrix4x4 matrix) => Matrix4x4.Invert(matrix, out var inverse) ? inverse : default;

    private static float DistanceToBone(Vector3 point, SceneObject bone)
    {
        var offset = point - bone.Position;
        if (bone.Children.Count == 0)
        {
            return offset.Length();
        }

        var span = bone.Children[0].Position - bone.Position;
        return (offset - span * Maths.Clamp01(Vector3.Dot(offset, span) / span.LengthSquared())).Length();
    }

    private float[] Weights(Vector3 point)
    {
        var pulls = Array.ConvertAll(Bones, bone => MathF.Pow(DistanceToBone(point, bone) + NearestDistance, -4));
        var total = pulls.Sum();
        return Array.ConvertAll(pulls, pull => pull / total);
    }

    private Mesh Pose()
    {
        if (Bones.Length == 0)
        {
            return Mesh!;
        }

        var rest = Mesh!.Geometry.Points;
        var toLocal = Inverse(Owner.WorldMatrix);
        Array.Clear(_points);
        for (var bone = 0; bone < Bones.Length; bone++)
        {
            var bend = _restToBone[bone] * Bones[bone].WorldMatrix * toLocal;
            for (var i = 0; i < rest.Length; i++)
            {
                _points[i] += Vector3.Transform(rest[i], bend) * _weights[i][bone];
            }
        }

        _posed!.Vertices = _points;
        return _posed;
    }
}
