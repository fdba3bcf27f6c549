/*
 * Fixed table that ties each prop type to the bundle and asset of its template, which
 * FetchPropTemplates in RZManager walks to fill its dictionary by type.
 */
using PropType = Vantor.Game.Heroes.PropBase.PropType;

namespace Vantor.Game.Core;

/// <summary>A kind of prop that can lie on the board, and where its template is.</summary>
public sealed record BoardProp(PropType Type, string Bundle, string Asset)
{
    /// <summary>
    /// Keep one row per type, as a later duplicate would replace the earlier template. For a type
    /// without a row createProp adds nothing yet can still return true.
    /// </summary>
    public static readonly IReadOnlyList<BoardProp> All =
    [
        new(PropType.eAddSpeed, "addSpeed", "prop_add_speed"),
        new(PropType.eStraightLineShoot, "straightShoot", "prop_straight_shoot"),
        new(PropType.eScatterShoot, "scatterShoot", "prop_scatter_shoot"),
        new(PropType.eRowShoot, "rowShoot", "prop_row_shoot"),
        new(PropType.eFollowShoot, "followShoot", "prop_follow_shoot"),
        new(PropType.eBoomShoot, "boomShoot", "prop_boom_shoot"),
        new(PropType.eFollowFrozen, "followFrozen", "prop_follow_frozen"),
        new(PropType.eAddHp, "addHp", "prop_add_hp"),
        new(PropType.eInvincible, "invincible", "prop_invincible"),
    ];
}
