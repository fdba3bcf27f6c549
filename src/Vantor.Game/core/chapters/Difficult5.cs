namespace Vantor.Game.Core;

/// <summary>A hard set: a crowded start, and robots that respawn beside the player.</summary>
public class Difficult5 : DifficultBase
{
    public Difficult5()
    {
        mType = DifficultType.Difficult5;
        mAiResetToPlayerSide = true;
        mBeAttackLimit = 20;
        outCircleRate = 0;
        midCircleRate = 30;
        inCircleRate = 70;
        playerBeAttackRate = 60;
        mBornPlayerSideRate = 50;
        mIsHaveSpeedProp = true;
    }
}
