/*
 * Numbers the kinds of award and rule that the mission table stores. ParseText and the Mission
 * constructor cast table numbers straight to these enums, so changing a value changes what
 * existing rows mean. Family and HallScene also calculate with the distances between values.
 */
namespace Vantor.Game.Core;

public partial class Mission
{
    /// <summary>
    /// The first number of the award text: "1;4" grants trail 4. GrantAward ignores other kinds,
    /// but the text still needs both numbers.
    /// </summary>
    public enum AwardType
    {
        None = 0,
        Trail = 1,
    }

    /// <summary>
    /// What a mission measures. "Single" types count the matches that reach a threshold, "Count" types add a figure up over
    /// matches, and "Mul" types count the matches that meet two conditions. "In" limits a type to one hall scene.
    /// </summary>
    public enum MissionType
    {
        eSinglePlayGame = 1,
        eSinglePlayGameIn1 = 2,
        eSinglePlayGameIn2 = 3,
        eSinglePlayGameIn3 = 4,
        /// <summary>
        /// The fourth variant of a family gives HallScene 3, here 5 - 1 - 1.
        /// </summary>
        eSinglePlayGameInProp = 5,

        eSingleCover = 7,
        eSingleCoverIn1 = 8,
        eSingleCoverIn2 = 9,
        eSingleCoverIn3 = 10,
        eSingleCoverInProp = 11,

        eSingleRank = 12,
        eSingleRankIn1 = 13,
        eSingleRankIn2 = 14,
        eSingleRankIn3 = 15,
        eSingleRankInProp = 16,

        eSingleGetCoin = 17,
        eSingleGetCoinIn1 = 18,
        eSingleGetCoinIn2 = 19,
        eSingleGetCoinIn3 = 20,
        eSingleGetCoinInProp = 21,

        /// <summary>
        /// Coins gained outside a match count for this type but not for its scene variants.
        /// </summary>
        eCountGetCoin = 22,
        eCountGetCoinIn1 = 23,
        eCountGetCoinIn2 = 24,
        eCountGetCoinIn3 = 25,
        eCountGetCoinInProp = 26,

        eSingleGetBouns = 27,
        eSingleGetBounsIn1 = 28,
        eSingleGetBounsIn2 = 29,
        eSingleGetBounsIn3 = 30,
        eSingleGetBounsInProp = 31,

        eSingleKill = 32,
        eSingleKillIn1 = 33,
        eSingleKillIn2 = 34,
        eSingleKillIn3 = 35,
        eSingleKillInProp = 36,

        eCountKill = 37,
        eCountKillIn1 = 38,
        eCountKillIn2 = 39,
        eCountKillIn3 = 40,
        eCountKillInProp = 41,

        /// <summary>
        /// From here to eCountShieldEffect the types have no scene variants: Family returns the
        /// type itself and matches from every hall scene count.
        /// </summary>
        eSingleDamage = 42,
        eSingleReceiveDamage = 43,
        eSingleKillByProp = 44,
        eSingleShieldDamage = 45,
        eSingleUseProp = 46,
        eSingleRecoverHp = 47,
        eSingleUseOneProp = 48,

        eCountDamage = 49,
        eCountReceiveDamage = 50,
        eCountKillByProp = 51,
        eCountShieldDamage = 52,
        eCountUseProp = 53,
        eCountRecoverHp = 54,
        eCountUseOneProp = 55,

        eMulCoverLKill = 56,
        eMulCoverLEKill = 57,
        eMulCoverEKill = 58,
        eMulCoverMEKill = 59,
        eMulCoverMKill = 60,

        eSingleShieldEffect = 61,
        eCountShieldEffect = 62,

        eCountCover = 63,
        eCountCoverIn1 = 64,
        eCountCoverIn2 = 65,
        eCountCoverIn3 = 66,
        eCountCoverInProp = 67,

        eMulCoinLKill = 68,
        /// <summary>
        /// Needs its matches in a row: one without the bonus sets curNum back to 0.
        /// </summary>
        eRowGetBouns = 69,
        /// <summary>
        /// GetCurMissionType returns this once the chain is done; no match qualifies for it.
        /// </summary>
        eNone = 70,
    }
}
