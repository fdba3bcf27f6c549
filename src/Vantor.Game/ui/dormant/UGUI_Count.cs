using static Vantor.Game.Core.MemoryData;

namespace Vantor.Game.UI;

/// <summary>The player's best and lifetime records, with a button that shares a picture of them.</summary>
public sealed class UGUI_Count : UIBase
{
    public const int FromLobby = 1;
    public const int FromSettings = 2;

    private const int TitleText = 1009;
    private const int BestText = 1011;
    private const int LifetimeText = 1012;
    private const int TimerTrack = 20;

    /// <summary>Long enough for the picture to be written.</summary>
    private const float ShareDelay = 0.3f;

    private static readonly (string Path, MemoryType Record, int Caption)[] Rows =
    [
        ("score", MemoryType.Score, 1013),
        ("extraScore", MemoryType.ExtraScore, 1014),
        ("blockCoptured", MemoryType.Block, 1015),
        ("enemiesDestroy", MemoryType.Kills, 1016),
        ("time", MemoryType.Time, 1017),
        ("coin", MemoryType.Coins, 1018),
    ];

    private int comeFrom;

    public override void Init()
    {
        gameanalyticsName = "Statistics";
        OnTap("back", Back);
        OnTap("share", Share);
        FitToScreen();
    }

    public override void OnEnter(params object[] paras)
    {
        base.OnEnter(paras);
        EnterEvent(paras);
    }

    public override void virtualEnter(params object[] paras) => EnterEvent(paras);

    public override void Run(float secTime)
    {
        if (BackKeyPressed)
            Back();
    }

    private void EnterEvent(object[] paras)
    {
        comeFrom = paras is [int origin, ..] ? origin : 0;
        UpdateCountInfo();
        UpdateText();
    }

    private void UpdateCountInfo()
    {
        foreach (var (path, record, _) in Rows)
        {
            Child<Text>($"{path}/best").Value = $"{PlayerData.m_Instance.GetRecordData(record, isBestValue: true)}";
            Child<Text>($"{path}/life").Value = $"{PlayerData.m_Instance.GetRecordData(record, isBestValue: false)}";
        }
    }

    private void UpdateText()
    {
        SetText("title", TitleText);
        SetText("firstLine/best", BestText);
        SetText("firstLine/life", LifetimeText);
        foreach (var (path, _, caption) in Rows)
            SetText($"{path}/title", caption);
    }

    private void Share()
    {
        gameAnalyticsButton("Share");
        ScreenShotManager.m_Instance.ScreenShot(new Rect(0, 0, Screen.Width, Screen.Height), callback: null);
        TimeTaskManager.m_Instance.AddAimTimeTask(ShareDelay, () => SDKManager.m_Instance.ShowShare(from: 1), TimerTrack);
    }

    // Closing locks the panel; without a screen to return to it stays open and usable.
    private void Back()
    {
        OpenBtnSound();
        var panels = ABUIManager.m_Instance;
        if (comeFrom == FromLobby)
            Close(isJumpAnimation: true, callback: () => panels.OpenUI<UGUI_Hall>(nameof(UGUI_Hall)));
        else if (comeFrom == FromSettings)
            Close(isJumpAnimation: true, callback: () => panels.OpenUI<UGUI_Set>(nameof(UGUI_Set), isJumpEnter: true));
    }
}
