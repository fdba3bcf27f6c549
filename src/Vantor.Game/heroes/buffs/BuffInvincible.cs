namespace Vantor.Game.Heroes;

/// <summary>Shields a hero from props. Its trail can still be cut.</summary>
public sealed class BuffInvincible(float duration) : BuffBase(BuffType.Invincible, UGUI_GameRun.BuffType.Invincible, duration)
{
    protected override void OnBuffBegin() => AttachPlayer.isInvincible = true;

    protected override void OnBuffEnd() => AttachPlayer.isInvincible = false;
}
