namespace Vantor.Game.Core;

/// <summary>A difficulty set: where the player starts and how hard the robots press.</summary>
public class DifficultBase
{
    protected DifficultType mType;
    protected bool mAiResetToPlayerSide;
    protected int mBeAttackLimit;
    protected int outCircleRate;
    protected int midCircleRate;
    protected int inCircleRate;
    protected int playerBeAttackRate;
    protected int mBornPlayerSideRate;
    protected bool mIsCoverPlayer;
    protected bool mIsHaveSpeedProp;

    public DifficultType GetTypeFormatEnum() => mType;

    public int GetTypeFormatInt() => (int)mType;

    /// <summary>Whether robots may respawn beside the player.</summary>
    public bool GetAiIsResetToPlayerSide() => mAiResetToPlayerSide;

    /// <summary>The limit that robots hold against a hero's be-attacked rate when they judge its trail.</summary>
    public int GetAiProtectedLimit() => mBeAttackLimit;

    public int GetPlayerBeAttackRate() => playerBeAttackRate;

    /// <summary>The chance in percent that a robot respawns beside the player, where it may.</summary>
    public int GetBornSideRate() => mBornPlayerSideRate;

    /// <summary>Whether fleeing robots may cut across the player's land.</summary>
    public bool CheckIsCoverPlayer() => mIsCoverPlayer;

    public bool CheckIsHaveSpeedProp() => mIsHaveSpeedProp;

    public BornCircleType RandomPlayerBorn() =>
        (BornCircleType)RandomExtension.RandomMultiItem(inCircleRate, midCircleRate, outCircleRate);

    /// <summary>Whether the hero's match was good enough for the next set.</summary>
    public virtual bool CheckIsLevelUp(HexPlayer player) => false;

    public virtual int GetNextDiffilut() => 0;
}
