/*
 * Launches the whole fan in a single Run, one bullet per angle.
 */
namespace Vantor.Game.Heroes;

/// <summary>Fires a fan of bullets.</summary>
public sealed class PropScatterShootEvent(HexPlayer player) : NormalEventBase
{
    /// <summary>
    /// Steps of 10 from -30 to 30, so the fan opens to 60.
    /// </summary>
    private static readonly float[] Angles = [0, 10, -10, 20, -20, 30, -30];

    public override bool Run(float SecTime)
    {
        PropEffects.PlayAt("audio_scattering_birth", player.Pos);
        foreach (var angle in Angles)
        {
            PropEffects.Launch(new PropScatterShootExtension(player, angle));
        }

        return true;
    }
}
