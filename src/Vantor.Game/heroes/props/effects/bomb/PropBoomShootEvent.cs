/*
 * Hands the bomb to the match, not to the hero, and ends at once.
 */
namespace Vantor.Game.Heroes;

/// <summary>Throws a bomb.</summary>
public sealed class PropBoomShootEvent(HexPlayer player) : NormalEventBase
{
    public override bool Run(float SecTime)
    {
        PropEffects.Launch(new PropBoomShootExtension(player));
        return true;
    }
}
