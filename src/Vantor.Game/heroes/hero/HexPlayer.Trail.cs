using System.Runtime.InteropServices;

namespace Vantor.Game.Heroes;

/// <summary>The way a hero has come since it left its land: the cells it walked and the line drawn over them.</summary>
public sealed partial class HexPlayer
{
    private const float LineCoolTime = 0.05f;
    private static readonly Vector3 BehindHero = new(0, 0, 0.1f);

    /// <summary>The last own cell before leaving, then every new cell entered since.</summary>
    private readonly List<GridPoint> WalkPath = [];

    private readonly List<Vector3> linePath = [];
    private readonly Line line;
    private float LineCurTime;
    private int minX;
    private int maxX;
    private int minY;
    private int maxY;

    public bool isDrawLinePath { get; private set; }

    /// <summary>The cells walked outside the hero's land.</summary>
    public int ExpandingPathCount => WalkPath.Count - 1;

    public int GetWalkPathCount() => WalkPath.Count;

    /// <summary>An entry of the walk path, or (-1, -1) where there is none.</summary>
    public GridPoint GetWalkPathGridPoint(int forwardIndex) =>
        forwardIndex >= 0 && forwardIndex < WalkPath.Count ? WalkPath[forwardIndex] : new GridPoint(-1, -1);

    public void AddWalkPathAtLast(GridPoint point) => WalkPath.Add(new GridPoint(point.x, point.y));

    public void ClearWalkPath() => WalkPath.Clear();

    /// <summary>Shrinks the walk path's bounding box to one cell.</summary>
    public void BoardSet(GridPoint point)
    {
        minX = maxX = point.x;
        minY = maxY = point.y;
    }

    /// <summary>Widens the walk path's bounding box to take in a cell.</summary>
    public void BoardCompare(GridPoint point)
    {
        minX = Math.Min(minX, point.x);
        maxX = Math.Max(maxX, point.x);
        minY = Math.Min(minY, point.y);
        maxY = Math.Max(maxY, point.y);
    }

    public void BeginDrawPathLine()
    {
        isDrawLinePath = true;
        line.Owner.Active = true;
        linePath.Clear();
        AddLineNode();
    }

    public void StopDrawPathLine()
    {
        isDrawLinePath = false;
        line.Owner.Active = false;
    }

    private void PathLineLogic(float SecTime)
    {
        if (!isDrawLinePath)
        {
            return;
        }

        LineCurTime += SecTime;
        if (LineCurTime >= LineCoolTime)
        {
            AddLineNode();
        }
    }

    private void AddLineNode()
    {
        LineCurTime = 0;
        linePath.Add(Pos + BehindHero);
        line.SetPoints(CollectionsMarshal.AsSpan(linePath));
    }
}
