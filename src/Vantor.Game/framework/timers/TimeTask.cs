namespace Timer;

/// <summary>A callback timed by frame time: once, periodically for a while, or periodically for ever.</summary>
public sealed class TimeTask
{
    private readonly TimeTaskType mType;
    private readonly Action? mCallback;
    private readonly Action<bool>? mCoolDownCallBack;
    private readonly float mAimTime;
    private float mCurTime;
    private float mCoolDown;
    private float mCountTime;
    private bool mIsFinished;

    // Set for a task timed by the real clock.
    private float? mRealStart;

    /// <summary>Calls back once, when more than <paramref name="time"/> seconds have passed.</summary>
    public TimeTask(float time, Action? callback)
    {
        mType = TimeTaskType.eAimTimer;
        mAimTime = time;
        mCallback = callback;
    }

    /// <summary>Calls back every period until <paramref name="time"/> is up, telling whether it is.</summary>
    public TimeTask(float time, float cooldown, Action<bool> callback)
    {
        mType = TimeTaskType.eCoolTimer;
        mAimTime = time;
        mCoolDown = cooldown;
        mCoolDownCallBack = callback;
    }

    /// <summary>Calls back every period and never finishes.</summary>
    public TimeTask(Action callback, float coolDown)
    {
        mType = TimeTaskType.eCoolCircle;
        mCoolDown = coolDown;
        mCallback = callback;
    }

    /// <summary>
    /// Calls back once, when more than <paramref name="time"/> seconds have passed on the real clock. The game gets no
    /// frames while a device page or another program covers it, and a step that is to follow such a page in so many seconds
    /// is then due when the player is back.
    /// </summary>
    public static TimeTask ByRealTime(float time, Action? callback) => new(time, callback) { mRealStart = Clock.RealTime };

    public enum TimeTaskType
    {
        eAimTimer,
        eCoolTimer,
        eCoolCircle,
    }

    /// <summary>Returns true once the task has finished.</summary>
    public bool Run(float deltaTime) => mIsFinished || mType switch
    {
        TimeTaskType.eAimTimer => AimRun(deltaTime),
        TimeTaskType.eCoolTimer => CoolDownRun(deltaTime),
        TimeTaskType.eCoolCircle => CoolCircleRun(deltaTime),
        _ => true,
    };

    public void Reset()
    {
        mCurTime = 0;
        mCountTime = 0;
        mIsFinished = false;
        if (mRealStart is not null)
        {
            mRealStart = Clock.RealTime;
        }
    }

    public void SetCoolDownTime(float time)
    {
        mCoolDown = time;
        Reset();
    }

    private bool AimRun(float deltaTime)
    {
        mCurTime = mRealStart is { } start ? Clock.RealTime - start : mCurTime + deltaTime;
        if (mCurTime <= mAimTime)
        {
            return false;
        }

        mIsFinished = true;
        mCallback?.Invoke();
        return true;
    }

    private bool CoolDownRun(float deltaTime)
    {
        mCurTime += deltaTime;
        mIsFinished = mCurTime >= mAimTime;
        if (CompletesPeriod(deltaTime))
        {
            mCoolDownCallBack?.Invoke(mIsFinished);
        }

        return mIsFinished;
    }

    private bool CoolCircleRun(float deltaTime)
    {
        if (CompletesPeriod(deltaTime))
        {
            mCallback?.Invoke();
        }

        return false;
    }

    /// <summary>Takes at most one period a step; the rest of a long step is caught up by the steps after it.</summary>
    private bool CompletesPeriod(float deltaTime)
    {
        mCountTime += deltaTime;
        if (mCountTime < mCoolDown)
        {
            return false;
        }

        mCountTime -= mCoolDown;
        return true;
    }
}
