namespace Vantor.Game.DevTests;

/// <summary>One fading copy of a mesh, frozen where and as it was.</summary>
public sealed class AfterImage(Mesh mesh, Material material, Matrix4x4 matrix, float alpha, float startTime, float duration)
{
    public readonly Mesh _Mesh = mesh;
    public readonly Material _Material = material;
    public readonly Matrix4x4 _Matrix = matrix;
    public readonly float _StartTime = startTime;
    public readonly float _Duration = duration;
    public float _Alpha = alpha;
}
