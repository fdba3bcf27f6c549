/*
 * Brings the game up in a fixed order: asset bundles, SDK and adverts, managers, then the sound
 * settings. Init does the loading, and OnEnter only passes on to the lobby. All of it runs while
 * Global.Init is building the state machine, so the managers are ready for the steps that
 * Global.Init takes afterwards.
 */
namespace Vantor.Game.Core;

/// <summary>Start-up: loads the bundles, initialises the managers and moves on to the lobby.</summary>
public class RZStateInit(RZStateBase.RZGameStateEnum type, RZMachine machine) : RZStateBase(type, machine)
{
    private const float TimedGiftPeriod = 7200;

    /// <summary>
    /// Each entry gives the path, the name to load it under and the multi flag, and the bundles are
    /// loaded in this order.
    /// </summary>
    private static readonly (string Path, string Name, bool IsMulti)[] Bundles =
    [
        Single("normalatlas/propres", "propres"),
        Single("shader/particle_maskandscale", "particleMask"),
        Multi("texture_prop"),
        Multi("texture_trail"),
        Multi("effect_trail_res"),
        Multi("effect_trail"),
        Multi("effect_trail_trail"),
        Single("normalatlas/normaltitle", "normaltitle"),
        Multi("texture"),
        Multi("publicmat"),
        Multi("effect_death"),
        Single("normalatlas/bgmask", "bgmask"),
        Single("normalatlas/character", "character"),
        Single("normalatlas/normalatlas", "normalAtlas"),
        Single("normalatlas/track", "track"),
        Single("font/font1", "font1"),
        Single("font/title", "titlefont"),
        Single("effect/shangdian xiamian", "shopDown"),
        Single("effect/shangdian shangmian", "shopUp"),
        Multi("ui_animation"),
        Multi("ui_animation2"),
        Multi("ui_animation3"),
        Multi("spine"),
        Single("bg/bg", "bg"),
        Single("player/player", "playerPre"),
        Single("player/line", "linePre"),
        Single("grid/grid", "gridPre"),
        Single("normalatlas/propicon", "propicon"),
        Single("font/sub_font", "sub_font"),
    ];

    public override void Init(params object[] pParas)
    {
        var sdk = SDKManager.m_Instance;
        sdk.EmbraceBreadLog("RZStateInit.Init");
        // Has to precede the loop, which loads every bundle through this manager.
        ABManager.m_Instance.Init();
        foreach (var (path, name, isMulti) in Bundles)
        {
            ABManager.m_Instance.LoadAssetBundle(path, name, isMulti);
        }

        sdk.Init();
        sdk.InitAds();
        // Sets up both the profile and the audio manager, which ApplySoundSettings needs next.
        InitManagers();
        ApplySoundSettings();
        ScreenShotManager.m_Instance.Init();
        sdk.FetchAllVideo();
        sdk.gameAnalyticsEvent("Process", "Continue_Play", "Play_0");
    }

    /// <summary>
    /// The lobby opens as soon as this state is entered, so whatever its panels need must be loaded
    /// in Init.
    /// </summary>
    public override void OnEnter(params object[] pParas) => SwitchState(RZMachine.HallState);

    /// <summary>
    /// The name may differ from the path: "font/title" is loaded as "titlefont".
    /// </summary>
    private static (string, string, bool) Single(string path, string name) => (path, name, false);

    /// <summary>
    /// One word serves as both path and name, so "spine" becomes ("spine", "spine", true).
    /// </summary>
    private static (string, string, bool) Multi(string name) => (name, name, true);

    private static void InitManagers()
    {
        NameManager.m_Instance.Init();
        RZHeroIconManager.m_Instance.Init();
        TrailManager.m_Instance.Init();
        MissionManager.m_Instance.Init();
        DialogManager.m_Instance.Init();
        TimeTaskManager.m_Instance.Init();
        UGUIManager.m_Instance.Init();
        ABUIManager.m_Instance.Init();
        PropCreateManager.m_Instance.Init();
        HeroAiTaskManager.m_Instance.Init();
        // Comes before the two clips, which are loaded into this manager.
        ABAudioManager.m_Instance.Init();
        ABAudioManager.m_Instance.LoadMusicClip("battle");
        ABAudioManager.m_Instance.LoadMusicClip("home");
        FadeManager.m_Instance.Init();

        // The tables fill the catalogues above, and the profile is then read into them.
        LocalizationManager.m_Instance.Init();
        PlayerData.m_Instance.Init();
        // Needs the profile that the line above has just read.
        PlayerData.m_Instance.TimeAwardResetTime(TimedGiftPeriod);

        TipsManager.m_Instance.Init();
        TrackManager.m_Instance.Init();
    }

    /// <summary>
    /// Acts only on settings that are switched off. With both on, neither call is made and the
    /// audio manager stays as its Init left it.
    /// </summary>
    private static void ApplySoundSettings()
    {
        if (!PlayerData.m_Instance.CheckAudio())
        {
            ABAudioManager.m_Instance.CloseSound();
        }

        if (!PlayerData.m_Instance.CheckMusic())
        {
            ABAudioManager.m_Instance.CloseMusic();
        }
    }
}
