namespace Vantor.Game.Heroes;

/// <summary>The shield, shown for as long as its buff lasts.</summary>
public sealed class PropInvincibleExtension(SceneObject obj, HexPlayer host) : TimedEffect(obj, host, PropInvincible.Duration);
