/*
 * Sets the weights for the player's start to 30 outer, 40 middle and 30 inner, and decides when
 * Difficult4 may follow.
 */
namespace Vantor.Game.Core;

/// <summary>An easy set with a start anywhere on the board.</summary>
public class Difficult3 : DifficultBase
{
    private const int LevelUpCoverage = 1000;

    public Difficult3()
    {
        mType = DifficultType.Difficult3;
        mBeAttackLimit = 10;
        outCircleRate = 30;
        midCircleRate = 40;
        inCircleRate = 30;
        playerBeAttackRate = 40;
    }

    /// <summary>
    /// The "or" joins two patterns tested against curBornType, so first place counts after an inner
    /// or middle start, while enough coverage passes at any rank.
    /// </summary>
    public override bool CheckIsLevelUp(HexPlayer player) =>
        player.GetFinalCoverRate() >= LevelUpCoverage
        || (player.GetFinalRank() == 1
            && PlayerData.m_Instance.curBornType is BornCircleType.InCircle or BornCircleType.MidCircle);

    public override int GetNextDiffilut() => (int)DifficultType.Difficult4;
}
