namespace Vantor.Game.Framework;

/// <summary>A height that falls to a floor and may bounce on it.</summary>
public sealed class clTimerGravity(
    clTimerGravity.TE_TYPE type, float beginHigh, float endHigh, float initSpeed, float addSpeed,
    float minSpeed = 0, float waste = 0)
{
    private readonly TE_TYPE meType = type;
    private readonly float mfBeginHigh = beginHigh;
    private readonly float mfEndHigh = endHigh;
    private readonly float mfInitSpeed = initSpeed;
    private readonly float mfAddSpeed = addSpeed;
    private readonly float mfMinSpeed = minSpeed;
    private readonly float mfWaste = waste;
    private float mfCurHigh = beginHigh;
    private float mfCurSpeed = initSpeed;

    /// <summary>What a bounce costs: everything, nothing, a fixed speed or a share of the speed.</summary>
    public enum TE_TYPE
    {
        eNoneBounce,
        eBounceWithoutWaste,
        eBounceWithFixedWaste,
        eBounceWithRateWaste,
    }

    /// <summary>The holder's own running switch; the tween only clears it on a reset.</summary>
    public bool mbStarted { get; set; }

    public bool mbFinished { get; private set; }

    public float run(float deltaTime)
    {
        if (mbFinished)
        {
            return mfEndHigh;
        }

        mfCurSpeed += mfAddSpeed * deltaTime;
        mfCurHigh += mfCurSpeed * deltaTime;
        if (mfCurHigh <= mfEndHigh)
        {
            Land();
        }

        return mfCurHigh;
    }

    public void reset()
    {
        mfCurHigh = mfBeginHigh;
        mfCurSpeed = mfInitSpeed;
        mbStarted = false;
        mbFinished = false;
    }

    private void Land()
    {
        mfCurHigh = mfEndHigh;
        (mfCurSpeed, mbFinished) = meType switch
        {
            TE_TYPE.eBounceWithoutWaste => (-mfCurSpeed, false),
            TE_TYPE.eBounceWithFixedWaste => Rebound(Math.Abs(mfCurSpeed) - mfWaste),
            TE_TYPE.eBounceWithRateWaste => Rebound(Math.Abs(mfCurSpeed) * (1 - mfWaste)),
            _ => (0, true),
        };
    }

    private (float Speed, bool IsSpent) Rebound(float speed) => (speed, speed <= mfMinSpeed);
}
