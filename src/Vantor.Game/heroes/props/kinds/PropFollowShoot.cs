/*
 * Ties the eFollowShoot kind to the event that launches its two missiles; AttackProp is handed the
 * rest.
 */
namespace Vantor.Game.Heroes;

/// <summary>Two homing missiles.</summary>
public sealed class PropFollowShoot(SceneObject? obj, Vector3 direction, float speed, Vector3 position)
    : AttackProp(PropType.eFollowShoot, obj, direction, speed, position)
{
    protected override NormalEventBase CreateEvent(HexPlayer player) => new PropFollowShootEvent(player);
}
