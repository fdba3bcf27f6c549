/*
 * The weights add up to 13, so homing missiles have 1 chance in 13 on the board and 1 in 8 among
 * robots.
 */
using static Vantor.Game.Heroes.PropBase.PropType;

namespace Vantor.Game.Heroes;

/// <summary>The second stage adds the homing missiles.</summary>
public sealed class PropCreate2 : PropCreateBase
{
    public PropCreate2()
        : base(watched: eFollowShoot)
    {
        AddPropType(eInvincible, 2);
        AddPropType(eAddHp, 2);
        AddPropType(eScatterShoot, 5);
        AddPropType(eAddSpeed, 3);
        AddPropType(eFollowShoot, 1);
    }
}
