/*
 * Sets start weights of 10 outer, 40 middle and 50 inner, and decides when Difficult5 may follow.
 */
namespace Vantor.Game.Core;

/// <summary>A middling set: speed props appear, and the start is mostly near the centre.</summary>
public class Difficult4 : DifficultBase
{
    private const int LevelUpCoverage = 1000;

    public Difficult4()
    {
        mType = DifficultType.Difficult4;
        mBeAttackLimit = 10;
        outCircleRate = 10;
        midCircleRate = 40;
        inCircleRate = 50;
        playerBeAttackRate = 50;
        mBornPlayerSideRate = 40;
        mIsHaveSpeedProp = true;
    }

    /// <summary>
    /// First place counts only after an inner start. A win from the middle circle, which is enough
    /// in Difficult3, needs a cover rate of 1000 here.
    /// </summary>
    public override bool CheckIsLevelUp(HexPlayer player) =>
        player.GetFinalCoverRate() >= LevelUpCoverage
        || (player.GetFinalRank() == 1
            && PlayerData.m_Instance.curBornType == BornCircleType.InCircle);

    public override int GetNextDiffilut() => (int)DifficultType.Difficult5;
}
