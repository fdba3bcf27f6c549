namespace Vantor.Game.Framework;

/// <summary>A point that travels once along straight segments, each taking its own time.</summary>
public sealed class clTimerLineValue(IEnumerable<Vector3> points, IEnumerable<float> times, bool loop = false)
{
    private readonly List<Vector3> mVectorList = [.. points];
    private readonly List<float> mTimeList = [.. times];
    private int mCurIndex;
    private float mCurTime;

    public bool mIsFinish { get; private set; }

    /// <summary>The holder's own running switch; the tween only clears it on a reset.</summary>
    public bool mIsStarted { get; set; }

    /// <summary>Whether the holder means to play the path again; the path itself always ends.</summary>
    public bool mIsLoop { get; } = loop;

    private int mCount => mVectorList.Count;

    public Vector3 vRun(float deltaTime)
    {
        if (mIsFinish)
        {
            return mVectorList[^1];
        }

        mCurTime += deltaTime;
        if (mCurTime < mTimeList[mCurIndex])
        {
            return Vector3.Lerp(mVectorList[mCurIndex], mVectorList[mCurIndex + 1], mCurTime / mTimeList[mCurIndex]);
        }

        // The rest of the step is dropped, so that every corner is shown.
        mCurIndex++;
        mCurTime = 0;
        mIsFinish = mCurIndex == mCount - 1;
        return mVectorList[mCurIndex];
    }

    public void reset()
    {
        mCurIndex = 0;
        mCurTime = 0;
        mIsFinish = false;
        mIsStarted = false;
    }
}
