namespace Vantor.Game.UI;

/// <summary>The lobby: the carousel of hall scenes, the way into a match, and the doors to every other screen.</summary>
public sealed partial class UGUI_Hall : UIBase
{
    private const float MusicFadeSeconds = 0.5f;
    private const int MaxNameLength = 20;

    private InputField mPlayerName = null!;
    private SceneObject mCtrlRedPoint = null!;

    public UGUI_Hall()
    {
        gameanalyticsName = "Home";
    }

    private static PlayerData Profile => PlayerData.m_Instance;

    private static ABUIManager Panels => ABUIManager.m_Instance;

    private static SDKManager Sdk => SDKManager.m_Instance;

    private static LocalizationManager Texts => LocalizationManager.m_Instance;

    /// <summary>The skin that letters an animated button in the player's language.</summary>
    private static string LanguageSkin => Texts.CheckIsCN() ? "Ch" : "En";

    public override void Init()
    {
        InitCoinBoard();
        InitButtons();
        InitNameField();
        InitControlGuide();
        InitTimerAward();
        InitLoadingView();
        InitPlayButtons();
        InitShop();
        InitScrollScene();
        FitLayout();
        EnterFinishCb = ShowEntryPopups;
    }

    public override void OnEnter(params object[] paras)
    {
        base.OnEnter(paras);
        EnterEvent(paras);

        // The lobby may have been left in the middle of this row's fade.
        SetPlayRowAlpha(1);
        PopPlayOrLock();
    }

    /// <summary>Any parameter marks the first entry of the run, which builds the board behind the loading bar.</summary>
    public override void virtualEnter(params object[] paras)
    {
        EnterEvent(paras);
        if (paras.Length > 0)
        {
            LoadingInit();
            return;
        }

        SetLobbyAlpha(1);
        InitSrMask();
        loadPart.Owner.Active = false;
        PopPlayOrLock();
    }

    public override void Run(float secTime)
    {
        UpdateVideoAward();
        if (!Global.m_Instance.isInitMap)
        {
            UpdateLoading(secTime);
        }

        UpdateSrMask();
        ScrollSceneUpdate(secTime);
        UpdatePropPass();
        UpdateTimerAward();
        if (isRandomIcon)
        {
            mImageAgent.Run(secTime);
        }

        if (IsGuideShown)
        {
            AnswerBackKeyInGuide();
        }
        else if (BackKeyPressed)
        {
            Sdk.ShowAppWall();
        }
    }

    /// <summary>Does nothing: no screen lies behind the lobby.</summary>
    public void Back()
    {
    }

    private void EnterEvent(object[] paras)
    {
        Sdk.New_TGAEvent(Global.m_Instance.isFirstLogin ? "gga_pro_f_main_menu" : "gga_pro_n_main_menu", "");
        if (paras.Length == 0)
        {
            ABAudioManager.m_Instance.LerpChangeMusic("home", MusicFadeSeconds);
        }

        UpdateShopIcon();
        Sdk.HideBanner();
        mPlayerName.Value = Profile.GetPlayerName();
        FitName();
        UpdateGold();
        UpdateHeroIcon();
        mCtrlRedPoint.Active = !Profile.CheckIsChangeInput();
        EnterTimer();
        EnterVideoAward();
        ScrollSceneEnter();
    }

    private void InitNameField()
    {
        mPlayerName = Child<InputField>("mid/InputField");
        mPlayerName.MaxLength = MaxNameLength;
        mPlayerName.Owner.Require<UGUICtrl_OnValueChange>().SetCallBack(KeepTypedName);
        mPlayerName.Ended += () =>
        {
            if (string.IsNullOrWhiteSpace(mPlayerName.Value))
            {
                mPlayerName.Value = mPlayerName.ValueBeforeEdit;
                KeepTypedName();
            }
        };
    }

    /// <summary>
    /// A name is kept as it is typed, but a blank one never: the heroes' labels and the knock-out notices would show nobody.
    /// A field left blank gets back the name it had before.
    /// </summary>
    private void KeepTypedName()
    {
        FitName();
        if (string.IsNullOrWhiteSpace(mPlayerName.Value))
        {
            return;
        }

        gameAnalyticsButton("ChangeName");
        Profile.SetPlayerName(mPlayerName.Value);
        Profile.SaveData();
    }

    /// <summary>Condenses a name that is too wide for the field even in the smallest type.</summary>
    private void FitName()
    {
        var label = mPlayerName.Label;
        label.Value = mPlayerName.Value;
        var room = label.Owner.Box.Size.X;
        label.Owner.SetLocalScaleX(room / MathF.Max(room, label.PreferredWidth));
    }
}
