namespace Vantor.Game.Heroes;

/// <summary>Two homing missiles that slow down whom they hit.</summary>
public sealed class PropFollowFrozen(SceneObject? obj, Vector3 direction, float speed, Vector3 position)
    : AttackProp(PropType.eFollowFrozen, obj, direction, speed, position)
{
    protected override NormalEventBase CreateEvent(HexPlayer player) => new PropFollowFrozenEvent(player);
}
