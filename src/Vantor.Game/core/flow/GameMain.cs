/*
 * Connects the platform's callbacks to the game's managers. OnCreate prepares storage, frame
 * settings and the SDK before Global starts, and OnFrame then passes each time step to Global and
 * lets storage do its main-thread work. OnFocus forwards focus changes to the player data, and
 * OnQuit submits the leaderboard score, saves and reports two last events.
 */
namespace Vantor.Game.Core;

/// <summary>The scene's one behaviour: it starts the game and drives it every frame.</summary>
public class GameMain : Component
{
    private const int FrameRate = 60;

    // After a stall, a longer step would carry heroes across several cells at once.
    private const float LongestStep = 0.2f;

    protected override void OnCreate()
    {
        SDKManager.m_Instance.EmbraceBreadLog("GameMain.Awake");
        SesionEventManager.GetInstance();
        StorageExtension.Init();
        App.TargetFrameRate = FrameRate;
        App.RunsInBackground = false;
        SDKManager.m_Instance.HideBanner();
        SDKManager.m_Instance.InitGDPR();
        Global.m_Instance.Init();
    }

    protected override void OnFrame()
    {
        if (Keys.WasPressed(Key.A))
        {
            ABUIManager.m_Instance.OpenUI<UGUI_AttPanel>(nameof(UGUI_AttPanel));
        }

        // The step is capped, so after a stall of 1.5 seconds the game advances by only 0.2 and
        // the rest of the time is dropped.
        Global.m_Instance.Update(Math.Min(Clock.Delta, LongestStep));
        StorageExtension.MainThreadUpdate();
    }

    protected override void OnFocus(bool isFocus)
    {
        // Only a loss of focus is timed: the moment opens before the player data reacts and closes
        // after it, with a log entry on both sides of the call.
        if (!isFocus)
        {
            EmbraceTool.startMoment();
        }

        SDKManager.m_Instance.EmbraceBreadLog("GameMainIsFocusBegin:" + isFocus);
        PlayerData.m_Instance.OnApplicationFocus(isFocus);
        SDKManager.m_Instance.EmbraceBreadLog("GameMainIsFocusEnd:" + isFocus);
        if (!isFocus)
        {
            EmbraceTool.endMoment();
        }
    }

    protected override void OnQuit()
    {
        MissionManager.m_Instance.SubmitLeadBoard();
        PlayerData.m_Instance.SaveData();
        // Reports a player who saw the first tutorial but quits with a play count of zero.
        if (PlayerData.HasSeenFirstTutorial && PlayerData.m_Instance.GetPlayCount() == 0)
        {
            SDKManager.m_Instance.gameAnalyticsEvent("Process", "FirstGame", "10000");
        }

        if (TrailManager.m_Instance.gameAna_NewFlag)
        {
            SDKManager.m_Instance.gameAnalyticsEvent("Trailing", "New", "NotTap");
        }
    }
}
