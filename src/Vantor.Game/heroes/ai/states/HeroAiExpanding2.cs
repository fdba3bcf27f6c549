namespace Vantor.Game.Heroes;

/// <summary>The robot is off its land. It looks for a way home, ever more widely, and bends its path until it sees one.</summary>
public class HeroAiExpanding2 : HeroAiStateBase
{
    private const float BrainInterval = 1.5f;

    // From this many cells walked, the robot looks all around and no longer only ahead.
    private const int LookAroundFrom = 10;
    private const int LookAroundFromOnRaid = 8;

    /// <summary>The chance that a bend goes the preferred way; bending mostly one way is what closes a loop.</summary>
    private const int preferRate = 80;

    /// <summary>The preferred way: every robot likes its loops clockwise.</summary>
    private const bool preferLeft = true;

    private const int minRotateRate = 60;
    private const int maxRotateRate = 90;
    private const int rotateRateStep = 10;
    private const int minRotateAngle = 15;
    private const int maxRotateAngle = 60;

    private static readonly float[] findGridInfo = [0, -30, 30, -60, 60, -90, 90, -120, 120];

    /// <summary>For 1 to 9 cells walked: how far the robot looks, and along how many of the angles above.</summary>
    private static readonly (int Distance, int Rays)[] findDis =
        [(6, 1), (6, 1), (7, 5), (7, 5), (7, 5), (7, 7), (8, 7), (9, 9), (9, 9)];

    // Scratch for one look ahead at a time.
    private static readonly GridPoint[] RayEnds = [.. findGridInfo.Select(_ => new GridPoint())];
    private static readonly List<GridPoint> tempList = [];

    private readonly RZManager.Ruler _isOwnLand;
    private int curRotateRate;

    public HeroAiExpanding2(HeroAiMachine machine, HeroAIState type = HeroAIState.eExpanding2)
        : base(machine, type, BrainInterval)
    {
        _isOwnLand = mPlayer.CheckIsCover;
    }

    public override void OnEnter(params object[] pParas)
    {
        curRotateRate = minRotateRate;
        Logic();
    }

    protected override void Run(float time) => RunUntilHome();

    protected override void QueueRun()
    {
        if (!SafeCheck() && !AttackCheck())
        {
            Logic();
        }
    }

    protected void Logic()
    {
        var walked = mPlayer.ExpandingPathCount;
        var home = walked < (mPlayer.HaveFindHostPlayerGrid ? LookAroundFromOnRaid : LookAroundFrom)
            ? LookAhead(walked)
            : Match.FindNearestGrid(mPlayer.CurPoint, walked + 2, _isOwnLand);

        if (Found(home))
        {
            mMachine.ForwardToGrid(home);
            mMachine.ChangeState(HeroAiMachine.Back, home);
        }
        else if (int.IsOddInteger(walked))
        {
            RollForBend();
        }
    }

    private GridPoint LookAhead(int walked)
    {
        (var distance, var rays) = findDis[walked - 1];
        tempList.Clear();
        for (var i = 0; i < rays; i++)
        {
            Match.CheckPoint(mPlayer.Pos + mPlayer.Direction.RotateByZ(findGridInfo[i]) * distance, RayEnds[i]);
            tempList.Add(RayEnds[i]);
        }

        return Match.FindNearestGrid(mPlayer.CurPoint, tempList, distance, _isOwnLand);
    }

    private void RollForBend()
    {
        if (!RandomExtension.RandomPercentResult(curRotateRate))
        {
            curRotateRate = Math.Min(curRotateRate + rotateRateStep, maxRotateRate);
            return;
        }

        var isClockWise = RandomExtension.RandomPercentResult(preferRate) == preferLeft;
        mPlayer.ChangeDirectionByAngle(Chance.Range(minRotateAngle, maxRotateAngle), isClockWise);
        curRotateRate = minRotateRate;
    }
}
