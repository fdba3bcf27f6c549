namespace Vantor.Game.Framework;

/// <summary>Tweens an object's local or world position.</summary>
public sealed class QueueMovementPos(
    SceneObject target, bool isLocal, Vector3 begin, Vector3 end, float seconds, bool loop = false)
    : QueueMovementTween(target, begin, end, seconds, loop)
{
    private readonly bool mIsLocal = isLocal;

    protected override void Apply(Vector3 value) => mObject.Place(value, mIsLocal);
}
