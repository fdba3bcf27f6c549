/*
 * Shows either the Play button or the lock for a lobby page and turns a tap on them into a match,
 * a tip or an offer. InitPlayButtons has to run first, since the other methods use the two
 * skeletons it binds. A tap on Play passes through OnPlayTap to PlayGame, which sets the game mode
 * and chapter before StartMatch launches. A tap on the lock ends in the locked tip or, on the prop
 * page, in the unlock offer. The page is read from the profile at each tap, not kept here.
 */
namespace Vantor.Game.UI;

// The Play and lock buttons, and the start of a match.
public sealed partial class UGUI_Hall
{
    private const int PageLockedText = 1089;
    private const string PlayPop = "play";
    private const string LockPop = "suo";
    private const int IdleTrack = 1;

    /// <summary>Every normal page plays this chapter's difficulty sets; the records still go to the page shown.</summary>
    public const int NormalDifficultyChapter = 2;
    private const int TutorialGameStartStep = 5;
    private const int PlayCountLabelBase = 1000;

    private Skeleton playSpine = null!;
    private Skeleton lockSpine = null!;

    public void UnlockPlay()
    {
        // The player may have swiped on to a locked page while the unlock played.
        UpdatePlayBtn(Profile.GetDefaultScene(), isForceClose: false);
        // SetPlayRowAlpha can leave the button faded, which would hide the pop.
        playSpine.Alpha = 1;
        playSpine.Play(PlayPop, loop: false);
    }

    /// <summary>Starts a match of the chapter at the index; the last chapter is the prop mode.</summary>
    public void PlayGame(int index)
    {
        // Counted ahead of the branch, so both modes add to it.
        Profile.AddFirstDayCount();
        if (index == PropPage)
        {
            gameAnalyticsEvent("Process", "Play_Game", "Diff_Props");
            Sdk.TGA_Event_PlayMode("Diff_Prop");
            PlayPropGame();
            Sdk.New_PlayMode("modeProp");
            return;
        }

        // Indices count from 0 and the reported names from 1. OnPlayTap passes 2 for a normal
        // page, which reports "Diff_3" and "mode3".
        var difficulty = $"Diff_{index + 1}";
        Sdk.New_PlayMode($"mode{index + 1}");
        Sdk.TGA_Event_PlayMode(difficulty);
        gameAnalyticsEvent("Process", "Play_Game", difficulty);
        RZManager.m_Instance.SetGameMode(E_RzModoType.eNormalMode);
        // Only the chapter changes here. The default scene, which names the page shown, keeps its
        // value, unlike in PlayPropGame.
        Profile.SetCurChapter(index);
        StartMatch();
    }

    /// <summary>The prop page offers Play even while locked, because Play leads to the offer that unlocks it.</summary>
    private static bool IsPlayable(int index) => index == PropPage || Profile.CheckChapterIsUnlock(index);

    private void InitPlayButtons()
    {
        playSpine = Child<Skeleton>("Play");
        lockSpine = Child<Skeleton>("lock");
        playSpine.Skin = LanguageSkin;
        lockSpine.Skin = LanguageSkin;
        playSpine.Play("idle", loop: true, track: IdleTrack);
        // Both buttons stay hidden until ShowPlay picks one for a page.
        playSpine.Owner.Active = false;
        lockSpine.Owner.Active = false;
        OnTap("Play", OnPlayTap);
        OnTap("lock", OnLockTap);
    }

    /// <summary>
    /// With isForceClose the profile's unlock state is ignored and a normal page gets the lock. For
    /// an unlocked page 1, false shows Play and true shows the lock; the prop page shows Play
    /// either way.
    /// </summary>
    private void UpdatePlayBtn(int index, bool isForceClose) => ShowPlay(isForceClose ? index == PropPage : IsPlayable(index));

    private void ShowPlay(bool isShow)
    {
        playSpine.Owner.Active = isShow;
        lockSpine.Owner.Active = !isShow;
    }

    /// <summary>
    /// Applies the test that UpdatePlayBtn uses without force, so the pop lands on the button that
    /// such an update shows.
    /// </summary>
    private void PopPlayOrLock()
    {
        if (IsPlayable(Profile.GetDefaultScene()))
        {
            playSpine.Play(PlayPop, loop: false);
        }
        else
        {
            lockSpine.Play(LockPop, loop: false);
        }
    }

    /// <summary>
    /// The shop fades along with the two buttons, so InitShop must have bound shopPart before this
    /// is called.
    /// </summary>
    private void SetPlayRowAlpha(float alpha)
    {
        playSpine.Alpha = alpha;
        lockSpine.Alpha = alpha;
        shopPart.Alpha = alpha;
    }

    private void OnLockTap()
    {
        var page = Profile.GetDefaultScene();
        if (page >= PropPage)
        {
            OfferPropMode();
            return;
        }

        // Page 0 has no hint to play and goes straight to the sound and the tip.
        if (page > 0)
        {
            var hint = page == 1 ? scene2HowAmt : scene3HowAmt;
            // UI_Hall_UnlockAmt switches its animator off on enabling, so the hint is switched on
            // before it is played.
            hint.Enabled = true;
            hint.Play("howtoUnlock");
        }

        OnClickLock();
    }

    private void OnClickLock()
    {
        OpenInvalidSound();
        TipsManager.m_Instance.Add(Texts.GetText(PageLockedText));
    }

    private void OfferPropMode()
    {
        OpenInvalidSound();
        OpenPopup<UGUI_UnlockProp>();
    }

    private void OnPlayTap()
    {
        var isPropPage = Profile.GetDefaultScene() == PropPage;
        // A temporary unlock counts as much as a bought one. The early return keeps the offer from
        // starting a match or using up the trail flag below.
        if (isPropPage && !Profile.CheckChapterIsUnlock(PropPage) && !Profile.CheckIsTempUnlockProp())
        {
            gameAnalyticsEvent("Process", "Prop", Profile.IsFirstTapPropPlay ? "Tap_First" : "Tap");
            // Cleared after the event has read it, so the first tap reports "Tap_First" and later
            // ones "Tap".
            Profile.IsFirstTapPropPlay = false;
            OfferPropMode();
            return;
        }

        if (TrailManager.m_Instance.gameAna_NewFlag)
        {
            // Cleared with the report, so one setting of the flag yields one "NotTap" event.
            TrailManager.m_Instance.gameAna_NewFlag = false;
            gameAnalyticsEvent("Trailing", "New", "NotTap");
        }

        PlayGame(isPropPage ? PropPage : NormalDifficultyChapter);
    }

    private void PlayPropGame()
    {
        RZManager.m_Instance.SetGameMode(E_RzModoType.ePropMode);
        Profile.SetCurChapter(PropPage);
        Profile.SetDefaultScene(PropPage);
        StartMatch();
    }

    /// <summary>
    /// Common end of both modes. The caller must have set the game mode and the chapter already,
    /// because nothing here does.
    /// </summary>
    private void StartMatch()
    {
        Lock();
        Profile.SendPlayCount();
        ReportMatchStart();
        Panels.CloseUI(nameof(UGUI_Coins), isJumpAnimation: true);
        gameAnalyticsButton("Play");
        ABAudioManager.m_Instance.AddSound("audio_play");
        MatchLauncher.StartMatch();
    }

    private void ReportMatchStart()
    {
        if (!Profile.CheckIsFPInLogin())
        {
            // The offset keeps the labels at four digits up to a count of 8999: a count of 7 gives
            // "Play_1007".
            gameAnalyticsEvent("Process", "Continue_Play_1", $"Play_{Profile.GetPlayCount() + PlayCountLabelBase}");
            return;
        }

        gameAnalyticsEvent("Process", "Play_Game", "Start");
        // Marks the first match since login as used, so later matches take the branch above.
        Profile.ChangeFirstPlayInLogin();
        if (Panels.GetUI<UGUI_GameTu>(nameof(UGUI_GameTu))?.comeFrom == UGUI_GameTu.FromFirstLaunch)
        {
            gameAnalyticsEvent("Process", "Tutorial", "GameStart");
            Sdk.TGA_Event_Tu_Step(TutorialGameStartStep);
        }
    }
}
