namespace Vantor.Game.DevTests;

/// <summary>Places an army on hexagon rings, one unit a call, from the inside out.</summary>
public sealed class LogicManager : BaseManager<LogicManager>
{
    private const float mUnitLength = 1;
    private const int LastSide = HexagonRing.Sides - 1;

    /// <summary>The unit that is copied.</summary>
    public SceneObject item1 = null!;

    private int mCurCircleLevel;
    private int mCurCircleBoardIndex;
    private int mCurCircleBoardCount;
    private Vector3[] mBoardPointList = [];

    /// <summary>The points of the ring being filled.</summary>
    public int mCurCirclaMax => HexagonRing.PointCount(mCurCircleLevel);

    /// <summary>The points of a side, counting both corners.</summary>
    private int mCurCircleBoardLength => mCurCircleLevel;

    private Vector3 mBoardBeginPoint => mBoardPointList[mCurCircleBoardIndex];
    private Vector3 mBoardEndPoint => mBoardPointList[(mCurCircleBoardIndex + 1) % HexagonRing.Sides];

    public override bool Init(params object[] pParas)
    {
        CalculatePro(HexagonRing.FirstLevel);
        return true;
    }

    /// <summary>Goes to the first corner of a ring.</summary>
    public void CalculatePro(int circlelevel)
    {
        mCurCircleLevel = circlelevel;
        (mCurCircleBoardIndex, mCurCircleBoardCount) = (0, 0);
        CalCurlateBoardPoint(circlelevel);
    }

    public void CalCurlateBoardPoint(int circleLevel) => mBoardPointList = HexagonRing.Corners(circleLevel, mUnitLength);

    public void CreateArmy()
    {
        var steps = mCurCircleBoardLength - 1;
        var unit = item1.Copy();
        unit.Position = Vector3.Lerp(mBoardBeginPoint, mBoardEndPoint, (float)mCurCircleBoardCount / steps);
        unit.Active = true;

        // A side's last corner is placed as the first of the next side.
        if (++mCurCircleBoardCount < steps)
        {
            return;
        }

        if (mCurCircleBoardIndex == LastSide)
        {
            CalculatePro(mCurCircleLevel + 1);
        }
        else
        {
            (mCurCircleBoardIndex, mCurCircleBoardCount) = (mCurCircleBoardIndex + 1, 0);
        }
    }
}
