namespace Vantor.Game.Framework;

/// <summary>A number that rolls through a count of steps, wrapping at a maximum, and stops on a final number.</summary>
public sealed class clTimerRandomNum
{
    private readonly int miFinalNum;
    private readonly int miJumpNum;
    private readonly int miBeginNum;
    private readonly int miMaxNum;
    private readonly float mfAllTime;
    private float mfCurTime;

    /// <summary>A <paramref name="maxNum"/> of 0 counts without wrapping.</summary>
    public clTimerRandomNum(float allTime, int finalNum, int jumpNum, int maxNum)
    {
        mfAllTime = allTime;
        miFinalNum = finalNum;
        miJumpNum = jumpNum;
        miMaxNum = maxNum;
        miBeginNum = finalNum - jumpNum;
        if (miBeginNum < 0)
        {
            ArgumentOutOfRangeException.ThrowIfNegativeOrZero(maxNum);
            miBeginNum = (miBeginNum % maxNum + maxNum) % maxNum;
        }
    }

    /// <summary>The holder's own running switch; the tween only clears it on a reset.</summary>
    public bool mbIsStart { get; set; }

    public bool mbIsFinished { get; private set; }

    public int run(float deltaTime)
    {
        mfCurTime += deltaTime;
        mbIsFinished |= mfCurTime >= mfAllTime;
        if (mbIsFinished)
        {
            return miFinalNum;
        }

        var number = miBeginNum + (int)(mfCurTime / mfAllTime * miJumpNum);
        return miMaxNum == 0 ? number : number % miMaxNum;
    }

    public void reset()
    {
        mfCurTime = 0;
        mbIsStart = false;
        mbIsFinished = false;
    }
}
