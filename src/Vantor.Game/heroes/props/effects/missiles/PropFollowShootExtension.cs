namespace Vantor.Game.Heroes;

/// <summary>A missile that takes a hit point.</summary>
public sealed class PropFollowShootExtension(HexPlayer host, float angle) : Missile("followshoot", host, angle)
{
    protected override HitEffect CreateHit(Vector3 position) => new PropFollowShootHit(position, base.host);
}
