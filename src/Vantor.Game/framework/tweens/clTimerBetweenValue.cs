namespace Vantor.Game.Framework;

/// <summary>The everyday tween: a float or a vector at constant speed, stepped by its holder.</summary>
public sealed class clTimerBetweenValue : LinearTween
{
    private int mAimCircleTime;
    private int mCurCircleTime;

    public clTimerBetweenValue(float allTime, float begin, float end, bool loop = false)
        : base(allTime, loop)
    {
        meType = TE_TBV_TYPE.eFloat;
        resetFloat(begin, end);
    }

    public clTimerBetweenValue(float allTime, Vector3 begin, Vector3 end, bool loop = false)
        : base(allTime, loop)
    {
        meType = TE_TBV_TYPE.eVector;
        resetVector(begin, end);
    }

    public enum TE_TBV_TYPE
    {
        eFloat,
        eVector,
    }

    public TE_TBV_TYPE meType { get; }

    /// <summary>Where the value stands between begin (0) and end (1); it falls on a backward leg.</summary>
    public float getRate() => Rate;

    public override void reset()
    {
        base.reset();
        mCurCircleTime = 0;
    }

    /// <summary>Starts again with the given share of the duration already run.</summary>
    public void resetRate(float rate)
    {
        reset();
        mfCurTime = mfAllTime * rate;
    }

    /// <summary>As <see cref="resetRate"/>, for a run that is stepped in reverse.</summary>
    public void resetReverseRate(float rate) => resetRate(rate);

    /// <summary>Sets the number of legs after which the limited runs finish.</summary>
    public void SetCircleTime(int legs)
    {
        mAimCircleTime = legs;
        mCurCircleTime = 0;
    }

    public float fRunTimeLimit(float deltaTime) => fGetValueByRate(StepLimited(deltaTime));

    public Vector3 vRunTimeLimit(float deltaTime) => VGetValueByRate(StepLimited(deltaTime));

    private float StepLimited(float deltaTime)
    {
        var turns = mbIsFinished ? 0 : Advance(deltaTime);
        mCurCircleTime += turns;
        if (turns > 0 && mCurCircleTime >= mAimCircleTime)
        {
            // A long step may have run past the last leg.
            mCurCircleTime = Math.Max(mAimCircleTime, 1);
            mbIsForward = mCurCircleTime % 2 == 0;
            mfCurTime = 0;
            mbIsFinished = true;
        }

        return mbIsFinished && mbIsLoop && mbIsForward ? 0 : Rate;
    }
}
