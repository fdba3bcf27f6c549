namespace Vantor.Game.Heroes;

/// <summary>The end of a bullet of a burst.</summary>
public sealed class PropStraightShootHit(Vector3 position, HexPlayer host)
    : HitEffect("straightshoothit", "audio_double hit_gethit", position, host);
