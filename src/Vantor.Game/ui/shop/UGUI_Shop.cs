/*
 * Joins the skin page and the trail page into one screen and looks after what they share over a
 * visit. Init builds the tiles, and OnEnter then brings their states up to date. A change of tab
 * goes through titlePage to OnPageChange, which shows one list and hides the other. The lobby's
 * coin board is taken in OnEnter and given back in OnExit, so the lobby must exist all that time.
 * OnClose notes both scroll positions, which the next visit restores.
 */
using System.Globalization;

namespace Vantor.Game.UI;

/// <summary>The shop: a page of skins and a page of trails. It borrows the lobby's coin board while it is open.</summary>
public sealed partial class UGUI_Shop : UIBase
{
    private const int SkinPage = 0;
    private const int TrailPage = 1;
    private const int TilesPerRow = 3;
    private const int TrailAnalyticsBase = 1001;
    /// <summary>
    /// Means that no position is remembered yet. It must stay below 0, as real positions are kept
    /// between 0 and 1.
    /// </summary>
    private const float NoPosition = -1;
    private const float ShortcutPosition = 0.3f;
    private const float RuleToastSeconds = 2;
    private const string EquipSound = "audio_choice";

    private const int TitleText = 1020;
    private const int FreeCoinsText = 1075;
    private const int LockedText = 1089;
    private const int SkinsTabText = 1116;
    private const int TrailsTabText = 1117;

    /// <summary>
    /// Indexed by page number, like maskList, so a further page needs an entry in both.
    /// </summary>
    private static readonly Color[] boardColorList =
        [Extension.CreateColorByInt(171, 233, 255), Extension.CreateColorByInt(191, 205, 255)];

    private ScrollView sr = null!;
    private ScrollView sr2 = null!;
    private Scrollbar sb = null!;
    private SceneObject[] maskList = [];
    private UGUICtrl_FloatPageTitle titlePage = null!;
    private Image board = null!;
    private Text mtTitle = null!;
    private int curUseMask;
    private float lastPos = NoPosition;
    private float missionLastPos = NoPosition;
    private int enterTrailId;

    private static PlayerData Profile => PlayerData.m_Instance;

    private static UGUI_Hall Hall => ABUIManager.m_Instance.RequireUI<UGUI_Hall>();

    private SceneObject coinBoardRoot => resource;

    public override void Init()
    {
        gameanalyticsName = "Shop";
        board = Child<Image>("board");
        mtTitle = Child<Text>("board/title");
        maskList = [Child("board/mask"), Child("board/mask2")];
        sr = Child<ScrollView>("board/mask/sv");
        sr2 = Child<ScrollView>("board/mask2/sv");
        sb = Child<Scrollbar>("board/Scrollbar");
        RefreshShop();
        InitTabs();
        InitFreeCoins();
        OnTap("board/close/click", OnClose);
        OnBackKey("board/close/click");
        EnterFinishCb = RestoreScrollPositions;
        FitToScreen();
    }

    public override void OnEnter(params object[] paras)
    {
        base.OnEnter(paras);
        Hall.coinBoard.SetParent(coinBoardRoot);
        enterTrailId = Profile.GetCurUseTrailId();
        RestoreScrollPositions();
        if (TrailManager.m_Instance.gameAna_NewFlag)
        {
            // Cleared as it is reported, so entering the shop again does not report the same new
            // trail twice.
            TrailManager.m_Instance.gameAna_NewFlag = false;
            gameAnalyticsEvent("Trailing", "New", "Tap");
        }

        haveNewTrail = Profile.CheckShopHaveNewItem() && Profile.CheckShopHaveNewItemType() == PlayerData.TrailItemType;
        var page = haveNewTrail ? TrailPage : SkinPage;
        // A false answer is taken to mean that the page was already the chosen one and the
        // callback did not run. It is called by hand then, since the lists and the board colour
        // must be set on entry in either case.
        if (!titlePage.ChangeIndex(page))
        {
            OnPageChange(page);
        }

        Profile.FinishGoToShop();
        UpdateItemState();
        UpdateTrailState();
        SetText(mtTitle, TitleText);
        SetText(freeCoinDes, FreeCoinsText);
        defaultIconAmt.ChangeMotion(Previews.RandomLookMotion);
        RefreshFreeCoinBtn();
        sb.Value = 1;
        // Comes last, because UpdateTrailState still asks the profile which item is new.
        Profile.FinishShopNewItemTips();
    }

    public override void OnEnterAnimation(float secTime)
    {
        base.OnEnterAnimation(secTime);
        RestoreScrollPositions();
    }

    public override void Run(float secTime)
    {
        if (Keys.WasPressed(Key.J))
        {
            sr.VerticalPosition = ShortcutPosition;
        }

        gridMask?.MaskNoBiewSubItemUpdate();
        defaultIconAmt.Run(secTime);
    }

    public override void OnExit(params object[] paras)
    {
        base.OnExit(paras);
        Hall.ResetCoinBoard();
        var trailId = Profile.GetCurUseTrailId();
        // Compared with the trail worn on entry, so trying several and going back to the first
        // reports nothing. A trail with id 4 is reported as "1005".
        if (trailId != enterTrailId)
        {
            gameAnalyticsEvent("Trailing", "Use", (trailId + TrailAnalyticsBase).ToString(CultureInfo.InvariantCulture));
        }
    }

    private static SceneObject CreateTile(SceneObject template, int number)
    {
        // The copy stands beside its template in the grid and is switched on whatever the
        // template's state. The number attached to it is what the tap handlers later read to find
        // the skin or trail.
        var tile = template.Copy(template.Parent);
        tile.AttachData(number);
        tile.Active = true;
        tile.Child<Text>("special/des").Value = LocalizationManager.m_Instance.GetText(LockedText);
        return tile;
    }

    /// <summary>A skin tile's catalogue index, or a trail tile's display position.</summary>
    private static int NumberOf(SceneObject tile) => tile.GetAttachData<int>();

    /// <summary>
    /// To be run once: both builders add to their tile lists without emptying them, so a second run
    /// would put each tile there twice.
    /// </summary>
    private void RefreshShop()
    {
        BuildSkinPage();
        BuildTrailPage();
    }

    private void InitTabs()
    {
        titlePage = Child<UGUICtrl_FloatPageTitle>("pageRoot");
        // Set before Init, so that a change of page from there on reaches OnPageChange.
        titlePage.SetOnChangeCallBack(OnPageChange);
        titlePage.Init(SkinPage);
        InitTab("pageRoot/page1", SkinPage, SkinsTabText);
        InitTab("pageRoot/page2", TrailPage, TrailsTabText);
    }

    private void InitTab(string path, int page, int textId)
    {
        SetText(path + "/des", textId);
        OnTap(path, () =>
        {
            OpenBtnSound();
            titlePage.ChangeIndex(page);
        });
    }

    private void OnPageChange(int page)
    {
        SetMask(page);
        // Asked for whenever the skin page is shown; ScheduleGridMask itself ignores the calls
        // after the first.
        if (page == SkinPage)
        {
            ScheduleGridMask();
        }
    }

    private void SetMask(int page)
    {
        curUseMask = page;
        for (var i = 0; i < maskList.Length; i++)
        {
            maskList[i].Active = i == page;
        }

        board.Color = boardColorList[page];
    }

    /// <summary>
    /// Runs on entry, during the entry animation and at its end, so the lists hold their remembered
    /// places throughout. Before the first close both values are below 0 and the lists are left
    /// alone.
    /// </summary>
    private void RestoreScrollPositions()
    {
        if (lastPos >= 0)
        {
            sr.VerticalPosition = lastPos;
        }

        if (missionLastPos >= 0)
        {
            sr2.VerticalPosition = missionLastPos;
        }
    }

    /// <summary>
    /// Hides or shows the trail list without changing curUseMask, so FromAward can bring it back
    /// after the popup. On the skin page it does nothing.
    /// </summary>
    private void ShowTrailPageIfChosen(bool shown)
    {
        if (curUseMask == TrailPage)
        {
            maskList[TrailPage].Active = shown;
        }
    }

    private void OnClose()
    {
        // The list comes back on the next visit, as OnEnter sets the page and with it both lists.
        ShowTrailPageIfChosen(false);
        Hall.UpdateShopIcon();
        OpenBtnSound();

        // A list that is still springing back from one of its ends is remembered at that end.
        lastPos = Maths.Clamp01(sr.VerticalPosition);
        missionLastPos = Maths.Clamp01(sr2.VerticalPosition);
        Hall.UpdateHeroIcon();
        // Unlocked from the callback, so the lobby stays locked while the shop is closing.
        Close(callback: () => ABUIManager.m_Instance.UnLockUI(nameof(UGUI_Hall)));
    }
}
