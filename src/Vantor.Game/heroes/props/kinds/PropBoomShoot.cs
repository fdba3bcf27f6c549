namespace Vantor.Game.Heroes;

/// <summary>A bomb that hurts all who stand near where it lands.</summary>
public sealed class PropBoomShoot(SceneObject? obj, Vector3 direction, float speed, Vector3 position)
    : AimedProp(PropType.eBoomShoot, obj, direction, speed, position)
{
    protected override NormalEventBase CreateEvent(HexPlayer player) => new PropBoomShootEvent(player);
}
