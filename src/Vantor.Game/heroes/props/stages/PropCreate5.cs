/*
 * With no watched kind, CheckNext stays false and the stage index can't run past the list. The
 * weights add up to 29, or 21 for robots.
 */
using static Vantor.Game.Heroes.PropBase.PropType;

namespace Vantor.Game.Heroes;

/// <summary>The last stage adds the burst and the darts.</summary>
public sealed class PropCreate5 : PropCreateBase
{
    public PropCreate5()
        : base(watched: null)
    {
        AddPropType(eInvincible, 3);
        AddPropType(eAddHp, 4);
        AddPropType(eScatterShoot, 4);
        AddPropType(eAddSpeed, 4);
        AddPropType(eFollowShoot, 1);
        AddPropType(eFollowFrozen, 2);
        AddPropType(eBoomShoot, 3);
        AddPropType(eStraightLineShoot, 4);
        AddPropType(eRowShoot, 4);
    }
}
