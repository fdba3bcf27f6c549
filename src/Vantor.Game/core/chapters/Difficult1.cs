namespace Vantor.Game.Core;

/// <summary>The gentlest set: the player always starts in the quiet outer ring.</summary>
public class Difficult1 : DifficultBase
{
    private const int LevelUpCoverage = 300;

    public Difficult1()
    {
        mType = DifficultType.Difficult1;
        mBeAttackLimit = 10;
        outCircleRate = 100;
        midCircleRate = 0;
        inCircleRate = 0;
        playerBeAttackRate = 20;
    }

    public override bool CheckIsLevelUp(HexPlayer player) =>
        player.GetFinalCoverRate() >= LevelUpCoverage || player.GetFinalRank() == 1;

    public override int GetNextDiffilut() => (int)DifficultType.Difficult2;
}
