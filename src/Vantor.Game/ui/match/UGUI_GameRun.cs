/*
 * Sets up, resets and drives the match display. Init prepares the parts once; both ways of
 * entering the panel go through ResetForMatch, which clears what the last match left behind. Run
 * then works in two stages on each update: keyboard shortcuts and the control device come first,
 * whether or not a match is running, and the read-outs are refreshed only while Match.IsGaming
 * holds. The read-outs pull their values from Match, while the prop button is opened and closed by
 * calls from outside.
 */
using PropType = Vantor.Game.Heroes.PropBase.PropType;

namespace Vantor.Game.UI;

/// <summary>The display over the board during a match. It also owns the control modes with which the player steers.</summary>
public sealed partial class UGUI_GameRun : UIBase
{
    private const float BannerBoardLift = 30;

    private static readonly string[] RightEdgeItems = ["rankRoot/board", "propUse"];

    private static readonly string[] LeftEdgeItems =
        ["kills", "des", "buffProgressBar", "gridRateRoot/board", "superBouns/board", "killInfo", "invincible"];

    /// <summary>
    /// Each key uses the prop beside it directly through UseProp with the prop's number, whereas
    /// the on-screen button calls UseProp without one.
    /// </summary>
    private static readonly (Key Key, PropType Prop)[] PropShortcuts =
    [
        (Key.Q, PropType.eStraightLineShoot), (Key.W, PropType.eScatterShoot), (Key.E, PropType.eRowShoot),
        (Key.A, PropType.eBoomShoot), (Key.S, PropType.eFollowShoot), (Key.D, PropType.eFollowFrozen),
        (Key.Z, PropType.eInvincible), (Key.X, PropType.eAddHp),
    ];

    private SceneObject propUseBtn = null!;
    private Image propUseIcon = null!;

    private static RZManager Match => RZManager.m_Instance;

    public override void Init()
    {
        InitControls();
        InitKills();
        InitBuffBars();
        InitRanking();
        InitCoverage();
        InitSuperBouns();
        InitKillFeed();
        InitPropButton();
        InitLayout();
    }

    public override void OnEnter(params object[] paras)
    {
        base.OnEnter(paras);
        ResetForMatch();
    }

    /// <summary>
    /// Resets exactly as OnEnter does, but without the base class's entry.
    /// </summary>
    public override void virtualEnter(params object[] paras) => ResetForMatch();

    public override void Run(float secTime)
    {
        RunDeveloperKeys();
        if (flag)
        {
            CurControlDevice?.Update();
        }

        // Outside a running match the read-outs keep their last values.
        if (!Match.IsGaming)
        {
            return;
        }

        UpdateRanking();
        UpdateKills();
        UpdateBuffBars();
        UpdateCoverage(secTime);
        UpdateSuperBouns(secTime);
        UpdateKillFeed(secTime);
    }

    /// <summary>Shows the button that fires the prop in hand, with the named icon.</summary>
    public void OpenUseProp(string iconName)
    {
        propUseBtn.Active = true;
        propUseIcon.ShowSprite(ABManager.m_Instance.ExpectResource<Sprite>("propicon", iconName));
        // Follows the new sprite, because the native size is taken from the sprite on show.
        propUseIcon.SetNativeSize();
    }

    public void CloseUseProp() => propUseBtn.Active = false;

    private static void RunDeveloperKeys()
    {
        if (Keys.WasPressed(Key.I))
        {
            Match.GetPlayer(RZManager.LocalHeroId).Relive();
        }

        if (Keys.WasPressed(Key.B))
        {
            Match.GetPlayer(RZManager.LocalHeroId).Over(isPlayerAudio: true, killer: null, isPropKill: false);
        }

        foreach ((var key, var prop) in PropShortcuts)
        {
            if (Keys.WasPressed(key))
            {
                Match.GetMyPlayer().UseProp((int)prop);
            }
        }
    }

    private void InitPropButton()
    {
        propUseBtn = Child("propUse");
        propUseIcon = Child<Image>("propUse/icon");
        OnTap("propUse/click", () => Match.GetMyPlayer().UseProp());
    }

    private void EnterPropUse() => CloseUseProp();

    /// <summary>
    /// Shifts positions relative to where they stand, so it may run only once per panel; a second
    /// run would push the edge items out again. The final resize undoes the panel's scale: at 0.8
    /// the factor is 1 / 0.8 - 1 = 0.25, and 1.25 times the size at 0.8 is the full size again.
    /// </summary>
    private void InitLayout()
    {
        // Heights count from the screen's centre, so the bottom edge is minus half the reference
        // height. With a height of 1280 and a banner of 100, the banner's top is at -540 and the
        // board goes to -510.
        var bannerTop = SDKManager.m_Instance.GetBannerHeightInUI() - ReferenceHeight / 2;
        Child("bannerBoard").LocalPosition = new Vector3(0, bannerTop + BannerBoardLift, 0);

        var outward = new Vector3(FitToScreen(), 0, 0);
        foreach (var path in RightEdgeItems)
        {
            Child(path).LocalPosition += outward;
        }

        foreach (var path in LeftEdgeItems)
        {
            Child(path).LocalPosition -= outward;
        }

        // A panel shrunk for a tall screen must still reach that screen's edges, or the read-outs would float.
        resource.Box.SizeDelta = resource.Box.Size * (1 / resource.LocalScale.X - 1);
    }

    /// <summary>
    /// Needs Init to have run, since it touches objects of several parts. It closes both joystick
    /// controls, hides the prop button and turns the standing read-outs on, while the banner and
    /// the kill feed start hidden.
    /// </summary>
    private void ResetForMatch()
    {
        EnterPropUse();
        jointed.CloseJointed();
        fixedJinted.CloseJointed();
        ShowRankBoard(true);
        ShowKills(true);
        ShowBestRate(true);
        ResetSuperBouns();
        ResetKillFeed();
    }
}
