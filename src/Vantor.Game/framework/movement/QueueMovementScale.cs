namespace Vantor.Game.Framework;

/// <summary>Tweens an object's local scale.</summary>
public sealed class QueueMovementScale(SceneObject target, Vector3 begin, Vector3 end, float seconds, bool loop = false)
    : QueueMovementTween(target, begin, end, seconds, loop)
{
    protected override void Apply(Vector3 value) => mObject.LocalScale = value;
}
