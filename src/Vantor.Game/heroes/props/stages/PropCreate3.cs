/*
 * The weights add up to 16, so freezing missiles have 2 chances in 16 on the board and 2 in 9
 * among robots.
 */
using static Vantor.Game.Heroes.PropBase.PropType;

namespace Vantor.Game.Heroes;

/// <summary>The third stage adds the freezing missiles.</summary>
public sealed class PropCreate3 : PropCreateBase
{
    public PropCreate3()
        : base(watched: eFollowFrozen)
    {
        AddPropType(eInvincible, 2);
        AddPropType(eAddHp, 3);
        AddPropType(eScatterShoot, 4);
        AddPropType(eAddSpeed, 4);
        AddPropType(eFollowShoot, 1);
        AddPropType(eFollowFrozen, 2);
    }
}
