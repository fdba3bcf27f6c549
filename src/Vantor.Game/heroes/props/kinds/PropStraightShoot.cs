/*
 * Ties eStraightLineShoot to its burst event, which counts down its own bullets, so each call
 * needs a new one.
 */
namespace Vantor.Game.Heroes;

/// <summary>A burst of six bullets.</summary>
public sealed class PropStraightShoot(SceneObject? obj, Vector3 direction, float speed, Vector3 position)
    : AimedProp(PropType.eStraightLineShoot, obj, direction, speed, position)
{
    protected override NormalEventBase CreateEvent(HexPlayer player) => new PropStraightShootEvent(player);
}
