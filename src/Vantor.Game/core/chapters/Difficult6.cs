namespace Vantor.Game.Core;

/// <summary>The hardest set: robots also cut across the player's land.</summary>
public class Difficult6 : DifficultBase
{
    public Difficult6()
    {
        mType = DifficultType.Difficult6;
        mAiResetToPlayerSide = true;
        mBeAttackLimit = 20;
        outCircleRate = 30;
        midCircleRate = 30;
        inCircleRate = 40;
        playerBeAttackRate = 60;
        mBornPlayerSideRate = 30;
        mIsCoverPlayer = true;
        mIsHaveSpeedProp = true;
    }
}
