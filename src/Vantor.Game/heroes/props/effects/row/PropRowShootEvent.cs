/*
 * Launches the whole row in a single Run, one dart per offset.
 */
namespace Vantor.Game.Heroes;

/// <summary>Throws a row of darts.</summary>
public sealed class PropRowShootEvent(HexPlayer player) : NormalEventBase
{
    /// <summary>
    /// Neighbouring offsets lie 0.9 apart, from -1.8 to 1.8.
    /// </summary>
    private static readonly float[] Offsets = [0, 0.9f, -0.9f, 1.8f, -1.8f];

    public override bool Run(float SecTime)
    {
        PropEffects.PlayAt("audio_darts_birth", player.Pos);
        foreach (var offset in Offsets)
        {
            PropEffects.Launch(new PropRowShootExtension(player, offset));
        }

        return true;
    }
}
