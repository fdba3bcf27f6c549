/*
 * The weights add up to 20, so the bomb has 3 chances in 20 on the board and 3 in 13 among robots.
 */
using static Vantor.Game.Heroes.PropBase.PropType;

namespace Vantor.Game.Heroes;

/// <summary>The fourth stage adds the bomb.</summary>
public sealed class PropCreate4 : PropCreateBase
{
    public PropCreate4()
        : base(watched: eBoomShoot)
    {
        AddPropType(eInvincible, 3);
        AddPropType(eAddHp, 3);
        AddPropType(eScatterShoot, 4);
        AddPropType(eAddSpeed, 4);
        AddPropType(eFollowShoot, 1);
        AddPropType(eFollowFrozen, 2);
        AddPropType(eBoomShoot, 3);
    }
}
