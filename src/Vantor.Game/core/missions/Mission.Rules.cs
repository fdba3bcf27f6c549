/*
 * Turns the figures of one finished match into mission progress. Mission.submit first rejects
 * matches from the wrong HallScene, then adds what ProgressOf returns. Family maps scene variants
 * to their base type, so the switches need one case per rule.
 */
using static Vantor.Game.Core.Mission.MissionType;

namespace Vantor.Game.Core;

public partial class Mission
{
    /// <summary>
    /// The largest distance from a base type that Family accepts. eSingleCoverIn2 (9) lies 2 above
    /// eSingleCover (7), so its HallScene is 9 - 7 - 1 = 1. With 5 here, eSingleRank (12) would be
    /// taken for a variant of eSingleCover.
    /// </summary>
    private const int HallScenes = 4;

    // Each of these is followed in the enum by its variants for the four hall scenes.
    private static readonly MissionType[] FamiliesByScene =
    [
        eSinglePlayGame, eSingleCover, eSingleRank, eSingleGetCoin, eCountGetCoin,
        eSingleGetBouns, eSingleKill, eCountKill, eCountCover,
    ];

    /// <summary>The mission's type without its scene filter.</summary>
    public MissionType Family =>
        FamiliesByScene.FirstOrDefault(family => missionType - family is >= 0 and <= HallScenes, missionType);

    /// <summary>The only hall scene whose matches count; null when all do.</summary>
    public int? HallScene => missionType == Family ? null : missionType - Family - 1;

    /// <summary>
    /// Summing rules return the figure itself, and submit(int) caps the total at aimNum; the others
    /// return 1 or 0 per match. With eSingleCover and "3;1500", three matches of at least 15%
    /// coverage are needed.
    /// </summary>
    private int ProgressOf(MatchFigures match) => Family switch
    {
        eCountGetCoin => match.Coins,
        eCountKill => match.Kills,
        eCountCover => match.Coverage,
        eCountDamage => match.DamageDealt,
        eCountReceiveDamage => match.DamageTaken,
        eCountKillByProp => match.PropKills,
        eCountShieldDamage => match.HitsBlocked,
        eCountShieldEffect => match.HitsAndFreezesBlocked,
        eCountUseProp => match.PropsUsed,
        eCountRecoverHp => match.HpRecovered,
        eCountUseOneProp => match.UsesOf(extDatas[0]),
        _ => Qualifies(match) ? 1 : 0,
    };

    /// <summary>
    /// A rule needs as many extDatas entries as it reads, or the index fails. Rank compares with
    /// &lt;= because place 1 is the best. eSingleUseOneProp reads the prop type first, then the
    /// uses. An eMulCoverLKill mission with "1;3000;2" wants 30% coverage and fewer than 2 kills.
    /// </summary>
    private bool Qualifies(MatchFigures match) => Family switch
    {
        eSinglePlayGame => true,
        eSingleCover => match.Coverage >= extDatas[0],
        eSingleRank => match.Place <= extDatas[0],
        eSingleGetCoin => match.Coins >= extDatas[0],
        eSingleGetBouns or eRowGetBouns => match.HasSuperBonus,
        eSingleKill => match.Kills >= extDatas[0],
        eSingleDamage => match.DamageDealt >= extDatas[0],
        eSingleReceiveDamage => match.DamageTaken >= extDatas[0],
        eSingleKillByProp => match.PropKills >= extDatas[0],
        eSingleShieldDamage => match.HitsBlocked >= extDatas[0],
        eSingleShieldEffect => match.HitsAndFreezesBlocked >= extDatas[0],
        eSingleUseProp => match.PropsUsed >= extDatas[0],
        eSingleRecoverHp => match.HpRecovered >= extDatas[0],
        eSingleUseOneProp => match.UsesOf(extDatas[0]) >= extDatas[1],
        eMulCoverLKill => match.Coverage >= extDatas[0] && match.Kills < extDatas[1],
        eMulCoverLEKill => match.Coverage >= extDatas[0] && match.Kills <= extDatas[1],
        eMulCoverEKill => match.Coverage >= extDatas[0] && match.Kills == extDatas[1],
        eMulCoverMEKill => match.Coverage >= extDatas[0] && match.Kills >= extDatas[1],
        eMulCoverMKill => match.Coverage >= extDatas[0] && match.Kills > extDatas[1],
        eMulCoinLKill => match.Coins >= extDatas[0] && match.Kills < extDatas[1],
        _ => false,
    };
}
