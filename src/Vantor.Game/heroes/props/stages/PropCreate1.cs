using static Vantor.Game.Heroes.PropBase.PropType;

namespace Vantor.Game.Heroes;

/// <summary>The first stage, with one weapon: the fan of bullets.</summary>
public sealed class PropCreate1 : PropCreateBase
{
    public PropCreate1()
        : base(watched: eScatterShoot)
    {
        AddPropType(eInvincible, 2);
        AddPropType(eAddHp, 2);
        AddPropType(eScatterShoot, 5);
        AddPropType(eAddSpeed, 3);
    }
}
