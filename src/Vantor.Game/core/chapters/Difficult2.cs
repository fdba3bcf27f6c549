namespace Vantor.Game.Core;

/// <summary>An easy set with a start that is mostly away from the centre.</summary>
public class Difficult2 : DifficultBase
{
    private const int LevelUpCoverage = 500;

    public Difficult2()
    {
        mType = DifficultType.Difficult2;
        mBeAttackLimit = 10;
        outCircleRate = 50;
        midCircleRate = 40;
        inCircleRate = 10;
        playerBeAttackRate = 30;
    }

    public override bool CheckIsLevelUp(HexPlayer player) =>
        player.GetFinalCoverRate() >= LevelUpCoverage || player.GetFinalRank() == 1;

    public override int GetNextDiffilut() => (int)DifficultType.Difficult3;
}
