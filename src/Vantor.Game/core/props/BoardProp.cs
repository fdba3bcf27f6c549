using PropType = Vantor.Game.Heroes.PropBase.PropType;

namespace Vantor.Game.Core;

/// <summary>A kind of prop that can lie on the board: where its template is, and how its object is made.</summary>
public sealed record BoardProp(PropType Type, string Bundle, string Asset, BoardProp.Factory Create)
{
    public static readonly IReadOnlyList<BoardProp> All =
    [
        new(PropType.eAddSpeed, "addSpeed", "prop_add_speed",
            (item, direction, speed, position) => new PropAddSpeed(item, direction, speed, position)),
        new(PropType.eStraightLineShoot, "straightShoot", "prop_straight_shoot",
            (item, direction, speed, position) => new PropStraightShoot(item, direction, speed, position)),
        new(PropType.eScatterShoot, "scatterShoot", "prop_scatter_shoot",
            (item, direction, speed, position) => new PropScatterShoot(item, direction, speed, position)),
        new(PropType.eRowShoot, "rowShoot", "prop_row_shoot",
            (item, direction, speed, position) => new PropRowShoot(item, direction, speed, position)),
        new(PropType.eFollowShoot, "followShoot", "prop_follow_shoot",
            (item, direction, speed, position) => new PropFollowShoot(item, direction, speed, position)),
        new(PropType.eBoomShoot, "boomShoot", "prop_boom_shoot",
            (item, direction, speed, position) => new PropBoomShoot(item, direction, speed, position)),
        new(PropType.eFollowFrozen, "followFrozen", "prop_follow_frozen",
            (item, direction, speed, position) => new PropFollowFrozen(item, direction, speed, position)),
        new(PropType.eInvincible, "invincible", "prop_invincible",
            (item, direction, speed, position) => new PropInvincible(item, direction, speed, position)),
        new(PropType.eAddHp, "addHp", "prop_add_hp",
            (item, direction, speed, position) => new PropAddHp(item, direction, speed, position)),
    ];

    public delegate PropBase Factory(SceneObject item, Vector3 direction, float speed, Vector3 position);
}
