namespace Vantor.Game.UI;

/// <summary>The tutorial overlay: it pauses a small match four times and points at where to tap.</summary>
public sealed partial class UGUI_GameTu : UIBase
{
    public const int FromFirstLaunch = 1;
    public const int FromSettings = 2;

    private const int HowToPlayText = 1045;
    private const int FinishText = 1052;
    private const int PraiseText = 1057;
    private const float RobotMoveSeconds = 4;
    private const float FadeSeconds = 0.5f;
    private const int NormalAdPlan = 0;

    // The hand is clicked, but a match steers only while the button is held: the end board says how, for the chosen control.
    private static readonly Dictionary<ControlType, int> SteeringTexts = new()
    {
        [ControlType.eDeskTopJointed] = 1181,
        [ControlType.eFollowJointed] = 1182,
        [ControlType.eFixedJointedCloseToLeftSide] = 1183,
        [ControlType.eFixedJointedCloseToRightSide] = 1184,
    };

    /// <summary><see cref="FromFirstLaunch"/> or <see cref="FromSettings"/>.</summary>
    public int comeFrom;

    private Animator EndAmt = null!;
    private Text howToPlay = null!;
    private float RobotMoveTime;

    public UGUI_GameTu()
    {
        gameanalyticsName = "Help";
    }

    private static RZManager Match => RZManager.m_Instance;

    private bool IsFirstLaunch => comeFrom == FromFirstLaunch;

    public override void Init()
    {
        EndAmt = Child<Animator>("mask");
        howToPlay = Child<Text>("des");
        InitSteps();
        OnTap("top/skip", Skip);
        OnTap("mask/btn", Leave);

        // Only the end board: while the steps run, the key must not skip what the player is learning.
        OnBackKey("mask/btn");
        FitToScreen();

        // The words and the skip button keep to the edges of a tall screen, clear of the board's action.
        howToPlay.Owner.ChangeLocalPos(0, -SpareHeight, 0);
        tipsAmt.Owner.ChangeLocalPos(0, -SpareHeight, 0);
        Child("top/skip").ChangeLocalPos(0, 2 * SpareHeight, 0);
    }

    public override void OnEnter(params object[] paras)
    {
        base.OnEnter(paras);
        virtualEnter(paras);
    }

    public override void virtualEnter(params object[] paras)
    {
        comeFrom = (int)paras[0];
        if (IsFirstLaunch)
        {
            Report("Step_0");
        }

        howToPlay.Owner.Active = true;
        SetText("des", HowToPlayText);
        EndAmt.Owner.Active = false;
        SetText("mask/board/title/des", PraiseText);
        SetText("mask/board/des", SteeringTexts[(ControlType)PlayerData.m_Instance.GetControlMode()]);
        SetText("mask/btn/des", FinishText);
        Match.IsGaming = true;
        Match.TutorialRobotMove = true;
        RobotMoveTime = RobotMoveSeconds;
        BeginSteps();
    }

    public override void Run(float secTime)
    {
        if (Match.IsGaming)
        {
            RobotMoveTime -= secTime;
            if (RobotMoveTime < 0)
            {
                Match.TutorialRobotMove = false;
            }
        }

        queueEvent.Run(secTime);
        if (Keys.WasPressed(Key.W))
        {
            Match.IsGaming = false;
        }
        else if (Keys.WasPressed(Key.S))
        {
            Match.IsGaming = true;
        }
    }

    private void Report(string step) => gameAnalyticsEvent("Process", "Tutorial", step);

    private void ShowEndBoard()
    {
        howToPlay.Owner.Active = false;
        tipsAmt.Play(BubbleOut);
        Match.IsGaming = false;
        EndAmt.Owner.Active = true;
        EndAmt.Play("EndEnter");
    }

    private void Skip()
    {
        gameAnalyticsButton("Skip");
        Report($"Skip_{curStep}");
        if (IsFirstLaunch)
        {
            SDKManager.m_Instance.TGA_Event_Tu_Skip(curStep);
        }

        Leave();
    }

    private void Leave()
    {
        // The fade takes a moment, in which a second press would leave again.
        Lock();
        PlayerData.m_Instance.FinishFirstPlay();
        if (IsFirstLaunch)
        {
            LineAdsManager.m_Instance.InitPlaceMent(NormalAdPlan);
        }

        OpenBtnSound();
        FadeManager.m_Instance.StartFade(FadeSeconds, EndMatch, UnlockNextScreen);
    }

    private void EndMatch()
    {
        if (IsFirstLaunch)
        {
            Global.m_Instance.IsUnlockHallFromGame = true;
        }

        Global.m_Instance.isTutorial = true;
        Match.RealeaseTuGame(comeFrom);
    }

    private void UnlockNextScreen()
    {
        if (!IsFirstLaunch)
        {
            ABUIManager.m_Instance.UnLockUI(nameof(UGUI_Set));
        }
        else if (Global.m_Instance.IsUnlockHallFromGame)
        {
            ABUIManager.m_Instance.UnLockUI(nameof(UGUI_Hall));
        }
    }
}
