/*
 * Ends after one run, leaving a separate timed event on the hero to keep the shield's picture up;
 * the sound plays only for the player's own hero.
 */
namespace Vantor.Game.Heroes;

/// <summary>Puts the shield around its hero.</summary>
public sealed class PropInvincibleEvent(HexPlayer player) : NormalEventBase
{
    private const float ShieldScale = 1.8f;

    public override bool Run(float SecTime)
    {
        if (player.IsLocal)
        {
            ABAudioManager.m_Instance.AddSound("audio_invincible");
        }

        var shield = PropEffects.Attach("invincible", player);
        shield.SetNormalLocalScale(ShieldScale);
        player.AddPropEvent(new PropInvincibleExtension(shield, player));
        return true;
    }
}
