namespace Vantor.Game.UI;

/// <summary>The results screen that closes every match and leads back to the lobby.</summary>
public partial class UGUI_End : UIBase
{
    private const int BestCoverageText = 1026;
    private const int ContinueHintText = 1069;
    private const float WholeBoard = 10000;
    private const float FadeTime = 0.5f;

    private readonly clTimerBetweenValue continueChange = PanelWait.Of(0.5f);
    private readonly clTimerBetweenValue autoExit = PanelWait.Of(20);

    private bool isSuperBouns;
    private Text continueText = null!;
    private bool isSHowContinueText;
    private Text BestText = null!;
    private Text BestDesText = null!;
    private Image achieveBar = null!;
    private SceneObject awardVideo = null!;
    private Text awardVideoText = null!;
    private int? _shownVideos;

    public UGUI_End()
    {
        gameanalyticsName = "End";
    }

    /// <summary>The results screen while it is on show.</summary>
    public static UGUI_End? Shown =>
        ABUIManager.m_Instance.CheckIsActive(nameof(UGUI_End)) ? ABUIManager.m_Instance.RequireUI<UGUI_End>() : null;

    /// <summary>The figures of the match that has just ended.</summary>
    public PlayerEndInfo mInfo { get; private set; } = null!;

    public Text curCoins { get; private set; } = null!;

    public Animator coinsAniamtor { get; private set; } = null!;

    public SceneObject coinsAimObj { get; private set; } = null!;

    /// <summary>The button that offers coins for a video.</summary>
    public SceneObject topAddBtn => awardVideo;

    public override void Init()
    {
        var coinBoard = Child("topList/coins");
        curCoins = coinBoard.Child<Text>("num");
        coinsAimObj = coinBoard.Child("icon");
        coinsAniamtor = coinsAimObj.Require<Animator>();
        awardVideo = coinBoard.Child("add");
        awardVideoText = awardVideo.Child<Text>("time/des");
        continueText = Child<Text>("continue");
        continueText.Value = LocalizationManager.m_Instance.GetText(ContinueHintText);
        BestText = Child<Text>("achieveBar/best");
        BestDesText = Child<Text>("achieveBar/des");
        achieveBar = Child<Image>("achieveBar/up");
        InitEarnings();
        InitShareCard();
        OnTap("bg", Leave);
        OnTap(awardVideo.Child("click"), OnVideoTap);
        EnterFinishCb = OnEntered;

        // Tall screens may have a notch where the coins would be.
        var widthRate = Extension.VerticalScreenGetScaleRateWithoutLimit(ReferenceWidth, ReferenceHeight);
        if (widthRate < 1)
        {
            coinBoard.ChangeLocalPos(0, -(1 - widthRate) * ReferenceHeight / 2, 0);

            // What lies below draws together, to keep clear of the coins and of the sides.
            var scale = (1 + widthRate) / 2;
            foreach (var part in (SceneObject[])[Child("prize"), Child("earn"), Child("achieveBar")])
            {
                part.SetNormalLocalScale(scale);
                part.LocalPosition *= scale;
            }
        }
    }

    /// <summary>Takes {the match's <see cref="PlayerEndInfo"/>}, whose coins the profile already holds.</summary>
    public override void OnEnter(params object[] paras)
    {
        base.OnEnter(paras);
        mInfo = (PlayerEndInfo)paras[0];
        isSuperBouns = Global.m_Instance.isGetSuperBouns;
        SDKManager.m_Instance.addDayCompleteLevel();
        RZManager.m_Instance.IsGaming = false;
        PlayerData.m_Instance.UnlockNextChapter();
        QuietMatchDisplay();

        var beginCoin = UGUI_Coins.ShownBalance - mInfo.mFinalCoin;
        curCoins.Value = beginCoin.ToString();
        coinsAniamtor.Play("coins", normalizedTime: 1);
        UpdateVideoAward();
        ResetEarnings();
        ResetShareCard();
        ShowBestCoverage();

        autoExit.reset();
        continueText.Owner.Active = false;
        RestartBlink();
        PlayerData.m_Instance.SaveData();
    }

    public override void OnEnterAnimation(float secTime)
    {
        base.OnEnterAnimation(secTime);
        if (shareAudioTimer.RunsOut(secTime))
        {
            ABAudioManager.m_Instance.AddSound("audio_share");
        }
    }

    public override void Run(float secTime)
    {
        RunTotalColor(secTime);
        Blink(secTime);
        RunShareCard(secTime);
        UpdateVideoAward();
        RunEarnings(secTime);
        if (!CheckIsLock() && screenShotStep == CardStep.Small && autoExit.RunsOut(secTime))
        {
            Leave();
        }
    }

    /// <summary>Holds the screen still while a show or a popup owns it.</summary>
    public void LogicPause()
    {
        continueChange.mbIsStarted = false;
        continueText.Owner.Active = false;
        Lock();
    }

    public void LogicResume()
    {
        RestartBlink();
        UnLock();
    }

    public void UpdateVideoAward()
    {
        var videos = PlayerData.m_Instance.GetVideoNum();
        awardVideo.Active = videos > 0;
        if (videos != _shownVideos)
        {
            _shownVideos = videos;
            awardVideoText.Value = videos.ToString();
        }
    }

    /// <summary>
    /// Ends the match as leaving the results would, for when the screen cannot be shown: the coins are already in the
    /// profile, and a match that never ended would leave the player on a board that nothing can leave.
    /// </summary>
    public static void LeaveUnshown()
    {
        RZManager.m_Instance.IsGaming = false;
        PlayerData.m_Instance.UnlockNextChapter();
        PlayerData.m_Instance.SaveData();
        FadeManager.m_Instance.StartFade(FadeTime, ReturnToLobby, UnlockLobby);
    }

    public void UpdateGold() => curCoins.Value = UGUI_Coins.ShownBalance.ToString();

    /// <summary>The world point to which coins fly.</summary>
    public Vector3 GetNormalCoinsEndPos() => coinsAimObj.Position;

    /// <summary>The world point to which a mission's reward flies: the same icon.</summary>
    public Vector3 GetSuperCoinsEndPos() => coinsAimObj.Position;

    private static void QuietMatchDisplay()
    {
        var display = ABUIManager.m_Instance.RequireUI<UGUI_GameRun>();
        display.CloseJointed();
        display.ShowRankBoard(false);
        display.ShowKills(false);
        display.ShowBestRate(false);
    }

    /// <summary>Counts a match that completed no mission; after too many in a row the player is offered a skip.</summary>
    private static void CountMissionFailure()
    {
        var profile = PlayerData.m_Instance;
        if (!Global.m_Instance.QNE_IsEmpty() || MissionManager.m_Instance.CheckMissionIsComplete())
        {
            return;
        }

        profile.AddMissionFailedCount();
        if (profile.CheckMissionJump())
        {
            profile.ResetMissionFailed();
            Global.m_Instance.QNE_Add(new QNE_JumpMission());
        }
    }

    private static void ReturnToLobby()
    {
        Global.m_Instance.ClearMapNE(NE_BoomFlame.EventKey, false);
        PlayerData.m_Instance.CheckNewUnlock();
        Global.m_Instance.IsUnlockHallFromGame = true;
        RZManager.m_Instance.ModeExit();
        ABUIManager.m_Instance.CloseUI(nameof(UGUI_Coins), isJumpAnimation: true);
    }

    private static void UnlockLobby()
    {
        if (Global.m_Instance.IsUnlockHallFromGame)
        {
            ABUIManager.m_Instance.UnLockUI(nameof(UGUI_Hall));
        }
    }

    private void ShowBestCoverage()
    {
        var best = PlayerData.m_Instance.GetRecordData(MemoryData.MemoryType.CoverRate);
        BestText.Value = LocalizationManager.m_Instance.GetText(BestCoverageText);
        BestDesText.Value = MathExtension.ParseIntToPercentString(best);
        achieveBar.Fill = best / WholeBoard;
    }

    private void OnEntered()
    {
        Child("Dravel").Active = false;
        if (!Global.m_Instance.QNE_IsEmpty())
        {
            PlayerData.m_Instance.ResetMissionFailed();
        }

        // From here on the share card is moved by hand.
        resource.Require<Animator>().Enabled = false;
        LogicPause();
        if (isSuperBouns)
        {
            ABUIManager.m_Instance.OpenUI<UGUI_Bonus>(nameof(UGUI_Bonus), cb: PrepareBonusSum, paras: [mInfo.mSuperBounsNum]);
        }
        else
        {
            ProgressStep = EarnStep.Revealing;
            CountMissionFailure();
            PlayerData.m_Instance.SaveData();
        }
    }

    private void RestartBlink()
    {
        continueChange.Restart();
        isSHowContinueText = true;
    }

    private void Blink(float seconds)
    {
        if (continueChange.mbIsStarted && continueChange.RunsOut(seconds))
        {
            continueText.Owner.Active = isSHowContinueText;
            isSHowContinueText = !isSHowContinueText;
            continueChange.Restart();
        }
    }

    private void OnVideoTap()
    {
        gameAnalyticsButton("AddCoins");
        OpenBtnSound();
        PlayerData.m_Instance.FinishTipsForAwardVideo();
        UGUI_Award.ReportOffer(CoinOffer.MainMenu);
        UGUI_Award.Open(AwardOrigin.ResultsVideo);
        LogicPause();
    }

    private void Leave()
    {
        Lock();
        FadeManager.m_Instance.StartFade(FadeTime, ReturnToLobby, UnlockLobby);
    }
}
