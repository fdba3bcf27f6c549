/*
 * Sells the prop mode in two ways: a video unlocks it temporarily and starts a game at once, while
 * coins buy it for good. OnVideoTap leads through the base class to the video, whose result comes
 * back through WatchVideoSuccess or WatchVideoUnSuccess. OnBuyTap settles the purchase itself, and
 * OnBackTap leaves without either.
 */
namespace Vantor.Game.UI;

/// <summary>The prop-mode offer: play now for a video, or unlock the mode for good with coins.</summary>
public class UGUI_UnlockProp() : VideoOfferPanel(VideoSource.PropMode)
{
    private const int TitleText = 1096;
    private const int OfferText = 1125;
    private const int UnlockText = 1132;
    private const int PlayCountLabelBase = 1000;
    private const string VideoName = "UnlockProp";

    public override void Init()
    {
        FitToScreen();
        SetText("board/title/des", TitleText);
        SetText("board/page1/des", OfferText);
        SetText("board/page1/tempLock/des", UnlockText);
        SetText("board/page1/totalLock/des", UnlockText);
        Child<Text>("board/page1/totalLock/shadow/num").Value = Global.m_Instance.UnlockPropModeCoin.ToString();
        OnTap("board/close/click", OnBackTap);
        OnTap("board/close", OnBackTap);
        OnTap("mask", OnBackTap);
        OnBackKey("board/close");
        OnTap("board/page1/tempLock", OnVideoTap);
        OnTap("board/page1/totalLock", OnBuyTap);
    }

    public override void OnEnter(params object[] paras)
    {
        base.OnEnter(paras);
        SDKManager.m_Instance.ReachRewardVideo(SDKManager.H_Reward_Prop);
    }

    public override void Run(float secTime)
    {
        if (Keys.WasPressed(Key.D))
        {
            WatchVideoSuccess();
        }
    }

    public void WatchVideoSuccess()
    {
        gameAnalyticsEvent("Process", "Prop", "Watch_ads");
        // The temporary unlock must be in place before the close callback asks the hall to play
        // the prop page.
        PlayerData.m_Instance.TempUnlockProp();
        Close(callback: () => ABUIManager.m_Instance.RequireUI<UGUI_Hall>().PlayGame(UGUI_Hall.PropPage));
    }

    /// <summary>
    /// Releases the lock that ShowVideo set and keeps the popup open, so the player can try again
    /// or pay with coins.
    /// </summary>
    public void WatchVideoUnSuccess() => UnLock();

    private void OnVideoTap()
    {
        ReportFirstPress(VideoName, VideoName);
        if (RequestVideo())
        {
            ShowVideo(VideoName);
        }
    }

    private void OnBuyTap()
    {
        var profile = PlayerData.m_Instance;
        // BuyPropMode decides the purchase. On false the player is told why and the popup stays
        // open; all the steps below rely on true.
        if (!profile.BuyPropMode())
        {
            this.RefuseForLackOfCoins();
            return;
        }

        UGUI_Coins.TryReduceBase(Global.m_Instance.UnlockPropModeCoin);
        // The play count is reported on top of a base of 1000, so 7 plays are sent as "1007".
        gameAnalyticsEvent("Process", "Unlock_1", "Diff_Prop", $"{profile.GetTotalPlayCount() + PlayCountLabelBase}");
        DialogManager.m_Instance.UnlockPropDeal();
        profile.FinishTipsForPropMode();
        ABUIManager.m_Instance.RequireUI<UGUI_Hall>().UpdateGold();
        // Added only after the popup has closed, so the unlock notification doesn't run beneath
        // it.
        Close(callback: () => Global.m_Instance.AddGlobalNE(new NE_UnlockPropMode()));
    }

    private void OnBackTap()
    {
        OpenBtnSound();
        // Of the three ways out, only this one unlocks the hall directly; the others hand over to
        // PlayGame or to the unlock notification.
        Close(callback: () => ABUIManager.m_Instance.UnLockUI(nameof(UGUI_Hall)));
    }
}
