/*
 * Ties the eRowShoot kind to the event that launches its darts, with a new event per call.
 */
namespace Vantor.Game.Heroes;

/// <summary>A row of five darts.</summary>
public sealed class PropRowShoot(SceneObject? obj, Vector3 direction, float speed, Vector3 position)
    : AimedProp(PropType.eRowShoot, obj, direction, speed, position)
{
    protected override NormalEventBase CreateEvent(HexPlayer player) => new PropRowShootEvent(player);
}
