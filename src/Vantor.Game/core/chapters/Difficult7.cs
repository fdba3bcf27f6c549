/*
 * Only fills the base class's fields: with neither virtual method overridden, CheckIsLevelUp stays
 * false and GetNextDiffilut returns 0.
 */
namespace Vantor.Game.Core;

/// <summary>The set of the prop mode.</summary>
public class Difficult7 : DifficultBase
{
    public Difficult7()
    {
        mType = DifficultType.Difficult7;
        mAiResetToPlayerSide = true;
        mBeAttackLimit = 10;
        outCircleRate = 40;
        midCircleRate = 30;
        inCircleRate = 30;
        playerBeAttackRate = 20;
        mBornPlayerSideRate = 30;
        mIsHaveSpeedProp = true;
    }
}
