namespace Vantor.Game.Framework;

/// <summary>Tweens an object's local or world Euler angles.</summary>
public sealed class QueueMovementRotate(
    SceneObject target, bool isLocal, Vector3 begin, Vector3 end, float seconds, bool loop = false)
    : QueueMovementTween(target, begin, end, seconds, loop)
{
    private readonly bool mIsLocal = isLocal;

    protected override void Apply(Vector3 value)
    {
        if (mIsLocal)
        {
            mObject.LocalEuler = value;
        }
        else
        {
            mObject.Euler = value;
        }
    }
}
