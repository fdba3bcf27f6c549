namespace Vantor.Game.Framework;

/// <summary>A movement that tweens one vector of a scene object. A looping one never finishes.</summary>
public abstract class QueueMovementTween(SceneObject target, Vector3 begin, Vector3 end, float seconds, bool loop)
    : QueueMovementBase
{
    private readonly clTimerBetweenValue mLerp = new(seconds, begin, end, loop);

    protected SceneObject mObject { get; } = target;

    public override void Reset()
    {
        base.Reset();
        mLerp.reset();
        Apply(mLerp.mvBeginValue);
    }

    protected override bool Advance(float deltaTime)
    {
        Apply(mLerp.vRun(deltaTime));
        return mLerp.isFinished();
    }

    protected abstract void Apply(Vector3 value);
}
