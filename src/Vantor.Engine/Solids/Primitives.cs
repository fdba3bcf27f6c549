namespace Vantor.Engine.Solids;

/// <summary>
/// The shapes that meshes are made of. Each fills the unit cube and is given as rings about the y axis, from the bottom up.
/// </summary>
internal static class Primitives
{
    public const int PointsPerRing = 28;

    private const int BallRings = 17;
    private const int TubeRings = 13;
    private const float Bevel = 0.05f;
    private const float Half = 0.5f;

    public static IEnumerable<Vector3> Of(Node node) => node.Tag switch
    {
        "Ball" => Rounded(1),
        "Box" => Rounded(node.Read("round", 0.3f)),
        "Cylinder" => Turned(Drum(node.Read("top", 1f) * Half)),
        "Cone" => Turned(Drum(Bevel)),
        "Ring" => Turned(Tube(node.Read("thickness", 0.2f))),
        "Lathe" => Turned(node.Read<Vector2[]>("profile")),
        _ => throw node.Mistake($"a mesh has no <{node.Tag}>"),
    };

    /// <summary>A ball at roundness 1, which swells into a cube as the roundness falls.</summary>
    private static IEnumerable<Vector3> Rounded(float roundness)
    {
        float Swell(float value) => MathF.Abs(value) < 1e-4f ? 0 : MathF.CopySign(MathF.Pow(MathF.Abs(value), roundness), value);
        return from ring in Enumerable.Range(0, BallRings)
               let rise = MathF.SinCos(MathF.PI * ((float)ring / (BallRings - 1) - Half))
               from turn in Turns()
               select new Vector3(Swell(rise.Cos) * Swell(turn.Cos), Swell(rise.Sin), Swell(rise.Cos) * Swell(turn.Sin)) * Half;
    }

    private static IEnumerable<Vector3> Turned(IEnumerable<Vector2> profile) =>
        from point in profile from turn in Turns() select new Vector3(point.X * turn.Cos, point.Y, point.X * turn.Sin);

    private static IEnumerable<(float Sin, float Cos)> Turns() =>
        Enumerable.Range(0, PointsPerRing).Select(step => MathF.SinCos(MathF.Tau * step / PointsPerRing));

    private static Vector2[] Drum(float topRadius) =>
    [
        new(0, -Half), new(Half - Bevel, -Half), new(Half, Bevel - Half),
        new(topRadius, Half - Bevel), new(MathF.Max(topRadius - Bevel, Bevel / 2), Half), new(0, Half),
    ];

    /// <summary>A circle that starts and ends on the inside of the ring, where the seam hides.</summary>
    private static IEnumerable<Vector2> Tube(float thickness) =>
        from ring in Enumerable.Range(0, TubeRings)
        let turn = MathF.SinCos(MathF.Tau * ring / (TubeRings - 1))
        select new Vector2(Half - thickness * Half * (1 + turn.Cos), -Half * turn.Sin);
}
