namespace Vantor.Game.Core;

// Where heroes may appear. The level lists hold indexes into BornPointList: level 1 is the nearest circle, level 3 the farthest.
public sealed partial class RZManager
{
    /// <summary>What every born-point search gives when it finds nothing. It is shared: never change it.</summary>
    public static readonly GridPoint unUsePoint = new(NotFound, NotFound);

    private const float InnerCircleShare = 0.2f;
    private const float MiddleCircleShare = 0.4f;

    /// <summary>A born point needs five clear rings around it.</summary>
    private const int BornClearance = 6;

    private static readonly Ruler IsLand = point => m_Instance.CheckGridState(point, E_RZGrid_State.Belong);
    private static readonly Ruler IsTrail = point => m_Instance.CheckGridState(point, E_RZGrid_State.VirtualBelong);
    private static readonly Ruler IsLandOrTrail = point => IsLand(point) || IsTrail(point);

    public List<GridPoint> BornPointList { get; } = [];

    public List<int> PlayerBpLevel1 { get; } = [];

    public List<int> PlayerBpLevel2 { get; } = [];

    public List<int> PlayerBpLevel3 { get; } = [];

    public List<int> RobotBpLevel1 { get; } = [];

    public List<int> RobotBpLevel2 { get; } = [];

    public List<int> RobotBpLevel3 { get; } = [];

    /// <summary>Whether a cell and its neighbours have neither owner nor trail.</summary>
    public bool CheckPointCouldBorn(GridPoint point)
    {
        var cell = Cell(point);
        return cell.CheckIsCouldBorn() && cell.AllNeighbours.TrueForAll(static neighbour => neighbour.CheckIsCouldBorn());
    }

    /// <summary>A robot's first born point: the big ones start far out, the small ones near the centre.</summary>
    public GridPoint RandomBornPoint(bool isOutCircleRobot) =>
        isOutCircleRobot ? RandomBornForPlayerOutCircle() : ScanLevels(IsLand, [[.. PlayerBpLevel2, .. PlayerBpLevel1]]);

    /// <summary>The local hero's born point, in a circle drawn by the difficulty.</summary>
    public GridPoint RandomBornForPlayer()
    {
        var profile = PlayerData.m_Instance;
        profile.curBornType = Difficulty.RandomPlayerBorn();
        return AimBornForPlayer(profile.curBornType);
    }

    public GridPoint AimBornForPlayer(BornCircleType circle) => circle switch
    {
        BornCircleType.InCircle => RandomBornForPlayerInCircle(),
        BornCircleType.MidCircle => RandomBornForPlayerMidCircle(),
        _ => RandomBornForPlayerOutCircle(),
    };

    public GridPoint RandomBornForPlayerInCircle() => ScanLevels(IsLand, PlayerBpLevel1, PlayerBpLevel2, PlayerBpLevel3);

    public GridPoint RandomBornForPlayerMidCircle() => ScanLevels(IsLand, PlayerBpLevel2, PlayerBpLevel3, PlayerBpLevel1);

    public GridPoint RandomBornForPlayerOutCircle() => ScanLevels(IsLand, PlayerBpLevel3, PlayerBpLevel2, PlayerBpLevel1);

    public GridPoint RandomBornPointWithBGLimit() => RandomBornForPlayerInCircle();

    public GridPoint FirstRandomBornPointWithBGLimit() => RandomBornForPlayerOutCircle();

    /// <summary>Any free born point with no trail nearby, however close other land may be.</summary>
    public GridPoint RandomBornPointWithVGLimit() => ScanLevels(IsTrail, Enumerable.Range(0, BornPointList.Count).ToList());

    /// <summary>Sorts the born points by their distance from the local hero's, for robots that come back at its side.</summary>
    public void RobotBornPointLevelApart()
    {
        SplitByDistance(GetMyPlayer().BornPoint, RobotBpLevel1, RobotBpLevel2, RobotBpLevel3);
        ResetRobotBointSystem();
    }

    private void BornPointLevelApart() =>
        SplitByDistance(new GridPoint(MapHexagonWidth, MapHexagonWidth), PlayerBpLevel1, PlayerBpLevel2, PlayerBpLevel3);

    private void SplitByDistance(GridPoint center, List<int> inner, List<int> middle, List<int> outer)
    {
        inner.Clear();
        middle.Clear();
        outer.Clear();
        for (var index = 0; index < BornPointList.Count; index++)
        {
            var distance = BornPointList[index].GetDistance(center);
            if (distance < MapHexagonWidth * InnerCircleShare)
            {
                inner.Add(index);
            }
            else if (distance < MapHexagonWidth * MiddleCircleShare)
            {
                middle.Add(index);
            }
            else
            {
                outer.Add(index);
            }
        }
    }

    /// <summary>The first free born point, going once round each level in turn from a random place in it.</summary>
    private GridPoint ScanLevels(Ruler isObstacle, params List<int>[] levels)
    {
        foreach (var level in levels)
        {
            var start = Chance.Range(0, level.Count);
            for (var offset = 0; offset < level.Count; offset++)
            {
                var point = BornPointList[level[(start + offset) % level.Count]];
                if (IsFreeBornPoint(point, isObstacle))
                {
                    return point;
                }
            }
        }

        return unUsePoint;
    }

    private bool IsFreeBornPoint(GridPoint point, Ruler isObstacle) =>
        CheckPointCouldBorn(point) && FindNearestGrid(point, BornClearance, isObstacle).x == NotFound;
}
