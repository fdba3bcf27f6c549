namespace Vantor.Game.Core;

/// <summary>
/// The match manager. It owns the board for the whole run and the heroes and props for one match, and runs that match through
/// the selected mode. Its other files lie by topic in board/, display/, match/ and props/.
/// </summary>
public sealed partial class RZManager : BaseManager<RZManager>
{
    /// <summary>The id of the hero that the player steers.</summary>
    public const int LocalHeroId = 1;

    /// <summary>The track of the timed tasks that end with the match.</summary>
    public const int MatchTaskTrack = 5;

    private const int StartDelayFrames = 3;
    private const float MusicFadeTime = 0.5f;

    private readonly Dictionary<E_RzModoType, RzModeBase> modeList = [];
    private RzModeBase curMode = null!;
    private UGUI_GameRun? uguiGameRun;

    /// <summary>The match is running. The tutorial clears it to pause, and the results screen to freeze the board.</summary>
    public bool IsGaming { get; set; }

    /// <summary>Seconds that the match has been running.</summary>
    public float GamingTime { get; set; }

    /// <summary>The heroes, each at its id - 1.</summary>
    public List<HexPlayer> PlayerList { get; } = [];

    public UGUI_GameRun UGUIGameRun => uguiGameRun ??= ABUIManager.m_Instance.RequireUI<UGUI_GameRun>();

    /// <summary>The floating joystick of the in-match display.</summary>
    public UGUICtrl_JointedArm JointedArm => UGUIGameRun.jointed;

    public void SetGameMode(E_RzModoType type) => curMode = modeList[type];

    public E_RzModoType GetGameMode() => curMode.GetModeType();

    public RzModeBase GetGameModeBase() => curMode;

    public bool CheckMode(E_RzModoType type) => curMode.CheckType(type);

    public void ModeEnter(params object[] paras) => curMode.Enter(paras);

    public void ModeUpdate(float secTime) => curMode.Update(secTime);

    public void ModeExit(params object[] paras) => curMode.Exit(paras);

    public override void Update(float secTime) => ModeUpdate(secTime);

    public HexPlayer GetPlayer(int id) => PlayerList[id - 1];

    public HexPlayer GetMyPlayer() => GetPlayer(Global.m_Instance.I_PeerId);

    public int GetPlayerCount() => PlayerList.Count;

    public float GetGamingTime() => GamingTime;

    public void ResetGamingTime() => GamingTime = 0;

    /// <summary>Resets clock and zoom now, and swaps the lobby for the running match a few frames later.</summary>
    public void StartGame()
    {
        CoroutineHelper.DelayRunByFrame(StartDelayFrames, BeginPlay);
        ResetGamingTime();
        ResetView();
    }

    /// <summary>Releases the match and returns to the lobby, leaving the prop partition as it is.</summary>
    public void RealeaseGame()
    {
        ReturnToLobby();
        GC.Collect();
    }

    /// <summary>The teardown that all full matches share.</summary>
    public void ReturnToLobby()
    {
        ClearBoard();
        var panels = ABUIManager.m_Instance;
        panels.CloseUI(nameof(UGUI_GameRun), isJumpAnimation: true);
        panels.CloseUI(nameof(UGUI_End), isJumpAnimation: true);
        panels.OpenUI<UGUI_Hall>(nameof(UGUI_Hall), isJumpEnter: true);
        OpenBackground();
        panels.LockUI(nameof(UGUI_Hall));

        mSupMachine.Clear();
        WaitForBornPlayerList.Clear();
        NameManager.m_Instance.Reset();
        HideGridPool(from: 0);
        TrackManager.m_Instance.Realease();
        TimeTaskManager.m_Instance.Clear(MatchTaskTrack);
        RZHeroIconManager.m_Instance.Reset();
        HeroAiTaskManager.m_Instance.Clear();
    }

    private static void CloseLobby()
    {
        ABUIManager.m_Instance.CloseUI(nameof(UGUI_Hall), isJumpAnimation: true);
        ABUIManager.m_Instance.CloseUI(nameof(UGUI_Bg), isJumpAnimation: true);
    }

    private static void OpenBackground() =>
        ABUIManager.m_Instance.OpenUI<UGUI_Bg>(nameof(UGUI_Bg), isJumpEnter: true, isMulti: false);

    private void InitGameMode()
    {
        AddGameMode(E_RzModoType.eTutorial);
        AddGameMode(E_RzModoType.ePropMode);
        AddGameMode(E_RzModoType.eNormalMode);
    }

    private void AddGameMode(E_RzModoType type) => modeList[type] = type switch
    {
        E_RzModoType.eTutorial => new RzModeTutorial(),
        E_RzModoType.ePropMode => new RzModeProp(),
        E_RzModoType.eNormalMode => new RzModeNormal(),
        _ => throw new ArgumentOutOfRangeException(nameof(type), type, "This mode cannot be played."),
    };

    private void BeginPlay()
    {
        CloseLobby();
        ABUIManager.m_Instance.OpenUI<UGUI_GameRun>(nameof(UGUI_GameRun), isJumpEnter: true);
        ABAudioManager.m_Instance.LerpChangeMusic("battle", MusicFadeTime);
        UGUIGameRun.OpenJointed();
        IsGaming = true;
    }

    private void ClearBoard()
    {
        GridAmtRealease();
        IsGaming = false;
        ReleaseProps();
        ReleaseHeroes(from: 0);
    }

    private void ReleaseHeroes(int from)
    {
        for (var slot = from; slot < PlayerList.Count; slot++)
        {
            PlayerList[slot].Realease();
        }

        PlayerList.Clear();
    }
}
