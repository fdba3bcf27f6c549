namespace Vantor.Game.Heroes;

/// <summary>Takes half of a hero's plain speed away.</summary>
public sealed class BuffFrozenSpeed(float duration) : BuffBase(BuffType.FrozenSpeed, UGUI_GameRun.BuffType.Frozen, duration)
{
    private const float Loss = 0.5f;

    protected override void OnBuffBegin() => AttachPlayer.SpeedRate -= Loss;

    protected override void OnBuffEnd() => AttachPlayer.SpeedRate += Loss;
}
