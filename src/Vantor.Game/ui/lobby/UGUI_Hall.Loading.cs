/*
 * Runs the loading screen and hands over to the lobby or the tutorial. LoadingInit hides the lobby
 * and begins the asynchronous start-up, while UpdateLoading keeps the percentage in step with the
 * bar. AfterInitMap starts the tutorial on a first play; otherwise it starts a timer, with which
 * UpdateLoading cross-fades the loading view and the lobby. When the timer is done, FinishLoading
 * removes the loading view and unlocks the lobby.
 */
using System.Globalization;

namespace Vantor.Game.UI;

// The first entry of a run: the logo and the loading bar, then the fade to the lobby or the first tutorial.
public sealed partial class UGUI_Hall
{
    private const string TitleBundle = "normaltitle";
    private const float RevealSeconds = 0.5f;

    public readonly LoadingHelper loadHelper = new();
    public Slider loadProgress = null!;

    /// <summary>
    /// Runs from 1 down to 0. The loading view takes the value itself and the lobby one minus it,
    /// so at 0.25 the lobby stands at 0.75.
    /// </summary>
    private readonly clTimerBetweenValue afterLoadBtv = new(RevealSeconds, 1f, 0f, false);
    private FadeGroup _logo = null!;
    private FadeGroup midPart = null!;
    private FadeGroup bottomPart = null!;
    private FadeGroup loadPart = null!;
    private Image titlePart = null!;
    private Text loadDes = null!;
    private bool isCheckANR;
    private int _shownPercent = -1;

    /// <summary>Called by the match manager once the board stands.</summary>
    public void AfterInitMap()
    {
        CheckANR();
        Global.m_Instance.AddGlobalNE(new NormalEvent_GDPR_Check());
        Global.m_Instance.AddGlobalNE(new NormalEventAttShow());
        if (Profile.CheckIsFirstPlay())
        {
            MatchLauncher.StartTutorial(this, UGUI_GameTu.FromFirstLaunch);
            // This path returns before the fade is started, so FinishLoading will not follow from
            // it and the flag has to be set here.
            Global.m_Instance.isInitMap = true;
            return;
        }

        resource.Require<Animator>().Enabled = false;
        afterLoadBtv.mbIsStarted = true;
        // Undoes the Pause made in InitScrollScene; the page is then set again on the running
        // scroller.
        scrollOnCenter.Resume();
        scrollOnCenter.SetIndex(curIndex, isCallback: false);
        UpdatePlayBtn(Profile.GetDefaultScene(), isForceClose: false);
    }

    private void InitLoadingView()
    {
        _logo = Child<FadeGroup>("logo");
        Child("logo/cn").Active = Texts.CheckIsCN();
        Child("logo/en").Active = !Texts.CheckIsCN();
        midPart = Child<FadeGroup>("mid");
        bottomPart = Child<FadeGroup>("bottom");
        loadPart = Child<FadeGroup>("loading");
        titlePart = Child<Image>("title");
        loadProgress = Child<Slider>("loading/Slider");
        loadDes = Child<Text>("loading/des");
    }

    private void LoadingInit()
    {
        SetLobbyAlpha(0);
        playSpine.Owner.Active = false;
        lockSpine.Owner.Active = false;
        loadProgress.Value = 0;
        loadPart.Owner.Active = true;
        loadPart.Alpha = 1;
        var bundles = ABManager.m_Instance;
        titlePart.ShowSprite(bundles.ExpectResource<Sprite>(TitleBundle, Texts.CheckIsCN() ? "cn_title" : "en_title"));
        titlePart.SetNativeSize();
        titlePart.Owner.Active = true;
        CoroutineHelper.Begin(RZManager.m_Instance.AsyncInit());
    }

    private void UpdateLoading(float secTime)
    {
        UpdateProgresDes();
        // Nothing fades before AfterInitMap starts the timer or after it has run out. The second
        // test also keeps FinishLoading from running again on later frames.
        if (!afterLoadBtv.mbIsStarted || afterLoadBtv.isFinished())
        {
            return;
        }

        var alpha = afterLoadBtv.fRun(secTime);
        loadPart.Alpha = alpha;
        titlePart.Alpha = alpha;
        SetLobbyAlpha(1 - alpha);
        if (afterLoadBtv.isFinished())
        {
            FinishLoading();
        }
    }

    private void UpdateProgresDes()
    {
        // The cast cuts off the fraction: 0.999 shows as 99%, so 100% appears only when the bar is
        // full.
        var percent = (int)(loadProgress.Value * 100);
        if (percent != _shownPercent)
        {
            _shownPercent = percent;
            loadDes.Value = percent.ToString(CultureInfo.InvariantCulture) + "%";
        }
    }

    private void FinishLoading()
    {
        Global.m_Instance.isInitMap = true;
        DropTitle();
        loadPart.Owner.Active = false;
        Global.m_Instance.QNE_Trigger();
        // Must come before the popup below, which takes a lock of its own; the other way round,
        // this call would lift the popup's lock.
        UnLock();
        ABAudioManager.m_Instance.LerpChangeMusic("home", MusicFadeSeconds);
        InitSrMask();
        if (Profile.CheckMissionReward())
        {
            OpenPopup<UGUI_MissionReward>(Profile.GetMissionRewardCount());
        }
    }

    private void DropTitle()
    {
        titlePart.Owner.Active = false;
        // The image lets go of the sprite before its bundle is released, so that it does not keep
        // a picture whose bundle is gone.
        titlePart.Sprite = null;
        ABManager.m_Instance.Realease(TitleBundle, true);
    }

    /// <summary>Fades everything but the loading view.</summary>
    private void SetLobbyAlpha(float alpha)
    {
        _logo.Alpha = alpha;
        coinPart.Alpha = alpha;
        midPart.Alpha = alpha;
        bottomPart.Alpha = alpha;
        scrollPart.Alpha = alpha;
        arrowPart.Alpha = alpha;
        missionPart.Alpha = alpha;
        SetPlayRowAlpha(alpha);
    }

    private void CheckANR()
    {
        // The check runs once for this lobby object, however often AfterInitMap is called.
        if (isCheckANR)
        {
            return;
        }

        isCheckANR = true;
        if (QZSDK.shouldShowAnrDialog() > 0)
        {
            Panels.OpenUI<UGUI_NoMemory>(nameof(UGUI_NoMemory));
        }
    }
}
