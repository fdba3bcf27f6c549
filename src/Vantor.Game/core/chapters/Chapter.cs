namespace Vantor.Game.Core;

/// <summary>One hall scene: the player's records in it, its difficulty sets and the goal that opens the next one.</summary>
public class Chapter(int id, string name, int aimCoverage, int aimKillNum, int costCoin)
{
    public const int UnlockedByCoverage = 1;
    public const int UnlockedByKills = 2;

    private const int StoredFieldCount = 5;

    public readonly int chapterId = id;
    public readonly string chapterName = name;

    private readonly List<DifficultBase> diffs = [];
    private readonly int mAimCoverage = aimCoverage;
    private readonly int mAimKillNum = aimKillNum;
    private readonly int mCostCoin = costCoin;
    private int bestCoverage;
    private int killNum;
    private int mSurviveTime;
    private bool mIsUnlock;
    private bool mIsShowUnlock;
    private int lockMode;

    /// <summary>The position of the set drawn last; -1 before the first draw.</summary>
    public int curIndex { get; private set; } = -1;

    public DifficultBase? CurUseDiff { get; private set; }

    public int GetAimKillNum() => mAimKillNum;

    public int GetAimCoverage() => mAimCoverage;

    /// <summary>The kills of all matches in this chapter together.</summary>
    public int GetKillNumCount() => killNum;

    /// <summary>The best coverage of one match, in hundredths of a percent.</summary>
    public int GetCoverRage() => bestCoverage;

    public int GetSurviveTime() => mSurviveTime;

    public int GetCostNum() => mCostCoin;

    public bool CheckIsUnlock() => mIsUnlock;

    /// <summary>Whether the lobby has yet to show that this chapter was unlocked.</summary>
    public bool CheckIsShowUnlock() => mIsShowUnlock;

    /// <summary>Which goal opened the next chapter in this run; 0 when none has.</summary>
    public int GetLockMode() => lockMode;

    public void WriteKillNum(int kills)
    {
        SDKManager.m_Instance.SubmitLeadBoardChpaterKill(chapterId, kills);
        killNum += kills;
    }

    public void WritCoverRage(int coverage)
    {
        ReplaceCoverRage(coverage);
        SDKManager.m_Instance.SubmitLeadBoardChpaterCoverage(chapterId, bestCoverage);
    }

    public void WriteSurviveTime(int seconds) => ReplaceSurviveTime(seconds);

    public void ReplaceKillNum(int kills) => killNum = Math.Max(killNum, kills);

    public void ReplaceCoverRage(int coverage) => bestCoverage = Math.Max(bestCoverage, coverage);

    public void ReplaceSurviveTime(int seconds) => mSurviveTime = Math.Max(mSurviveTime, seconds);

    public void SetLock(bool isUnlock) => mIsUnlock = isUnlock;

    public void SetIsShowUnLock(bool isShow) => mIsShowUnlock = isShow;

    public void FinishShowUnlock() => mIsShowUnlock = false;

    /// <summary>Unlocks <paramref name="next"/> when this chapter's goal is met; true when that happened just now.</summary>
    public bool TryToUnlock(Chapter? next)
    {
        if (next is null || next.mIsUnlock || (bestCoverage < mAimCoverage && killNum < mAimKillNum))
        {
            return false;
        }

        lockMode = bestCoverage >= mAimCoverage ? UnlockedByCoverage : UnlockedByKills;
        next.mIsUnlock = true;
        next.mIsShowUnlock = true;
        return true;
    }

    public void AddDiff(DifficultBase diff) => diffs.Add(diff);

    public void RandomSetDiff()
    {
        curIndex = Chance.Range(0, diffs.Count);
        CurUseDiff = diffs[curIndex];
    }

    public string Serialize() =>
        StoredText.Join(' ', bestCoverage, killNum, mSurviveTime, StoredText.Flag(mIsUnlock), StoredText.Flag(mIsShowUnlock));

    /// <exception cref="FormatException">The text is not a chapter's; nothing has changed.</exception>
    public void DeSerialize(string data) => Restore(Parse(data));

    internal static int[] Parse(string data) => StoredText.Numbers(data, ' ', StoredFieldCount);

    internal void Restore(int[] fields)
    {
        bestCoverage = fields[0];
        killNum = fields[1];
        mSurviveTime = fields[2];
        mIsUnlock = fields[3] == 1;
        mIsShowUnlock = fields[4] == 1;
    }
}
