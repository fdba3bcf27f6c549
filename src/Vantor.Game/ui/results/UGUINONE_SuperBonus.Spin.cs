/*
 * Drives a spin of the drum as a small state machine. LotteryBegin places the drum and stores the
 * tuning, then LotteryUpdate, called with each frame's time, passes it to the current phase:
 * accelerate, cruise, slow down, stop. The first two phases add speed times time to the current
 * turn, while the last follows a timer between two fixed turns, which is what makes the drum land
 * on the chosen item.
 */
namespace Vantor.Game.UI;

public partial class UGUINONE_SuperBonus
{
    private const float SlowestPace = 0.05f;

    private Action? lotteryCallBack;
    private float mTransitMoveSpeed;
    private float mAddSpeed;
    private float mAimSpeedRate;
    private float mUniformSpeedTime;
    private float mReduceSpeedTime;
    private float mFinalRate;
    private SpinPhase mTransitMoveStep;
    private bool mIsForward;
    private clTimerChangeLerp mReduceMoveTcl = null!;
    private float mPlaySpeed = 1;

    /// <summary>Whether the drum follows a spin; it still does while it rests at the spin's end.</summary>
    public enum LotteryStyle
    {
        None = -1,
        TransitMove = 0,
    }

    private enum SpinPhase
    {
        Accelerating,
        Cruising,
        Slowing,
        Stopped,
    }

    public LotteryStyle lotteryStyle { get; private set; } = LotteryStyle.None;

    public void SetLotteryFinishCallBack(Action? callback) => lotteryCallBack = callback;

    public void SetPlaySpeed(float speed) => mPlaySpeed = speed;

    /// <summary>Freezes the drum where it is, without the finish callback.</summary>
    public void LotteryStop() => lotteryStyle = LotteryStyle.None;

    /// <summary>Starts a spin that speeds up, cruises and slows down onto <paramref name="finalIndex"/>.</summary>
    public void LotteryBegin(
        int BeginIndex, float speedRate, float AddSpeedTime, float uniformSpeedTime, float reduceSpeedTime, float reduceSpeed,
        int finalIndex, bool isForward)
    {
        lotteryStyle = LotteryStyle.TransitMove;
        SetPosByIndex(BeginIndex);
        mTransitMoveSpeed = 0;
        // Speed gained per second: reaching 2 turns per second over 0.5 seconds gives 4.
        mAddSpeed = speedRate / AddSpeedTime;
        mAimSpeedRate = speedRate;
        mTransitMoveStep = SpinPhase.Accelerating;
        mIsForward = isForward;
        mFinalRate = GetCircleRateByIndex(finalIndex);
        mUniformSpeedTime = uniformSpeedTime;
        mReduceSpeedTime = reduceSpeedTime;
        // Later spins reuse this timer; Cruise sets its duration and its two ends before SlowDown
        // steps it.
        mReduceMoveTcl ??= new clTimerChangeLerp(reduceSpeedTime, 0, 1, 1, reduceSpeed, 1, SlowestPace, false);
    }

    public void LotteryUpdate(float secTime)
    {
        if (lotteryStyle == LotteryStyle.TransitMove)
        {
            TransitMoveRun(secTime);
        }
    }

    public void TransitMoveRun(float secTime)
    {
        // Scaling the time rather than the speed quickens all phases alike, so the phases keep
        // their proportions.
        var time = mPlaySpeed * secTime;
        switch (mTransitMoveStep)
        {
            case SpinPhase.Accelerating:
                Accelerate(time);
                break;
            case SpinPhase.Cruising:
                Cruise(time);
                break;
            case SpinPhase.Slowing:
                SlowDown(time);
                break;
        }
    }

    private void Accelerate(float time)
    {
        mTransitMoveSpeed += time * mAddSpeed;
        if (mTransitMoveSpeed >= mAimSpeedRate)
        {
            // Clamped before the turn below, so a long frame cannot push the drum past cruising
            // speed.
            mTransitMoveSpeed = mAimSpeedRate;
            mTransitMoveStep = SpinPhase.Cruising;
        }

        Turn(time);
    }

    private void Cruise(float time)
    {
        // The last cruising step turns only for the time that remains; the rest of that frame is
        // dropped, not handed to the slowing phase.
        Turn(MathF.Min(time, mUniformSpeedTime));
        mUniformSpeedTime -= time;
        if (mUniformSpeedTime <= 0)
        {
            // Whole turns are added so that a forward spin ends ahead of where it is: at turn 3.4
            // with a final rate of 0.2, this gives 4 and the target is 4.2.
            var wholeTurns = mIsForward ? MathF.Truncate(CurCircleRate + 1) : -MathF.Truncate(CurCircleRate - 1);
            mReduceMoveTcl.resetTime(mReduceSpeedTime);
            mReduceMoveTcl.resetFloat(CurCircleRate, mFinalRate + wholeTurns);
            mTransitMoveStep = SpinPhase.Slowing;
        }
    }

    private void SlowDown(float time)
    {
        UpdatePos(mReduceMoveTcl.fRun(time));
        if (mReduceMoveTcl.isFinished())
        {
            // Set before the callback, so that a callback that begins a new spin does not have its
            // phase overwritten.
            mTransitMoveStep = SpinPhase.Stopped;
            lotteryCallBack?.Invoke();
        }
    }

    private void Turn(float time) => UpdatePos(CurCircleRate + (time * (mIsForward ? mTransitMoveSpeed : -mTransitMoveSpeed)));
}
