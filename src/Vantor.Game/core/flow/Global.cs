namespace Vantor.Game.Core;

/// <summary>The game-wide state: tuning values, the flags of this run, the event lists and the top-level state machine.</summary>
public partial class Global : BaseManager<Global>
{
    private const float DailyCheckDelay = 5;
    private const int DailyCheckTrack = 55;

    /// <summary>Shows the developer buttons of the settings screen.</summary>
    public static bool isGameDebug;

    public static bool isDeleteData;

    /// <summary>The id of the local hero.</summary>
    public int I_PeerId;

    public bool I_IsHost;

    /// <summary>The player's hero has earned the super bonus in the current match.</summary>
    public bool isGetSuperBouns;

    /// <summary>The board has been built.</summary>
    public bool isInitMap;

    /// <summary>The lobby is being reached from the tutorial.</summary>
    public bool isTutorial;

    /// <summary>The lobby is being reached from a match and is to be unlocked when the fade ends.</summary>
    public bool IsUnlockHallFromGame;

    public bool isFirstLogin;

    /// <summary>The match is played on this device alone.</summary>
    public bool isDebugPersonalEdition;

    /// <summary>Raised by the prototype start of a match, and lowered when the player's match ends.</summary>
    public bool isNeedShotScreen;

    public ControlType gameControlType;
    public GameMain mGameMain = null!;
    public RZMachine FsmGameStateMachine = null!;

    public static void ChangeGameState(string name, params object[] paras) =>
        m_Instance.FsmGameStateMachine.ChangeState(name, paras);

    public override bool Init(params object[] pParas)
    {
        SDKManager.m_Instance.EmbraceBreadLog("Global.Init");
        RandomSuperBonusInit();
        InitAtt();
        NE_Container = new NormalEventContainer();
        NE_MapContainer = new NormalEventMapContainer();
        QNE_Container = new QueueNotifyEventContainer();
        mGameMain = Scene.Require(nameof(GameMain)).Require<GameMain>();

        // Building the machine loads every bundle and manager and opens the lobby.
        FsmGameStateMachine = new RZMachine();

        if (!PlayerData.m_Instance.CheckIsFirstPlay())
        {
            LineAdsManager.m_Instance.InitPlaceMent(0);
        }

        PlayerData.m_Instance.LocalRandomSubTest();
        TimeTaskManager.m_Instance.AddAimTimeTask(DailyCheckDelay, DailyCheck, DailyCheckTrack);
        ReportLogin();
        return base.Init(pParas);
    }

    public override void Update(float SecTime)
    {
        SDKManager.EmbraceLogTime += SecTime;
        if (Keys.WasPressed(Key.W))
        {
            ABUIManager.m_Instance.OpenUI<UGUI_NoMemory>(nameof(UGUI_NoMemory));
        }

        RunBigAdCoolDown(SecTime);
        RunTimers(SecTime);
        NE_Container.Run(SecTime);
        NE_MapContainer.Run(SecTime);
        FsmGameStateMachine.Update(SecTime);
    }

    public bool CheckIsSingeMode() => NetWorkManager.m_Instance.HostMode == NetWorkManager.NetHostMode.eNoHost;

    public bool CheckIsHost() =>
        CheckIsSingeMode() || (NetWorkManager.m_Instance.HostMode == NetWorkManager.NetHostMode.eClientHost && I_IsHost);

    public void StartTutorial(params object[] paras)
    {
        var match = RZManager.m_Instance;
        match.StartTuGame(paras);
        match.ResetRandomSkinList();
        I_PeerId = 1;
        match.SingleTutorial();
        match.ObPlayer(I_PeerId);
    }

    public ControlType GetControlType() => gameControlType;

    public void SetControlType(int type) => SetControlType((ControlType)type);

    public void SetControlType(ControlType type)
    {
        gameControlType = type;
        ABUIManager.m_Instance.RequireUI<UGUI_GameRun>().ChangeControl(type);
        PlayerData.m_Instance.SetControlMode((int)type);
    }

    private void ReportLogin()
    {
        var sdk = SDKManager.m_Instance;
        sdk.New_TGAEvent("gga_game_login", "");
        if (isFirstLogin)
        {
            sdk.New_TGAEvent("gga_frist_login", "");
            sdk.New_Complete_Tutorial(0);
        }

        sdk.New_LoginDateSet();
        sdk.DravelInit();
    }
}
