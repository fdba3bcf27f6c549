namespace Vantor.Game.Framework;

/// <summary>A float or a vector that goes evenly from a begin to an end value, once or back and forth.</summary>
public abstract class LinearTween(float allTime, bool loop)
{
    public float mfCurTime { get; set; }

    /// <summary>The duration of one leg.</summary>
    public float mfAllTime { get; set; } = allTime;

    public float mfBeginValue { get; set; }

    public float mfEndValue { get; set; }

    public Vector3 mvBeginValue { get; set; }

    public Vector3 mvEndValue { get; set; }

    public bool mbIsFinished { get; set; }

    /// <summary>The holder's own running switch; the tween only clears it on a reset.</summary>
    public bool mbIsStarted { get; set; }

    public bool mbIsLoop { get; set; } = loop;

    public bool mbIsForward { get; set; } = true;

    /// <summary>How much of the current leg has run, from 0 to 1.</summary>
    protected float LegShare => mfCurTime >= mfAllTime ? 1 : mfCurTime / mfAllTime;

    /// <summary>Where the value stands between begin (0) and end (1).</summary>
    protected float Rate => mbIsFinished ? 1 : mbIsForward ? LegShare : 1 - LegShare;

    public float fRun(float deltaTime) => fGetValueByRate(Step(deltaTime));

    public Vector3 vRun(float deltaTime) => VGetValueByRate(Step(deltaTime));

    public float fRunReverse(float deltaTime) => fGetValueByRate(1 - Step(deltaTime));

    public Vector3 vRunReverse(float deltaTime) => VGetValueByRate(1 - Step(deltaTime));

    // The end is returned as it is: the sum can miss it by a rounding, and counters truncate.
    public float fGetValueByRate(float rate) => rate == 1 ? mfEndValue : mfBeginValue + (mfEndValue - mfBeginValue) * rate;

    public Vector3 VGetValueByRate(float rate) => rate == 1 ? mvEndValue : mvBeginValue + (mvEndValue - mvBeginValue) * rate;

    public bool isFinished() => mbIsFinished;

    public bool isHaveStart() => mbIsStarted;

    public virtual void reset()
    {
        mfCurTime = 0;
        mbIsFinished = false;
        mbIsStarted = false;
        mbIsForward = true;
    }

    /// <summary>Changes the duration and keeps the time already run.</summary>
    public void resetTime(float time) => mfAllTime = time;

    public void resetFloat(float begin, float end)
    {
        mfBeginValue = begin;
        mfEndValue = end;
        reset();
    }

    public void resetVector(Vector3 begin, Vector3 end)
    {
        mvBeginValue = begin;
        mvEndValue = end;
        reset();
    }

    /// <summary>Moves the time on and returns how often a looping tween turned round.</summary>
    protected virtual int Advance(float seconds)
    {
        mfCurTime += seconds;
        if (mfCurTime < mfAllTime)
        {
            return 0;
        }

        if (!mbIsLoop || mfAllTime <= 0)
        {
            mfCurTime = mfAllTime;
            mbIsFinished = true;
            return 0;
        }

        var turns = 0;
        for (; mfCurTime >= mfAllTime; turns++)
        {
            mfCurTime -= mfAllTime;
            mbIsForward = !mbIsForward;
        }

        return turns;
    }

    private float Step(float deltaTime)
    {
        if (!mbIsFinished)
        {
            Advance(deltaTime);
        }

        return Rate;
    }
}
