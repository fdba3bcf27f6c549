namespace Vantor.Game.Heroes;

/// <summary>The glow of healing on a hero.</summary>
public sealed class PropAddHpExtension(SceneObject obj, HexPlayer host) : TimedEffect(obj, host, life: 2);
