namespace Vantor.Game.Heroes;

/// <summary>The end of a homing missile.</summary>
public sealed class PropFollowShootHit(Vector3 position, HexPlayer host)
    : HitEffect("followshoothit", "audio_damage missile_gethit", position, host);
