/*
 * Does all its work in one Run: two missiles for the same hero at equal and opposite launch
 * angles, then a single birth sound.
 */
namespace Vantor.Game.Heroes;

/// <summary>Launches two homing missiles.</summary>
public sealed class PropFollowShootEvent(HexPlayer player) : NormalEventBase
{
    public override bool Run(float SecTime)
    {
        PropEffects.Launch(new PropFollowShootExtension(player, Missile.LaunchAngle));
        PropEffects.Launch(new PropFollowShootExtension(player, -Missile.LaunchAngle));
        PropEffects.PlayAt("audio_damage missile_birth", player.Pos);
        return true;
    }
}
