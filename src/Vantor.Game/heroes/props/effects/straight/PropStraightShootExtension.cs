/*
 * Hands its move direction to the object's rotation while it is built, leaves the flight to Shot
 * and supplies the hit effect.
 */
namespace Vantor.Game.Heroes;

/// <summary>One bullet of a burst.</summary>
public sealed class PropStraightShootExtension : Shot
{
    private const float Speed = 14;
    private const float Range = 20;

    public PropStraightShootExtension(HexPlayer host)
        : base("straightshoot", host, Speed, Range)
    {
        obj.RotateBySpeedDir(MoveDir);
    }

    protected override HitEffect CreateHit(Vector3 position) => new PropStraightShootHit(position, host);
}
