/*
 * Moves the lobby between its pages and blends the background towards the colour of the page in
 * view. InitScrollScene hooks three scroller events: the start of a drag locks the lobby and fades
 * the arrows out, a change of index stores the page and starts the blend, and coming to rest lifts
 * the lock and fades the arrows in. ScrollSceneEnter sets everything to the stored page at once,
 * and ScrollSceneUpdate advances the blend by the time it is given.
 */
namespace Vantor.Game.UI;

// Moving between the four pages, and the background colour that follows them.
public sealed partial class UGUI_Hall
{
    /// <summary>The last page, and the chapter index of the prop mode.</summary>
    public const int PropPage = 3;

    private const int PageCount = 4;
    private const float SnapSeconds = 0.25f;
    private const float BgFadeSeconds = 0.5f;
    private const float VisiblePageWidth = 1000;
    private const int PageHidingDelayFrames = 3;

    public UGUICtrl_ScrollOnCenter scrollOnCenter = null!;

    private readonly clTimerBetweenValue bgColorBtv = new(BgFadeSeconds, Vector3.Zero, Vector3.One, false);
    private readonly Color[] bgColors =
    [
        Color.FromBytes(255, 253, 244),
        Color.FromBytes(242, 252, 255),
        Color.FromBytes(255, 242, 255),
        Color.FromBytes(255, 253, 245),
    ];

    private FadeGroup scrollPart = null!;
    private UGUICtrl_GridHorazontal? srMask;
    private UGUI_Bg ugui_bg = null!;
    private bool isInitSrMask;
    private bool isBgUpdate;
    private int curIndex;
    private bool _pagesHoldLock;

    private static Vector3 Channels(Color color) => new(color.R, color.G, color.B);

    private void InitScrollScene()
    {
        ugui_bg = Panels.RequireUI<UGUI_Bg>();
        scrollPart = Child<FadeGroup>("scrollview");
        scrollOnCenter = Child<UGUICtrl_ScrollOnCenter>("scrollview");
        scrollOnCenter.SetDragBeginEvent(_ => OnPagesStartMoving());
        scrollOnCenter.SetIndexChangeEvent(OnPageChange);
        scrollOnCenter.SetMoveEndEvent(OnPagesRest);
        scrollOnCenter.SetLockTime(SnapSeconds);
        scrollOnCenter.Init();
        scrollOnCenter.Pause();
        InitArrows();
        InitPages();
    }

    private void ScrollSceneEnter()
    {
        // Drops a blend left unfinished by an earlier visit, which would otherwise go on and
        // overwrite the colour set below.
        isBgUpdate = false;
        _pagesHoldLock = false;
        curIndex = Profile.GetDefaultScene();
        SetArrow(curIndex, isFixPlay: false);
        scrollOnCenter.SetIndex(curIndex, isCallback: false);
        ugui_bg.SetBgColor(bgColors[curIndex]);
        UpdateScrollSceneInfo();
        UpdatePlayBtn(curIndex, isForceClose: false);
        scene2HowAmt.Enabled = false;
        scene3HowAmt.Enabled = false;
    }

    private void OnPagesStartMoving()
    {
        // Must be read before Lock: the lock counts as the pages' own only if the lobby was free.
        // The |= keeps that true when a second drag begins before the pages have rested, since the
        // lobby is then locked by the pages themselves.
        _pagesHoldLock |= !CheckIsLock();
        Lock();
        LeftArrowHide(isFixPlay: true);
        RightArrowHide(isFixPlay: true);
    }

    private void OnPageChange(int index)
    {
        // The blend starts from the colour on screen, not from that of the page being left, so a
        // change in the middle of a blend carries on without a jump.
        bgColorBtv.resetVector(Channels(ugui_bg.GetBgColor()), Channels(bgColors[index]));
        isBgUpdate = true;
        curIndex = index;
        Profile.SetDefaultScene(index);
    }

    private void OnPagesRest(int index)
    {
        // A lock that a popup or a starting match has taken is theirs to lift.
        if (_pagesHoldLock)
        {
            _pagesHoldLock = false;
            UnLock();
        }

        UpdatePlayBtn(Profile.GetDefaultScene(), isForceClose: false);
        // Set before the fades below, because OnArrowFade asks curIndex which arrow may carry the
        // Play button's row.
        curIndex = index;
        FadeArrowsFor(index, isFixPlay: true);
    }

    private void ScrollSceneUpdate(float secTime)
    {
        if (isBgUpdate)
        {
            var channels = bgColorBtv.vRun(secTime);
            ugui_bg.SetBgColor(new Color(channels.X, channels.Y, channels.Z));
            isBgUpdate = !bgColorBtv.isFinished();
        }
    }

    /// <summary>Starts hiding the pages outside the view, once the grid has had time to lay them out.</summary>
    private void InitSrMask()
    {
        if (isInitSrMask)
        {
            return;
        }

        isInitSrMask = true;
        CoroutineHelper.DelayRunByFrame(PageHidingDelayFrames, () =>
        {
            srMask = new UGUICtrl_GridHorazontal(Child<GridLayout>("scrollview/grid"), PageCount, 1, VisiblePageWidth, 0, 0);
            srMask.StartMaskNoViewSubItem();
        });
    }

    /// <summary>
    /// srMask stays null until the delayed call in InitSrMask has run; until then this does
    /// nothing.
    /// </summary>
    private void UpdateSrMask() => srMask?.MaskNoBiewSubItemUpdate();
}
