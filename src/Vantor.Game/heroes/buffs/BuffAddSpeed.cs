/*
 * Adds a fixed amount to the speed rate and later subtracts the same, so overlapping speed buffs
 * can end in any order.
 */
namespace Vantor.Game.Heroes;

/// <summary>Makes a hero half as fast again.</summary>
public sealed class BuffAddSpeed(float duration) : BuffBase(BuffType.AddSpeed, UGUI_GameRun.BuffType.AddSpeed, duration)
{
    private const float Gain = 0.5f;

    protected override void OnBuffBegin() => AttachPlayer.SpeedRate += Gain;

    protected override void OnBuffEnd() => AttachPlayer.SpeedRate -= Gain;
}
