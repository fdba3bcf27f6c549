/*
 * Ends after one run, leaving the glow queued on the hero as an event with its own lifetime.
 */
namespace Vantor.Game.Heroes;

/// <summary>Shows that a hero has been healed.</summary>
public sealed class PropAddHpEvent(HexPlayer player) : NormalEventBase
{
    public override bool Run(float SecTime)
    {
        PropEffects.PlayAt("audio_blood", player.Pos);
        player.AddPropEvent(new PropAddHpExtension(PropEffects.Attach("addhp", player), player));
        return true;
    }
}
