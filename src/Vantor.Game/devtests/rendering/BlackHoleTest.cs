using Vantor.Engine.Lab;

namespace Vantor.Game.DevTests;

/// <summary>Draws the vertices of a mesh towards a point, a little in every frame.</summary>
public sealed class BlackHoleTest : Component
{
    public SceneObject blackHole = null!;

    /// <summary>Its object stands on the origin, as the vertices are measured against a point of the world.</summary>
    public SkinnedMeshRenderer mode = null!;

    public float VortexRadius;
    public float VortexConvergePower;
    public float VortexWarpPower;

    private Vector3 dir;
    private Mesh _mesh = null!;

    protected override void OnStart()
    {
        dir = blackHole.Position;
        mode.Mesh = _mesh = mode.Mesh!.Copy();
    }

    protected override void OnFrame()
    {
        var vertices = _mesh.Vertices;
        foreach (ref var vertex in vertices.AsSpan())
        {
            if (Vector3.Distance(vertex, dir) > VortexRadius)
            {
                vertex += (dir - vertex).Normalized() * VortexConvergePower;
            }
        }

        _mesh.Vertices = vertices;
        if (VortexWarpPower >= MathF.Tau)
        {
            VortexWarpPower -= MathF.Tau;
        }
    }
}
