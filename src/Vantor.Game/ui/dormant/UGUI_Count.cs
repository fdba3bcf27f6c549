/*
 * Fills a table of best and lifetime values from the player's records and shares a screenshot of
 * it. Init finds the labels once; both ways of entering go through EnterEvent, which stores the
 * origin and rewrites all values and titles. Rows links each record to the child object that
 * displays it. Back uses the stored origin to choose the panel that opens after this one closes.
 */
using static Vantor.Game.Core.MemoryData;

namespace Vantor.Game.UI;

/// <summary>The player's best and lifetime records, with a button that shares a picture of them.</summary>
public sealed class UGUI_Count : UIBase
{
    /// <summary>
    /// Openers pass one of these two values as the first argument; it decides where Back leads.
    /// </summary>
    public const int FromLobby = 1;
    public const int FromSettings = 2;

    private const int TitleText = 1009;
    private const int BestText = 1011;
    private const int LifetimeText = 1012;
    private const int ScoreText = 1013;
    private const int ExtraScoreText = 1014;
    private const int BlocksText = 1015;
    private const int KillsText = 1016;
    private const int TimeText = 1017;
    private const int CoinsText = 1018;
    private const int TimerTrack = 20;

    /// <summary>Long enough for the picture to be written.</summary>
    private const float ShareDelay = 0.3f;

    /// <summary>
    /// Each path names a child that holds "best", "life" and "title" texts. An entry added here
    /// gets its values filled in by the loop, but its title needs its own field, text number and
    /// SetText call.
    /// </summary>
    private static readonly (string Path, MemoryType Record)[] Rows =
    [
        ("score", MemoryType.Score),
        ("extraScore", MemoryType.ExtraScore),
        ("blockCoptured", MemoryType.Block),
        ("enemiesDestroy", MemoryType.Kills),
        ("time", MemoryType.Time),
        ("coin", MemoryType.Coins),
    ];

    private int comeFrom;
    private Text mtTitle = null!;
    private Text mtBest = null!;
    private Text mtLife = null!;
    private Text mtScore = null!;
    private Text mtExtScore = null!;
    private Text mtBlocks = null!;
    private Text mtKills = null!;
    private Text mtSurvive = null!;
    private Text mtCoins = null!;

    public override void Init()
    {
        gameanalyticsName = "Statistics";
        mtTitle = Child<Text>("title");
        mtBest = Child<Text>("firstLine/best");
        mtLife = Child<Text>("firstLine/life");
        mtScore = Child<Text>("score/title");
        mtExtScore = Child<Text>("extraScore/title");
        mtBlocks = Child<Text>("blockCoptured/title");
        mtKills = Child<Text>("enemiesDestroy/title");
        mtSurvive = Child<Text>("time/title");
        mtCoins = Child<Text>("coin/title");
        OnTap("back", Back);
        OnTap("share", Share);
        FitToScreen();
    }

    public override void OnEnter(params object[] paras)
    {
        base.OnEnter(paras);
        EnterEvent(paras);
    }

    /// <summary>
    /// Refreshes the content just as OnEnter does, but without the base class's enter step.
    /// </summary>
    public override void virtualEnter(params object[] paras) => EnterEvent(paras);

    public override void Run(float secTime)
    {
        if (BackKeyPressed)
        {
            Back();
        }
    }

    private void EnterEvent(object[] paras)
    {
        // Null, empty or non-integer arguments give 0, which matches neither origin.
        comeFrom = paras is [int origin, ..] ? origin : 0;
        UpdateCountInfo();
        UpdateText();
    }

    /// <summary>
    /// Reads the records afresh on each entry, so values that changed while the panel was closed
    /// show up when it reopens.
    /// </summary>
    private void UpdateCountInfo()
    {
        foreach (var (path, record) in Rows)
        {
            Child<Text>($"{path}/best").Value = $"{PlayerData.m_Instance.GetRecordData(record, isBestValue: true)}";
            Child<Text>($"{path}/life").Value = $"{PlayerData.m_Instance.GetRecordData(record, isBestValue: false)}";
        }
    }

    private void UpdateText()
    {
        SetText(mtTitle, TitleText);
        SetText(mtBest, BestText);
        SetText(mtLife, LifetimeText);
        SetText(mtScore, ScoreText);
        SetText(mtExtScore, ExtraScoreText);
        SetText(mtBlocks, BlocksText);
        SetText(mtKills, KillsText);
        SetText(mtSurvive, TimeText);
        SetText(mtCoins, CoinsText);
    }

    private void Share()
    {
        gameAnalyticsButton("Share");
        // Captures the full screen. No callback reports when the picture is done, which is why
        // sharing waits for a fixed delay.
        ScreenShotManager.m_Instance.ScreenShot(new Rect(0, 0, Screen.Width, Screen.Height), callback: null);
        TimeTaskManager.m_Instance.AddAimTimeTask(ShareDelay, () => SDKManager.m_Instance.ShowShare(from: 1), TimerTrack);
    }

    // Closing locks the panel; without a screen to return to it stays open and usable.
    private void Back()
    {
        OpenBtnSound();
        var panels = ABUIManager.m_Instance;
        if (comeFrom == FromLobby)
        {
            // The hall opens from the close callback, not beside the call, so that it follows this
            // panel's closing.
            Close(isJumpAnimation: true, callback: () => panels.OpenUI<UGUI_Hall>(nameof(UGUI_Hall)));
        }
        else if (comeFrom == FromSettings)
        {
            Close(isJumpAnimation: true, callback: () => panels.OpenUI<UGUI_Set>(nameof(UGUI_Set), isJumpEnter: true));
        }
    }
}
