namespace Vantor.Game.Heroes;

/// <summary>The burst that is left where a shot ends, with its sound.</summary>
public abstract class HitEffect : TimedEffect
{
    private const float Life = 2;

    protected HitEffect(string template, string sound, Vector3 position, HexPlayer host)
        : base(PropEffects.Place(template, position, PropEffects.HitDepth), host, Life)
    {
        PropEffects.PlayAt(sound, position);
    }
}
