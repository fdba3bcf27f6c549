/*
 * Ties the eScatterShoot kind to the event that fires the fan, and replaces AimedProp's aim
 * tolerance with 4.
 */
namespace Vantor.Game.Heroes;

/// <summary>A fan of seven bullets.</summary>
public sealed class PropScatterShoot(SceneObject? obj, Vector3 direction, float speed, Vector3 position)
    : AimedProp(PropType.eScatterShoot, obj, direction, speed, position)
{
    protected override float AimTolerance => 4;

    protected override NormalEventBase CreateEvent(HexPlayer player) => new PropScatterShootEvent(player);
}
