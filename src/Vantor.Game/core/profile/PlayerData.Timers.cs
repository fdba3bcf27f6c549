namespace Vantor.Game.Core;

public partial class PlayerData
{
    private const float LongestTimedGift = 14400;
    private const float TempUnlockSeconds = 600;
    private const int DailyVideos = 10;
    private const float FirstBigAdPause = 60;
    private const float BigAdPause = 45;

    /// <summary>Finished rewarded videos: all, lobby, shop, shop without enough coins, revive, prop mode.</summary>
    public readonly int[] VideoCount = new int[6];

    /// <summary>
    /// When the network's time, in UTC, was last seen on a new day of the player's calendar, which made the daily coin gift
    /// due; null until the network has told the time once.
    /// </summary>
    public DateTime? NetTime;

    /// <summary>The gift of that day was given.</summary>
    public bool IsDailyGetGold;

    private readonly TimeExt.TimeCount BigAdTimeCount = new(FirstBigAdPause);
    private readonly TimeExt.TimeCount BigAdExtraTimeCount = new(FirstBigAdPause);
    private int bigAdWatchNum;

    private AutoTimeCount timerAward = null!;
    private AutoDayCount videoAward = null!;
    private AutoTimeDate tempUnlockPropTimer = null!;
    private int watchVideoNum = DailyVideos;
    private bool PropTempPlay;

    // Null while the game has the focus.
    private float? loseFocusTime;

    private static UGUI_Hall? Lobby => ABUIManager.m_Instance.GetUI<UGUI_Hall>(nameof(UGUI_Hall));

    public void Update(float SecTime)
    {
        BigAdTimeCount.Run(SecTime);
        BigAdExtraTimeCount.Run(SecTime);
        timerAward.Update(SecTime);
        videoAward.Update(SecTime);
    }

    /// <summary>Keeps the timed gift counting while the game is in the background, where no frames run.</summary>
    public void OnApplicationFocus(bool isFocus)
    {
        if (!isFocus)
        {
            loseFocusTime ??= Clock.RealTime;
        }
        else
        {
            CountTimeAway();
            loseFocusTime = null;
        }
    }

    public bool CheckTimerAwardIsFinish() => timerAward.CheckIsFinished();

    public int GetTimerAwardSeconds() => (int)timerAward.ResidueTime;

    /// <summary>The time until the timed gift, as hours, minutes and seconds.</summary>
    public string GetTimerAwardTime() => timerAward.GetReduceTimeInString();

    /// <summary>Starts the wait for the next timed gift.</summary>
    public void ResetTimeAward() => timerAward.Reset();

    /// <summary>Sets the timed gift's period, shortening a wait that is longer.</summary>
    public void TimeAwardResetTime(float resetTime) => timerAward.TempReset(resetTime);

    /// <summary>The rewarded videos left today.</summary>
    public int GetVideoNum() => watchVideoNum;

    public bool CheckCouldWatchVideo() => watchVideoNum > 0;

    public void FinishVideo() => watchVideoNum--;

    /// <summary>Opens the prop mode for ten minutes by the wall clock.</summary>
    public void TempUnlockProp()
    {
        tempUnlockPropTimer.Reset();
        PropTempPlay = true;
        Global.m_Instance.AddTimerEvent(tempUnlockPropTimer);
    }

    public bool CheckIsTempUnlockProp() => PropTempPlay;

    /// <summary>The whole seconds left of the prop pass, rounded up; 0 when none runs.</summary>
    public int GetTempUnlockPropSeconds() => PropTempPlay ? Math.Max(0, (int)MathF.Ceiling(tempUnlockPropTimer.GetResidueTime())) : 0;

    public float GetBigAdTime() => BigAdTimeCount.GetResidueTime();

    public bool CheckBigAd() => BigAdTimeCount.CheckIsFinished();

    public bool CheckExtraBigAd() => BigAdExtraTimeCount.CheckIsFinished();

    public void ResetBigAdCount() => BigAdTimeCount.TotalReset(BigAdPause);

    public void ResetExtraBigAdCount() => BigAdExtraTimeCount.TotalReset(BigAdPause);

    public void AddbigAdWatch() => bigAdWatchNum++;

    /// <summary>
    /// Gives the timed gift the time spent away so far. A game that quits while away saves then, and the next start counts
    /// only the time since that save.
    /// </summary>
    private void CountTimeAway()
    {
        if (loseFocusTime is { } since)
        {
            loseFocusTime = Clock.RealTime;
            timerAward.Update(Clock.RealTime - since);
        }
    }

    private void InitTimers()
    {
        tempUnlockPropTimer = new AutoTimeDate(TempUnlockSeconds, () => PropTempPlay = false);
        timerAward = new AutoTimeCount(LongestTimedGift, () => Lobby?.TimerAwardFinish());
        timerAward.SetFinish();
        videoAward = new AutoDayCount(Clock.UtcNow, aimHour: 0, aimMinute: 0, RefillVideos);
    }

    private void RefillVideos()
    {
        watchVideoNum = DailyVideos;
        Lobby?.UpdateVideoAward();
    }
}
