using System.Runtime.InteropServices;

namespace Vantor.Game.Core;

public sealed partial class RZManager
{
    /// <summary>The column of the coordinate that a search gives when it finds nothing.</summary>
    public const int NotFound = -1;

    private const int safeCheckRange = 3;
    private const float NoDanger = 500;

    /// <summary>Dangers whose distances differ only by rounding are equally far.</summary>
    private const float TieMargin = 0.0001f;

    /// <summary>Look-ahead rays in degrees from the heading: straight on, two to the right, two to the left.</summary>
    private static readonly float[] safeCheckAngle = [0, -30, -60, 30, 60];

    private readonly GridPoint _lookAheadProbe = new();

    /// <summary>A test on a cell. A search reuses the coordinate that it passes, so the test must not keep it.</summary>
    public delegate bool Ruler(GridPoint point);

    /// <summary>The first capturable cell that passes the test on the rings 1 to findThickness - 1 around a cell.</summary>
    public GridPoint FindNearestGrid(GridPoint point, int findThickness, Ruler test)
    {
        var probe = new GridPoint();
        for (var radius = 1; radius < findThickness; radius++)
        {
            foreach ((var x, var y) in new HexRing(point.x, point.y, radius))
            {
                probe.Set(x, y);
                if (CheckGridIsCapturable(x, y) && test(probe))
                {
                    return probe;
                }
            }
        }

        probe.Set(NotFound, NotFound);
        return probe;
    }

    /// <summary>The first cell that passes the test on lines that advance together in findThickness steps.</summary>
    public GridPoint FindNearestGrid(GridPoint beginPoint, IReadOnlyList<GridPoint> endPoints, int findThickness, Ruler test) =>
        FindNearestGrid(beginPoint, endPoints, findThickness, test, out _);

    /// <summary>The search along lines that also tells which line found the cell.</summary>
    public GridPoint FindNearestGrid(
        GridPoint beginPoint, IReadOnlyList<GridPoint> endPoints, int findThickness, Ruler test, out int rayIndex)
    {
        Span<CellRay> rays = stackalloc CellRay[endPoints.Count];
        for (var i = 0; i < rays.Length; i++)
        {
            rays[i] = new CellRay(beginPoint, endPoints[i], findThickness);
        }

        var probe = new GridPoint();
        for (var step = 0; step < findThickness; step++)
        {
            for (rayIndex = 0; rayIndex < rays.Length; rayIndex++)
            {
                ref var ray = ref rays[rayIndex];
                if (!ray.Advance(probe))
                {
                    continue;
                }

                if (!CheckGridIsCapturable(probe.x, probe.y))
                {
                    ray.End();
                }
                else if (test(probe))
                {
                    return probe;
                }
            }
        }

        rayIndex = NotFound;
        probe.Set(NotFound, NotFound);
        return probe;
    }

    /// <summary>Tests the cells ahead of a hero for danger: 0 for none, -1 to turn right, +1 to turn left.</summary>
    public int SafeBrain(HexPlayer hero, Ruler test)
    {
        var probe = _lookAheadProbe;
        var position = hero.Pos;
        Span<CellRay> rays = stackalloc CellRay[safeCheckAngle.Length];
        for (var i = 0; i < rays.Length; i++)
        {
            var turn = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, Maths.ToRadians(safeCheckAngle[i]));
            CheckPoint(position + Vector3.Transform(hero.Direction, turn) * safeCheckRange, probe);
            rays[i] = new CellRay(hero.CurPoint, probe, safeCheckRange);
        }

        for (var step = 1; step <= safeCheckRange; step++)
        {
            var isHit = false;
            var left = NoDanger;
            var right = NoDanger;

            // The straight ray sits the last step out.
            for (var i = step == safeCheckRange ? 1 : 0; i < rays.Length; i++)
            {
                if (!rays[i].Advance(probe))
                {
                    continue;
                }

                if (!CheckGridPointInRange(probe))
                {
                    rays[i].End();
                }
                else if (test(probe))
                {
                    isHit = true;
                    var distance = Vector2.Distance(position.XY(), GetPostionByGridPoint(probe).XY());
                    if (safeCheckAngle[i] > 0)
                    {
                        left = Math.Min(left, distance);
                    }
                    else if (safeCheckAngle[i] < 0)
                    {
                        right = Math.Min(right, distance);
                    }
                }
            }

            if (isHit)
            {
                return left < right - TieMargin ? -1 : 1;
            }
        }

        return 0;
    }

    /// <summary>Whether a cell lies inside a closed ring of cells, by counting crossings in raw columns and rows.</summary>
    public bool IsInPolygon(GridPoint checkPoint, List<GridPoint> polygonPoints)
    {
        if (polygonPoints.Count == 0)
        {
            return false;
        }

        (var x, var y) = (checkPoint.x, checkPoint.y);
        var isInside = false;
        var from = polygonPoints[^1];
        foreach (var to in CollectionsMarshal.AsSpan(polygonPoints))
        {
            if (CrossingColumn(from, to, y) >= x)
            {
                isInside = !isInside;
            }

            from = to;
        }

        return isInside;
    }

    /// <summary>The column in which one side of a ring crosses a row, or null when it does not.</summary>
    public static int? CrossingColumn(GridPoint from, GridPoint to, int y) =>
        (from.y < y) != (to.y < y) ? from.x + (y - from.y) * (to.x - from.x) / (to.y - from.y) : null;

    /// <summary>How many other heroes, dead ones included, are within range of a hero.</summary>
    public int InRangeOfPlayerCount(int id, float range)
    {
        var count = 0;
        foreach (var other in PlayerList)
        {
            if (other.Id != id && GetDisdanceBetPlayer(id, other.Id) <= range)
            {
                count++;
            }
        }

        return count;
    }

    /// <summary>The id of the first other hero within range that is neither dead nor blinking, or 0.</summary>
    public int FindOnePlayer(int id, float range)
    {
        foreach (var other in PlayerList)
        {
            if (other.Id != id && !other.isOver && !other.isStartBlink && GetDisdanceBetPlayer(id, other.Id) <= range)
            {
                return other.Id;
            }
        }

        return RZGrid.Nobody;
    }

    public float GetDisdanceBetPlayer(int id, int otherId) => Vector3.Distance(GetPlayer(id).Pos, GetPlayer(otherId).Pos);
}
