/*
 * Offers or hands over coins, then returns control to whichever panel opened the popup. Open
 * passes an origin and price to OnEnter, which stores them in comeFrom and AimShopPrice and picks
 * the offer page or the claim page. Grant credits and saves the coins before the player taps
 * claim, so OnClaimTap only animates them and schedules AfterClaim. That step either reopens the
 * popup with the same arguments or closes it, and ReturnControl then wakes the opener.
 */
namespace Vantor.Game.UI;

/// <summary>The popup that hands out coins outside a match: for a video, as a gift, or towards a price.</summary>
public partial class UGUI_Award : VideoOfferPanel
{
    /// <summary>
    /// Time between the start of the coin flight and AfterClaim, which closes the popup.
    /// </summary>
    private const float ClaimDelay = 0.6f;
    private const int ClaimTrack = 45;

    private AwardOrigin comeFrom;
    /// <summary>
    /// The balance a price offer works towards. OnEnter sets it for price offers only, so for other
    /// origins it may hold an old value, which they do not use.
    /// </summary>
    private int AimShopPrice;

    public UGUI_Award()
        : base(VideoSource.Coins)
    {
        gameanalyticsName = "Video";
    }

    /// <summary>The world point from which claimed coins fly.</summary>
    public Vector3 coinsBeingPos { get; private set; }

    private static bool HasVideosLeft => PlayerData.m_Instance.GetVideoNum() > 0;

    /// <summary>
    /// For these origins OnEnter reads a price from its second argument, so they must be opened
    /// with one.
    /// </summary>
    private bool IsPriceOffer => comeFrom is AwardOrigin.ShopPrice or AwardOrigin.MissionBoardPrice or AwardOrigin.SkipOfferPrice;

    /// <summary>These offers come back after every claim.</summary>
    private bool IsRepeatedOffer => comeFrom is AwardOrigin.LobbyVideo or AwardOrigin.ResultsVideo or AwardOrigin.ShopVideo;

    private bool IsOverResults => comeFrom is AwardOrigin.ResultsVideo or AwardOrigin.SkipOfferPrice;

    /// <summary>
    /// Price offers pay the same amount per video as the plain video offers; only the two gifts
    /// have amounts of their own.
    /// </summary>
    private int AwardedCoins => comeFrom switch
    {
        AwardOrigin.TimedGift => Global.m_Instance.timeAward,
        AwardOrigin.DailyGift => Global.m_Instance.subDailyAward,
        _ => Global.m_Instance.videoAward,
    };

    /// <summary>Notes where a video for coins is being offered, as one of the <see cref="CoinOffer"/> values.</summary>
    public static void ReportOffer(int offer)
    {
        SDKCallBack.noMoreCoinType = offer;
        ReportPlacement();
    }

    /// <summary>Opens the popup in front of every panel. The opener locks itself; the popup unlocks it as it closes.</summary>
    public static void Open(AwardOrigin origin, int price = 0)
    {
        ABUIManager.m_Instance.OpenUI<UGUI_Award>(nameof(UGUI_Award), paras: [origin, price]);
        ABUIManager.m_Instance.PushUp(nameof(UGUI_Award));
    }

    public override void Init()
    {
        FitToScreen();
        FindPages();
        // Looked up once here; UGUI_Coins reads it later as the start of flights that come from
        // this popup.
        coinsBeingPos = page2_Root.Child("coinsNum/icon").Position;
        OnTap(close.Child("click"), OnCloseTap);
        OnTap(page1_watch, OnWatchTap);
        OnTap(page1_Ok, OnOkTap);
        OnTap(page2_Root.Child("video"), OnClaimTap);

        // The offer page has a close button; the page of granted coins has only the claim, which the key presses.
        OnBackKey("board/close/click", "board/page2/video");
        EnterFinishCb = GrantTimedGift;
    }

    /// <summary>Takes {origin} or, for a price offer, {origin, price}.</summary>
    public override void OnEnter(params object[] paras)
    {
        base.OnEnter(paras);
        comeFrom = (AwardOrigin)paras[0];
        switch (comeFrom)
        {
            case AwardOrigin.LobbyVideo or AwardOrigin.ShopVideo:
                ShowOfferPage();
                break;
            case AwardOrigin.ResultsVideo:
                ShowOfferPage();
                // Open raises the popup itself but OpenAgain does not, so a popup reopened over
                // the results is raised here.
                ABUIManager.m_Instance.PushUp(nameof(UGUI_Award));
                break;
            case AwardOrigin.TimedGift:
                // Only shows the page. The coins are credited by GrantTimedGift, through
                // EnterFinishCb.
                ShowClaimPage();
                break;
            case AwardOrigin.DailyGift:
                // Pays at once, with no video shown, and Grant inside it switches to the claim
                // page.
                WatchVideoSuccess();
                break;
            case AwardOrigin.ShopPrice or AwardOrigin.MissionBoardPrice or AwardOrigin.SkipOfferPrice:
                // The coin flight after a claim aims at the hall's icon without looking it up
                // again, so it has to be found beforehand.
                ABUIManager.m_Instance.RequireUI<UGUI_Hall>().FindCoinPos();
                AimShopPrice = (int)paras[1];
                ShowOfferPage();
                break;
        }
    }

    public override void Run(float secTime)
    {
        // Polls until a video becomes ready, then stops, because CheckVideoReady sets the flag
        // tested here.
        if (isCouldWatch && !AwardVideoReady)
        {
            CheckVideoReady();
        }

        if (Keys.WasPressed(Key.P))
        {
            WatchVideoSuccess();
        }
    }

    private static void ReportPlacement() =>
        SDKManager.m_Instance.ReachRewardVideo(SDKManager.m_Instance.GetRewardPlacementName(VideoSource.Coins));

    /// <summary>
    /// Set as the callback for every origin, so it must filter for the timed gift. The reset comes
    /// before Grant so that it precedes the save.
    /// </summary>
    private void GrantTimedGift()
    {
        if (comeFrom == AwardOrigin.TimedGift)
        {
            PlayerData.m_Instance.ResetTimeAward();
            Grant();
        }
    }

    /// <summary>
    /// Shared by videos and both gifts. The balance changes here and not on the claim tap, so
    /// calling it twice pays twice.
    /// </summary>
    private void Grant()
    {
        ShowClaimPage();
        PlayerData.m_Instance.ChangeGoldNum(AwardedCoins, needSubmit: true);
        PlayerData.m_Instance.SaveData();
    }

    private void OnClaimTap()
    {
        // Locks first, so that a second tap cannot start another flight during the delay.
        Lock();
        OpenBtnSound();
        if (comeFrom == AwardOrigin.TimedGift)
        {
            ABUIManager.m_Instance.RequireUI<UGUI_Hall>().EnterTimer();
        }

        // The amount is already in the balance, so the flight counts up to it: with 1200 coins
        // after an award of 200, and no mission rewards pending, the label starts at 1000.
        UGUI_Coins.Fly(IsOverResults ? CoinFlightMode.AwardToResults : CoinFlightMode.AwardToLobby, AwardedCoins);

        if (IsRepeatedOffer)
        {
            ReportPlacement();
        }

        TimeTaskManager.m_Instance.AddAimTimeTask(ClaimDelay, AfterClaim, ClaimTrack);
    }

    private void AfterClaim()
    {
        if (IsRepeatedOffer)
        {
            Close(callback: OpenAgain);
        }
        else if (IsPriceOffer && PlayerData.m_Instance.GetGoldNum() < AimShopPrice && HasVideosLeft)
        {
            ReportPlacement();
            Close(callback: OpenAgain);
        }
        else if (comeFrom == AwardOrigin.TimedGift)
        {
            Close(callback: ReturnControl);
        }
        else
        {
            Dismiss();
        }
    }

    /// <summary>
    /// Runs as the close callback and feeds the current fields back in as arguments, so the new
    /// entry has the same origin and price.
    /// </summary>
    private void OpenAgain() =>
        ABUIManager.m_Instance.OpenUINoActiveLimit<UGUI_Award>(nameof(UGUI_Award), paras: [comeFrom, AimShopPrice]);

    /// <summary>
    /// The two reports are independent: a ready video with no videos left sends both.
    /// </summary>
    private void OnCloseTap()
    {
        if (AwardVideoReady)
        {
            gameAnalyticsButton("Exit_CanWatch");
        }

        if (!HasVideosLeft)
        {
            gameAnalyticsButton("Exit_NoMoreTims");
        }

        Dismiss();
    }

    private void OnOkTap()
    {
        gameAnalyticsButton("Exit_NoMoreTims");
        Dismiss();
    }

    private void Dismiss()
    {
        OpenBtnSound();
        Close(callback: ReturnControl);
    }

    /// <summary>
    /// Each origin has to release the panel that locked itself before opening the popup; a new
    /// origin without a case here unlocks the hall.
    /// </summary>
    private void ReturnControl()
    {
        var panels = ABUIManager.m_Instance;
        switch (comeFrom)
        {
            // The two mission cases return early and so skip the notification trigger at the end.
            case AwardOrigin.MissionBoardPrice:
                panels.UnLockUI(nameof(UGUI_MissionDes));
                return;
            case AwardOrigin.SkipOfferPrice:
                panels.UnLockUI(nameof(UGUI_Jump));
                return;
            case AwardOrigin.ResultsVideo:
                // The results panel is resumed through its own method, where the other openers are
                // unlocked by name.
                panels.RequireUI<UGUI_End>().LogicResume();
                break;
            case AwardOrigin.ShopVideo or AwardOrigin.ShopPrice:
                panels.UnLockUI(nameof(UGUI_Shop));
                panels.RequireUI<UGUI_Shop>().FromAward();
                break;
            default:
                panels.UnLockUI(nameof(UGUI_Hall));
                break;
        }

        // Last, because a notification that starts now locks the screen again.
        Global.m_Instance.QNE_Trigger();
    }
}
