namespace Vantor.Game.UI;

/// <summary>The developers' start panel: a log-in form that leads nowhere, and a button that goes straight into a match.</summary>
public sealed class UGUI_Main : UIBase
{
    private const int AccountText = 1174;
    private const int PasswordText = 1175;
    private const int LogInText = 1176;
    private const int PlayAloneText = 1177;

    public InputField inputAccount = null!;
    public InputField inputPassword = null!;

    public override void Init()
    {
        inputAccount = Child<InputField>("login/account");
        inputPassword = Child<InputField>("login/password");
        inputPassword.Masked = true;

        // There is no account to log in to: the form is kept for its look.
        OnTap("login/login", static () => { });
        OnTap("personal", PlayAlone);
    }

    public override void OnEnter(params object[] paras)
    {
        base.OnEnter(paras);

        // The panel is made before the text tables are read, so its words are put in when it is shown.
        SetText("login/account/hint", AccountText);
        SetText("login/password/hint", PasswordText);
        SetText("login/login/des", LogInText);
        SetText("personal/des", PlayAloneText);
    }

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
