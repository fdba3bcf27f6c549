namespace Vantor.Game.Core;

public partial class PlayerData
{
    private const int FailuresBeforeSkipOffer = 10;
    private const int MatchesBeforeRating = 10;

    /// <summary>One more than the highest chain position at which a skip was tried.</summary>
    public int missionGA;

    private int PlayCount;
    private int PlayCountInCurLogin;
    private bool IsFirstPlayInCurLogin = true;

    private int PlayCountForMission;
    private int MissionFailedCount;
    private bool MissionRewardFlag;
    private int MissionRewardCount;

    // Whole days since the first launch, as of this start.
    private int GameDays;
    private bool IsActionRate;
    private bool IsCouldActionRate;
    private bool ActionRateByPlayCount;

    /// <summary>Counts a match that is being started.</summary>
    public void SendPlayCount()
    {
        PlayCountInCurLogin++;
        PlayCount++;
        ReportPlayCount();
    }

    /// <summary>The matches started since launch.</summary>
    public int GetPlayCount() => PlayCountInCurLogin;

    public int GetTotalPlayCount() => PlayCount;

    public void AddPlayCount(int count) => PlayCount += count;

    /// <summary>Whether no match was started since launch.</summary>
    public bool CheckIsFPInLogin() => IsFirstPlayInCurLogin;

    public void ChangeFirstPlayInLogin() => IsFirstPlayInCurLogin = false;

    public void AddMissionCount() => PlayCountForMission++;

    /// <summary>The matches played since the current mission began.</summary>
    public int GetMissionCount() => PlayCountForMission;

    public void ResetMissionCount() => PlayCountForMission = 0;

    public void AddMissionFailedCount() => MissionFailedCount++;

    public void ResetMissionFailed() => MissionFailedCount = 0;

    /// <summary>Whether the player has been stuck long enough to be offered a skip.</summary>
    public bool CheckMissionJump() => MissionFailedCount >= FailuresBeforeSkipOffer;

    /// <summary>Whether coins are owed for missions done before missions paid any.</summary>
    public bool CheckMissionReward() => MissionRewardFlag;

    public int GetMissionRewardCount() => MissionRewardCount;

    public void FinishMisionReward() => MissionRewardFlag = false;

    /// <summary>Whether to ask for a rating now: once on a busy first day, then once a day, until it is given.</summary>
    public bool CheckIsActioRate()
    {
        if (IsActionRate)
        {
            return false;
        }

        if (!ActionRateByPlayCount && GameDays == 0 && PlayCount >= MatchesBeforeRating)
        {
            ActionRateByPlayCount = true;
            return true;
        }

        return IsCouldActionRate;
    }

    public void FinishActionRate() => IsActionRate = true;

    public void FinishCouldActionRate() => IsCouldActionRate = false;
}
