namespace Vantor.Game.DevTests;

/// <summary>Lists the points of whole hexagon rings, from the inside out.</summary>
public sealed class PosCreaterHexagon : PosCreaterBase
{
    private int mCurCircleLevel = HexagonRing.FirstLevel - 1;
    private Vector3[] mBoardPointList = new Vector3[HexagonRing.Sides];

    public List<PosItemHexagon> mPosList { get; } = [];
    public List<PosRangeHexagon> mRangeList { get; } = [];

    /// <summary>Adds the rings that are still missing up to a level.</summary>
    public void InitCircle(int circleLevel)
    {
        while (mCurCircleLevel < circleLevel)
        {
            CreateCircle(++mCurCircleLevel);
        }
    }

    public void CreateCircle(int circleLevel)
    {
        mBoardPointList = HexagonRing.Corners(circleLevel);
        CreatePoint(circleLevel);
    }

    /// <summary>Adds the points between the current corners; each side brings its first corner along.</summary>
    public void CreatePoint(int circleLevel)
    {
        var first = mPosList.Count;
        mRangeList.Add(new PosRangeHexagon(circleLevel, first, first + HexagonRing.PointCount(circleLevel) - 1));
        var steps = circleLevel - 1;
        for (var side = 0; side < HexagonRing.Sides; side++)
        {
            var (from, to) = (mBoardPointList[side], mBoardPointList[(side + 1) % HexagonRing.Sides]);
            for (var step = 0; step < steps; step++)
            {
                mPosList.Add(new PosItemHexagon(mPosList.Count, Vector3.Lerp(from, to, (float)step / steps), circleLevel));
            }
        }
    }

    public override Vector3 GetPos(int index) => GetItem(index).mPos;

    public PosItemHexagon GetItem(int index) => mPosList[index];

    public int GetCircleLevelByIndex(int index) => GetItem(index).mCircleLevel;
}
