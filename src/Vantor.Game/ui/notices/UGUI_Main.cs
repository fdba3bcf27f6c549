namespace Vantor.Game.UI;

/// <summary>The developers' start panel, whose one working button goes straight into a match.</summary>
public sealed class UGUI_Main : UIBase
{
    public override void Init() => OnTap("personal", PlayAlone);

    private static void PlayAlone()
    {
        // Not Close: that asks the bundle panels' manager, which does not hold this panel.
        UGUIManager.m_Instance.CloseUI(nameof(UGUI_Main));

        // A tutorial leaves its own mode selected, and no chapter is chosen before the lobby has started a match.
        RZManager.m_Instance.SetGameMode(E_RzModoType.eNormalMode);
        PlayerData.m_Instance.SetCurChapter(UGUI_Hall.NormalDifficultyChapter);
        MatchLauncher.StartMatch();
    }
}
