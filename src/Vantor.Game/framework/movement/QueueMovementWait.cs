namespace Vantor.Game.Framework;

/// <summary>Lets time pass.</summary>
public sealed class QueueMovementWait(float seconds) : QueueMovementBase
{
    private readonly float mWaitTime = seconds;
    private float mCurTime;

    public override void Reset()
    {
        base.Reset();
        mCurTime = 0;
    }

    protected override bool Advance(float deltaTime)
    {
        mCurTime += deltaTime;
        return mCurTime >= mWaitTime;
    }
}
