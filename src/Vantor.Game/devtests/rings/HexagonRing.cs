namespace Vantor.Game.DevTests;

/// <summary>The shape of a flat ring of points. Ring L has L points a side, corners included.</summary>
public static class HexagonRing
{
    public const int Sides = 6;
    public const int FirstLevel = 2;

    public static int PointCount(int level) => Sides * (level - 1);

    /// <summary>The corners, from the x axis round towards the z axis.</summary>
    public static Vector3[] Corners(int level, float spacing = 1)
    {
        var first = new Vector3(spacing * (level - 1), 0, 0);
        return [.. Enumerable.Range(0, Sides).Select(corner => first.RotateByY(-360f / Sides * corner))];
    }
}
