namespace Vantor.Game.Heroes;

/// <summary>Freezing missiles that give the robots no warning. No stage puts it on the board.</summary>
public sealed class PropCircleFrozen(SceneObject? obj, Vector3 direction, float speed, Vector3 position)
    : HeldProp(PropType.eCircleFrozen, obj, direction, speed, position)
{
    protected override NormalEventBase CreateEvent(HexPlayer player) => new PropFollowFrozenEvent(player);
}
