namespace Vantor.Game.Framework;

/// <summary>Shows or hides an object, which until then is in the opposite state.</summary>
public sealed class QueueMovementActive(SceneObject target, bool isActive) : QueueMovementBase
{
    private readonly bool mIsActive = isActive;

    public override void Reset()
    {
        base.Reset();
        target.Active = !mIsActive;
    }

    protected override bool Advance(float deltaTime)
    {
        target.Active = mIsActive;
        return true;
    }
}
