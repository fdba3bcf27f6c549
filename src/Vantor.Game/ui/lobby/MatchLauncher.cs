namespace Vantor.Game.UI;

/// <summary>The two ways from a screen onto the board. Both are played on this device alone.</summary>
public static class MatchLauncher
{
    /// <summary>Enters a match of the mode and chapter that are currently selected.</summary>
    public static void StartMatch()
    {
        Global.m_Instance.isDebugPersonalEdition = true;
        Enter("gameRun");
    }

    /// <summary>Replaces a full screen and its background by the tutorial, which returns to where the origin says.</summary>
    public static void StartTutorial(UIBase screen, int origin)
    {
        screen.Close(isJumpAnimation: true);
        ABUIManager.m_Instance.CloseUI(nameof(UGUI_Bg), isJumpAnimation: true);
        Enter("gameTu", origin);
    }

    private static void Enter(string state, params object[] paras)
    {
        NetWorkManager.m_Instance.HostMode = NetWorkManager.NetHostMode.eNoHost;
        Global.ChangeGameState(state, paras);
    }
}
