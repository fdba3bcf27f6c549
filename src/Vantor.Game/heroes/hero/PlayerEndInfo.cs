namespace Vantor.Game.Heroes;

/// <summary>What the results screen shows: this match's figures, the bests before it, and the coins won.</summary>
public sealed class PlayerEndInfo
{
    public int mLastBlock { get; init; }
    public int mBestBlock { get; init; }
    public int mLastKills { get; init; }
    public int mBestKills { get; init; }
    public int mLastExtScore { get; init; }
    public int mBestExtScore { get; init; }
    public int mLastScore { get; init; }
    public int mBestScore { get; init; }
    public int mLastCoverage { get; init; }
    public int mBestCoverage { get; init; }
    public int mLastSurTime { get; init; }
    public int mBestSurTime { get; init; }
    public int mSuperBounsNum { get; init; }
    public int mGetNormalCoin { get; init; }
    public int mFinalCoin { get; init; }
}
