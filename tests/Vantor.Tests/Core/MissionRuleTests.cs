/*
 * Checks the rule of each mission type without starting a game. One fixed set of match figures is
 * submitted to a freshly created mission, and the progress it records is compared with the figure
 * that its type should read. Create and ProgressAfterMatch keep the cases down to a type and an
 * aim string, whose first number is the aim and whose further numbers are the rule's parameters.
 */
using static Vantor.Game.Core.Mission.MissionType;

namespace Vantor.Tests.Core;

public class MissionRuleTests
{
    // Every figure differs, so a rule that reads the wrong one gives the wrong answer.
    private static readonly MatchFigures Match = new()
    {
        HallScene = 1,
        Coverage = 1500,
        Place = 3,
        Coins = 700,
        Kills = 4,
        HasSuperBonus = true,
        DamageDealt = 11,
        DamageTaken = 5,
        PropKills = 2,
        HitsBlocked = 6,
        HitsAndFreezesBlocked = 8,
        HpRecovered = 7,
        PropsUsed = 13,
        UsesByProp = [0, 0, 1, 9, 3, 0, 0, 0, 0, 0, 0],
    };

    /// <summary>
    /// The kill rules differ only in their comparison with the 4 kills: L is below, LE at most, E
    /// equal, ME at least and M above. A rank is met from above, as place 3 satisfies 3 but not 2.
    /// The prop number counts from one, so "4;9" reads the fourth entry of UsesByProp, which is 9.
    /// </summary>
    [Theory]
    [InlineData(eSingleCover, "1500", "1501")]
    [InlineData(eSingleRank, "3", "2")]
    [InlineData(eSingleGetCoin, "700", "701")]
    [InlineData(eSingleKill, "4", "5")]
    [InlineData(eSingleDamage, "11", "12")]
    [InlineData(eSingleReceiveDamage, "5", "6")]
    [InlineData(eSingleKillByProp, "2", "3")]
    [InlineData(eSingleShieldDamage, "6", "7")]
    [InlineData(eSingleShieldEffect, "8", "9")]
    [InlineData(eSingleRecoverHp, "7", "8")]
    [InlineData(eSingleUseProp, "13", "14")]
    [InlineData(eSingleUseOneProp, "4;9", "4;10")]
    [InlineData(eMulCoverLKill, "1500;5", "1500;4")]
    [InlineData(eMulCoverLEKill, "1500;4", "1500;3")]
    [InlineData(eMulCoverEKill, "1500;4", "1500;5")]
    [InlineData(eMulCoverEKill, "1500;4", "1501;4")]
    [InlineData(eMulCoverMEKill, "1500;4", "1500;5")]
    [InlineData(eMulCoverMKill, "1500;3", "1500;4")]
    [InlineData(eMulCoinLKill, "700;5", "700;4")]
    [InlineData(eMulCoinLKill, "700;5", "701;5")]
    public void A_match_counts_once_when_it_meets_the_threshold(Mission.MissionType type, string justMet, string justMissed)
    {
        // The leading 9 is the aim: far enough away that one match cannot complete the mission, so
        // the progress shows 1 or 0.
        Assert.Equal(1, ProgressAfterMatch(type, "9;" + justMet));
        Assert.Equal(0, ProgressAfterMatch(type, "9;" + justMissed));
    }

    /// <summary>
    /// An aim of 9999 keeps the totals from being cut off, and the 4 names the prop for
    /// eCountUseOneProp. Scene suffixes count from one while HallScene counts from zero, so the
    /// match in scene 1 feeds the In2 types and not In1.
    /// </summary>
    [Theory]
    [InlineData(eSinglePlayGame, 1)]
    [InlineData(eSingleGetBouns, 1)]
    [InlineData(eCountGetCoin, 700)]
    [InlineData(eCountKill, 4)]
    [InlineData(eCountCover, 1500)]
    [InlineData(eCountDamage, 11)]
    [InlineData(eCountReceiveDamage, 5)]
    [InlineData(eCountKillByProp, 2)]
    [InlineData(eCountShieldDamage, 6)]
    [InlineData(eCountShieldEffect, 8)]
    [InlineData(eCountRecoverHp, 7)]
    [InlineData(eCountUseProp, 13)]
    [InlineData(eCountUseOneProp, 9)]
    [InlineData(eCountKillIn1, 0)]
    [InlineData(eCountKillIn2, 4)]
    [InlineData(eCountCoverIn2, 1500)]
    [InlineData(eCountCoverInProp, 0)]
    [InlineData((Mission.MissionType)6, 0)]
    [InlineData(eNone, 0)]
    public void Totals_grow_by_the_figure_of_a_match_in_their_scene(Mission.MissionType type, int progress) =>
        Assert.Equal(progress, ProgressAfterMatch(type, "9999;4"));

    [Fact]
    public void A_mission_completes_once_and_stops_at_its_aim()
    {
        var mission = Create(eCountCover, "2050");

        Assert.False(mission.submit(Match));
        // Coverage is kept in hundredths of a percent: 1500 shows as 15% and 2050 as 20.50%.
        Assert.Equal("15%/20.50%", mission.GetRateInString());
        Assert.True(mission.submit(Match));
        Assert.False(mission.submit(Match));
        // Two matches add up to 3000, but the stored number stops at 2050; the 1 after it marks
        // the mission as finished.
        Assert.Equal("2050 1", mission.Serialize());
    }

    [Fact]
    public void A_match_without_the_bonus_breaks_a_row()
    {
        var mission = Create(eRowGetBouns, "3");

        // The row grows to 2, falls to 0 at the match without a bonus and ends at 1.
        foreach (var hasBonus in new[] { true, true, false, true })
        {
            Assert.False(mission.submit(Match with { HasSuperBonus = hasBonus }));
        }

        Assert.Equal("1/3", mission.GetRateInString());
    }

    /// <summary>
    /// 7000 coins are well above the aim of 1000, so a refusal comes from the type and not from the
    /// amount.
    /// </summary>
    [Theory]
    [InlineData(eCountGetCoin, true)]
    [InlineData(eCountGetCoinIn1, false)]
    [InlineData(eCountKill, false)]
    public void Coins_from_outside_a_match_count_only_where_no_scene_is_asked(Mission.MissionType type, bool completes) =>
        Assert.Equal(completes, Create(type, "1000").submitCoins(7000));

    private static Mission Create(Mission.MissionType type, string aim) => new(0, 0, "任务", "Mission", aim, "0;0", type);

    private static int ProgressAfterMatch(Mission.MissionType type, string aim)
    {
        var mission = Create(type, aim);
        mission.submit(Match);
        return mission.curNum;
    }
}
