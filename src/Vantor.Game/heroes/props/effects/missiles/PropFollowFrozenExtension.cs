namespace Vantor.Game.Heroes;

/// <summary>A missile that slows the hero it hits.</summary>
public sealed class PropFollowFrozenExtension(HexPlayer host, float angle) : Missile("followfrozen", host, angle)
{
    protected override void Harm(HexPlayer hero) => hero.Frozen(hostId, hostDisplayName);

    protected override HitEffect CreateHit(Vector3 position) => new PropFollowFrozenHit(position, base.host);
}
