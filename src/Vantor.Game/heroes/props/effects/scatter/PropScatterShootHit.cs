namespace Vantor.Game.Heroes;

/// <summary>The end of a bullet of a fan.</summary>
public sealed class PropScatterShootHit(Vector3 position, HexPlayer host)
    : HitEffect("scattershoothit", "audio_scattering_gethit", position, host);
