/*
 * Grows the robot's land by turning in a circle or by one single change of direction, chosen on
 * entry. OnEnter sets side, rate and turn interval from the robot's land and ExpandPoint. Run
 * drives the turns and leaves for RunOut when RunInFlag is set, while Brain leaves for the board's
 * edge or for an attack.
 */
namespace Vantor.Game.Heroes;

/// <summary>Expands blindly, by turning on a timer until the circle closes. No mode registers it.</summary>
public sealed class HeroAiExpanding : HeroAiStateBase
{
    private const float BrainInterval = 1.5f;
    private const int HighestPoint = 10;
    private const int LargeLand = 100;
    private const float HalfTurn = 0.5f;
    private const float LeastRotateRate = 0.05f;
    private const float MostRotateRate = 0.15f;
    private const float ShortestTurnInterval = 0.35f;
    private const float LongestTurnInterval = 0.55f;
    private const float AttackTime = 3;

    private readonly TimeTask _turns;
    private bool _circles;

    public HeroAiExpanding(HeroAiMachine machine)
        : base(machine, HeroAIState.eExpanding, BrainInterval)
    {
        _turns = new TimeTask(UpdateDir, ShortestTurnInterval);
    }

    public override void OnEnter(params object[] pParas)
    {
        ResetBrainTime();
        var land = mPlayer.GetCoverLandCount();
        mMachine.mAP_IsClockWiseRotate = FlipCoin();
        // With fewer than 100 cells the robot circles for certain; from 100 on the coin decides.
        _circles = land < LargeLand || FlipCoin();
        if (!_circles)
        {
            mPlayer.BehaviorChangeDirByCircle(HalfTurn, mMachine.mAP_IsClockWiseRotate);
            return;
        }

        // The greedier and the richer the robot, the wider its circle.
        var greed = Maths.Clamp01((float)mMachine.ExpandPoint / HighestPoint);
        var wealth = Maths.Clamp01((float)land / LargeLand);
        // Greed lowers only the upper bound: an ExpandPoint of 5 draws from 0.05 to 0.1, and 10 or
        // more leaves just 0.05.
        mMachine.mAP_RotateRate = Chance.Range(LeastRotateRate, Maths.Lerp(MostRotateRate, LeastRotateRate, greed));
        // 50 cells give a wealth of 0.5 and so a turn every 0.45 seconds.
        _turns.SetCoolDownTime(Maths.Lerp(ShortestTurnInterval, LongestTurnInterval, wealth));
    }

    protected override bool Brain()
    {
        if (mPlayer.IsCloseToBoard())
        {
            mMachine.ChangeState(HeroAiMachine.AwayBoard);
            return true;
        }

        var opponent = mPlayer.FindOnePlayer(mMachine.mAP_WarnRange);
        // An id of 0 means that nobody is in range, and it must be ruled out before GetPlayer is
        // asked below.
        if (opponent == 0 || !RandomExtension.RandomResultWithSingleInt(mMachine.BattlePoint, HighestPoint))
        {
            return false;
        }

        mMachine.ChangeState(HeroAiMachine.Attack, Match.CheckPoint(Match.GetPlayer(opponent).Pos), AttackTime);
        return true;
    }

    protected override void Run(float time)
    {
        if (mPlayer.RunInFlag)
        {
            mMachine.ChangeState(HeroAiMachine.RunOut);
        }
        else if (_circles)
        {
            _turns.Run(time);
        }
    }

    private static bool FlipCoin() => Chance.Range(0, 2) == 1;
}
