namespace Vantor.Game.Heroes;

/// <summary>The end of a dart.</summary>
public sealed class PropRowShootHit(Vector3 position, HexPlayer host)
    : HitEffect("rowshoothit", "audio_darts_gethit", position, host);
