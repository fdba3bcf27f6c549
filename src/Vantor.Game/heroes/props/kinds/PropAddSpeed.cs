/*
 * Takes effect on touch: TouchedBy runs first, then Host has the use counted under this kind and
 * gets a buff of duration 10.
 */
namespace Vantor.Game.Heroes;

/// <summary>Speeds up the hero that touches it.</summary>
public sealed class PropAddSpeed(SceneObject? obj, Vector3 direction, float speed, Vector3 position)
    : PropBase(PropType.eAddSpeed, obj, direction, speed, TouchRadius, position)
{
    private const float Duration = 10;

    public override void Effect(int id)
    {
        TouchedBy(id, "audio_accelerate");
        Host.CountPropUse(type);
        Host.AddBuff(new BuffAddSpeed(Duration));
    }
}
