/*
 * Counts down from five seconds while offering a revival for a video. Run drives the countdown and
 * ends the offer when the time is up or a revival is no longer possible; a tap on the video button
 * locks the panel, and one of the two WatchVideo methods brings the outcome. Each way out goes
 * through ContinueToGame, which revives the player, or ContinueToEnd, which clears isFeighDeath,
 * and both act only in the close callback.
 */
namespace Vantor.Game.UI;

/// <summary>The revive offer: five seconds in which the player may watch a video to play on.</summary>
public class UGUI_Undead : VideoOfferPanel
{
    private const int TitleText = 1072;
    private const int OfferText = 1073;
    private const int CountdownSeconds = 5;
    private const float VideoTimeout = 4;
    private const string VideoName = "Revival";

    /// <summary>
    /// Runs from 5 down to 0 over five seconds, so its value is the time left.
    /// </summary>
    private readonly clTimerBetweenValue timerBtv = new(CountdownSeconds, CountdownSeconds, 0f, false);

    private Text timer = null!;
    private Image progress = null!;
    /// <summary>
    /// The whole second last written to the label, kept so that the text changes only when the
    /// second does.
    /// </summary>
    private int _shownSeconds;

    public UGUI_Undead()
        : base(VideoSource.Revive)
    {
        gameanalyticsName = "Relive";
    }

    private static HexPlayer? Hero => RZManager.m_Instance.GetPlayer(Global.m_Instance.I_PeerId);

    public override void Init()
    {
        FitToScreen();
        timer = Child<Text>("board/spine/time");
        progress = Child<Image>("board/spine/up");
        SetText("board/video/des", WatchText);
        OnTap("board/video", OnVideoTap);
        OnTap("board/close", OnCloseTap);
        // Ends the offer if the wait that OnVideoTap starts with AutoUnlock runs out before a
        // video result cancels it.
        autoUnlockCallBack = Expire;
    }

    public override void OnEnter(params object[] paras)
    {
        base.OnEnter(paras);
        // ContinueToGame makes the matching OpenJointed call; ContinueToEnd does not.
        ABUIManager.m_Instance.RequireUI<UGUI_GameRun>().CloseJointed();
        timerBtv.reset();
        SetText("board/title/des", TitleText);
        SetText("board/des", OfferText);
        ShowTimeLeft(CountdownSeconds);
        SDKManager.m_Instance.ReachRewardVideo(SDKManager.H_Reward_Revival);
    }

    public override void Run(float secTime)
    {
        if (Keys.WasPressed(Key.H))
        {
            ContinueToGame();
        }

        // ShowVideo locks the panel, so the countdown stands still while the player is busy with
        // the video.
        if (CheckIsLock())
        {
            return;
        }

        ShowTimeLeft(timerBtv.fRun(secTime));
        if (timerBtv.isFinished() || !RZManager.m_Instance.CheckIsCouldRelive())
        {
            Expire();
        }
    }

    public void WatchVideoSuccess()
    {
        // Cancelled first, otherwise the pending timeout could still call Expire after the result
        // is in.
        CancelAutoUnlock();
        ContinueToGame();
    }

    public void WatchVideoUnSucces()
    {
        CancelAutoUnlock();
        ContinueToEnd();
    }

    private void ShowTimeLeft(float seconds)
    {
        // The bar moves on every call, the number only on a new whole second: 2.5 seconds left
        // gives a fill of 0.5 and the text "2".
        progress.Fill = seconds / CountdownSeconds;
        if ((int)seconds != _shownSeconds)
        {
            _shownSeconds = (int)seconds;
            timer.Value = _shownSeconds.ToString();
        }
    }

    private void OnVideoTap()
    {
        // Reported before the check for a video, so the wish counts even when none can play.
        ReportFirstPress(VideoName, VideoName);
        if (RequestVideo())
        {
            AutoUnlock(VideoTimeout);
            gameAnalyticsButton("Video");
            ShowVideo(VideoName);
        }
    }

    private void OnCloseTap()
    {
        gameAnalyticsButton("Close");
        ContinueToEnd();
    }

    private void Expire()
    {
        gameAnalyticsButton("AutoClose");
        ContinueToEnd();
    }

    private void ContinueToGame() => Close(callback: () =>
    {
        // Hero is looked up when the callback runs, not at the tap. If the player is gone, the
        // revival is skipped and the run panel is still restored.
        Hero?.Relive();
        ABUIManager.m_Instance.RequireUI<UGUI_GameRun>().OpenJointed();
    });

    private void ContinueToEnd() => Close(callback: () => Hero?.isFeighDeath = false);
}
