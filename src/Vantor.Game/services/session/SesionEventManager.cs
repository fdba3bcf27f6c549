/*
 * Counts play time frame by frame for three events and turns pauses and resumes into reports.
 * OnCreate settles the day, loads the stored lengths, reports the launch and only then starts the
 * routine that stores the lengths every second. A pause goes to Leave, which notes the time and
 * ends the session unless a rewarded video caused it; a resume goes to Return, which adds the
 * video time, records the return and sends what is due. pauseReason carries the cause from one to
 * the other. Days are taken from Clock.Now, spans from Clock.UtcNow.
 */
using System.Collections;
using System.Globalization;

namespace Vantor.Game.Services;

/// <summary>Measures how long the player plays between interruptions, and how often they come back.</summary>
public partial class SesionEventManager : MonoSingleton<SesionEventManager>
{
    private const string LastDayKey = "LAST_SESSION_DAY";
    private const string Length10MinKey = "GGA_SESSION_10_MIN_LENSEC";
    private const string Length30MinKey = "GGA_SESSION_30_MIN_LENSEC";
    private const string DayTimes10MinKey = "GGA_SESSION_10_MIN_DAYTIME";
    private const string DayTimes30MinKey = "GGA_SESSION_30_MIN_DAYTIME";

    /// <summary>A launch reports the waiting returns once there are more than this.</summary>
    private const int MaxWaitingReturns = 5;

    /// <summary>Time away beyond this is not the video's, and doesn't count as play.</summary>
    private const double MaxVideoSeconds = 75;

    private const double ReturnReportSeconds = 300;
    private const double TenMinutes = 600;
    private const double ThirtyMinutes = 1800;

    /// <summary>Switches the developer log lines on.</summary>
    public static bool OpenLog;

    private readonly object wait1s = Wait.Seconds(1);

    /// <summary>The first resume only ends the start-up.</summary>
    private bool startIgnorePause = true;

    private DateTime ggaSesionReturnGameLastSendTime;
    private DateTime ggaSesionMinToBackTime;
    private DateTime ggaSesionLengthToBackTime;
    private DateTime todayDay;
    /// <summary>
    /// None during play. The video methods set Reward before the pause comes, Leave sets Normal if
    /// nothing is set yet, and Return puts it back to None.
    /// </summary>
    private ToPauseReason pauseReason;

    // Seconds played since each event was last sent, with and without the time in videos.
    private float ggaSesionLengthSec, ggaSesionLengthNoAdsSec;
    private float ggaSesion10MinLengthSec, ggaSesion10MinLengthNoAdsSec;
    private float ggaSesion30MinLengthSec, ggaSesion30MinLengthNoAdsSec;

    public enum ToPauseReason
    {
        None = 0,
        Normal = 1,
        Reward = 3,
    }

    private static UserFileData UserFile => UserFileData.GetInstance();

    /// <summary>Shows a rewarded video, whose pause does not end the session.</summary>
    public void QZSDKShowRewardVideo(string adHealthStr)
    {
        pauseReason = ToPauseReason.Reward;
        QZSDK.showRewardVideoGroup(adHealthStr);
    }

    public void QZSDKShowRewardVideo()
    {
        pauseReason = ToPauseReason.Reward;
        QZSDK.showRewardVideoGroup();
    }

    /// <summary>Starts the day's counts afresh after midnight, and stores the play time for the next launch to report.</summary>
    public void CheckNewDayInRunAndOperate()
    {
        // Tests for any difference, so a date that moves backwards starts a new day too. todayDay
        // changes before StartDay, which stores it.
        if (Clock.Now.Date != todayDay)
        {
            todayDay = Clock.Now.Date;
            StartDay();
        }

        StoreLengths(Length10MinKey, ggaSesion10MinLengthSec, ggaSesion10MinLengthNoAdsSec);
        StoreLengths(Length30MinKey, ggaSesion30MinLengthSec, ggaSesion30MinLengthNoAdsSec);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        SDKManager.m_Instance.EmbraceBreadLog("SesionEventManager.Awake");
        // The order matters: GameStartEvent dates its record with todayDay and reports the lengths
        // that InitAll loads. The routine comes last because it writes the counters over the
        // stored lengths, which would be lost if they had not been loaded.
        CheckIsNewDay();
        InitAll();
        GameStartEvent();
        StartRoutine(CheckNewDayCorAndSetLocalData());
    }

    protected override void OnFrame()
    {
        // While frames run, both kinds of counter grow alike. They part only in Return: after 100
        // seconds of frames and a 30-second video they have grown by 130 and 100.
        AddSessionTime(Clock.Delta);
        ggaSesionLengthNoAdsSec += Clock.Delta;
        ggaSesion10MinLengthNoAdsSec += Clock.Delta;
        ggaSesion30MinLengthNoAdsSec += Clock.Delta;
    }

    protected override void OnPause(bool paused)
    {
        if (paused)
        {
            Leave();
        }
        else if (startIgnorePause)
        {
            startIgnorePause = false;
        }
        else
        {
            Return();
        }
    }

    private void CheckIsNewDay()
    {
        SDKManager.m_Instance.EmbraceBreadLog("SesionEventManager.CheckIsNewDay");
        todayDay = Clock.Now.Date;
        try
        {
            // With no day stored, the value 0 gives a date in year 1, so a first launch starts the
            // day. Ticks outside DateTime's range throw; they are logged, and StartDay then
            // overwrites them.
            if (new DateTime(UserFile.GetLongForKey(LastDayKey, 0)).Date == todayDay)
            {
                return;
            }
        }
        catch (Exception e) when (IsBadStoredValue(e))
        {
            Log.Error("SessionEventManager Error In CheckIsNewDay " + e.Message);
        }

        StartDay();
    }

    private void StartDay()
    {
        UserFile.SetLongForKey(LastDayKey, todayDay.Ticks);
        CleanAndResetLocalData();
    }

    private void InitAll()
    {
        SDKManager.m_Instance.EmbraceBreadLog("SesionEventManager.InitAll");
        // Without a starting moment the spans would be measured from year 1 and pass all the time
        // limits.
        ggaSesionReturnGameLastSendTime = ggaSesionMinToBackTime = ggaSesionLengthToBackTime = Clock.UtcNow;
        (ggaSesion10MinLengthSec, ggaSesion10MinLengthNoAdsSec) = LoadLengths(Length10MinKey, "ggaSesion10Min");
        (ggaSesion30MinLengthSec, ggaSesion30MinLengthNoAdsSec) = LoadLengths(Length30MinKey, "ggaSesion30Min");
    }

    private void GameStartEvent()
    {
        SDKManager.m_Instance.EmbraceBreadLog("SesionEventManager.GameStartEvent");
        // This launch counts too: with five returns left waiting it makes six, more than
        // MaxWaitingReturns, and the batch goes out.
        SetSesionReturnGameCount(GgaSessionReturnGameKind.restart);
        if (GetUnusedSrgInfoCount() > MaxWaitingReturns)
        {
            SendGgaSessionReturnGameEvent();
        }

        SendGgaSession10Min(0, GgaSession10MinKind.restart, ggaSesion10MinLengthSec, ggaSesion10MinLengthNoAdsSec);
        SendGgaSession30Min(0, GgaSession30MinKind.restart, ggaSesion30MinLengthSec, ggaSesion30MinLengthNoAdsSec);
    }

    private IEnumerator CheckNewDayCorAndSetLocalData()
    {
        while (true)
        {
            yield return wait1s;
            CheckNewDayInRunAndOperate();
        }
    }

    private void Leave()
    {
        ggaSesionMinToBackTime = ggaSesionLengthToBackTime = Clock.UtcNow;
        // A video is part of the session, so the length is neither sent nor reset for it. The test
        // also keeps a second pause with no resume between from sending again.
        if (pauseReason != ToPauseReason.None)
        {
            return;
        }

        pauseReason = ToPauseReason.Normal;
        TGAEventWithAmazonFirebase(
            "gga_session_length", ["session_length", "session_length_noads"], [ggaSesionLengthSec, ggaSesionLengthNoAdsSec]);
        ggaSesionLengthSec = ggaSesionLengthNoAdsSec = 0;
    }

    private void Return()
    {
        // Must come first, so that the return below is dated with the day the player comes back,
        // even when midnight has passed meanwhile.
        CheckNewDayInRunAndOperate();
        var fromVideo = pauseReason == ToPauseReason.Reward;

        // A clock set back during the video must not take play time away.
        if (fromVideo)
        {
            // Only the counters that include videos grow. A span of 200 seconds adds 75, and one
            // of -10 adds 0.
            AddSessionTime((float)Math.Clamp(SecondsSince(ggaSesionLengthToBackTime), 0, MaxVideoSeconds));
        }

        SetSesionReturnGameCount(fromVideo ? GgaSessionReturnGameKind.ads : GgaSessionReturnGameKind.resume);
        var sinceReport = SecondsSince(ggaSesionReturnGameLastSendTime);
        LogForDeveloper($"ggaSesionReturnGameTimeSpanSec is {sinceReport}");
        if (sinceReport > ReturnReportSeconds)
        {
            SendGgaSessionReturnGameEvent();
        }

        var away = SecondsSince(ggaSesionMinToBackTime);
        LogForDeveloper($"ggaSesion10MinTimeSpanSec is {away}");
        // The two limits are checked apart: 900 seconds away sends the 10-minute event alone, 2000
        // seconds sends both.
        if (away > TenMinutes)
        {
            SendGgaSession10Min(away, GgaSession10MinKind.resume, ggaSesion10MinLengthSec, ggaSesion10MinLengthNoAdsSec);
        }

        if (away > ThirtyMinutes)
        {
            SendGgaSession30Min(away, GgaSession30MinKind.resume, ggaSesion30MinLengthSec, ggaSesion30MinLengthNoAdsSec);
        }

        pauseReason = ToPauseReason.None;
    }

    private void AddSessionTime(float seconds)
    {
        ggaSesionLengthSec += seconds;
        ggaSesion10MinLengthSec += seconds;
        ggaSesion30MinLengthSec += seconds;
    }

    private static double SecondsSince(DateTime moment) => (Clock.UtcNow - moment).TotalSeconds;

    private static void StoreLengths(string key, float length, float lengthNoAds) =>
        UserFile.SetStringForKey(key, string.Create(CultureInfo.InvariantCulture, $"{length}*{lengthNoAds}"));

    private static (float Length, float LengthNoAds) LoadLengths(string key, string counterName)
    {
        var stored = UserFile.GetStringForKey(key, "");
        if (stored.Length == 0)
        {
            return (0, 0);
        }

        try
        {
            // A text with no "*" has no second part. That or an unreadable number sets both
            // lengths to 0, not just the damaged one.
            var parts = stored.Split('*');
            return (ParseLength(parts[0]), ParseLength(parts[1]));
        }
        catch (Exception e) when (IsBadStoredValue(e))
        {
            Log.Error($"InitAll Parse {counterName} Fail {e.Message}");
            return (0, 0);
        }
    }

    /// <summary>
    /// float.Parse accepts "NaN", and such a value would stay in the counter through every later
    /// addition. It is thrown as an OverflowException so that LoadLengths catches it through
    /// IsBadStoredValue.
    /// </summary>
    private static float ParseLength(string text) =>
        float.Parse(text, CultureInfo.InvariantCulture) is var length && float.IsFinite(length)
            ? length
            : throw new OverflowException($"{text} is no length of time.");

    /// <summary>
    /// Covers what a damaged stored text can cause: a bad number, one too large, ticks outside
    /// DateTime's range or a missing part. Other exceptions pass through.
    /// </summary>
    private static bool IsBadStoredValue(Exception e) =>
        e is FormatException or OverflowException or ArgumentOutOfRangeException or IndexOutOfRangeException;
}
