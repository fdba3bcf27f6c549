namespace Vantor.Game.Heroes;

/// <summary>The end of a freezing missile.</summary>
public sealed class PropFollowFrozenHit(Vector3 position, HexPlayer host)
    : HitEffect("followfrozenhit", "audio_deceleration missile_gethit", position, host);
