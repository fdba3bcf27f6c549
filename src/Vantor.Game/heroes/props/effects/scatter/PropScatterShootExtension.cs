/*
 * Turns once by its own angle while it is built, leaves the flight to Shot and supplies only the
 * hit effect.
 */
namespace Vantor.Game.Heroes;

/// <summary>One bullet of a fan.</summary>
public sealed class PropScatterShootExtension : Shot
{
    private const float Speed = 15;
    private const float Range = 20;

    public PropScatterShootExtension(HexPlayer host, float angle)
        : base("scattershoot", host, Speed, Range)
    {
        Turn(angle);
    }

    protected override HitEffect CreateHit(Vector3 position) => new PropScatterShootHit(position, host);
}
