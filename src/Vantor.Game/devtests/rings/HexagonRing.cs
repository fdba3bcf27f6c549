namespace Vantor.Game.DevTests;

/// <summary>The shape of a ring of points, lying flat. Ring 2 is the innermost; ring L has L points a side with its corners.</summary>
public static class HexagonRing
{
    public const int Sides = 6;
    public const int FirstLevel = 2;

    public static int PointCount(int level) => Sides * (level - 1);

    /// <summary>The corners, from the x axis round towards the z axis.</summary>
    public static Vector3[] Corners(int level, float spacing = 1) =>
        [.. Enumerable.Range(0, Sides).Select(corner => new Vector3(spacing * (level - 1), 0, 0).RotateByY(-360f / Sides * corner))];
}
