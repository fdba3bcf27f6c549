/*
 * Launches both slowing missiles in a single Run, at equal and opposite angles, and returns true
 * because nothing is left for a later call.
 */
namespace Vantor.Game.Heroes;

/// <summary>Launches two freezing missiles.</summary>
public sealed class PropFollowFrozenEvent(HexPlayer player) : NormalEventBase
{
    public override bool Run(float SecTime)
    {
        PropEffects.PlayAt("audio_deceleration missile_birth", player.Pos);
        PropEffects.Launch(new PropFollowFrozenExtension(player, Missile.LaunchAngle));
        PropEffects.Launch(new PropFollowFrozenExtension(player, -Missile.LaunchAngle));
        return true;
    }
}
