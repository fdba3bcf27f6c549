namespace Vantor.Game.UI;

// The two ways from the shop to the coin award popup: free coins, and a skin that costs too much.
public sealed partial class UGUI_Shop
{
    private const int AwardVideoSource = 1;
    private const int FreeCoinsOrigin = 5;
    private const int TooDearOrigin = 6;
    private const int FreeCoinsOffer = 2;
    private const int TooDearOffer = 3;
    private const int TooFewCoinsText = 1021;

    private SceneObject freeCoinRoot = null!;

    public void RefreshFreeCoinBtn() =>
        freeCoinRoot.Active = Profile.CheckCouldWatchVideo() && LineAdsManager.m_Instance.CheckReward(AwardVideoSource);

    /// <summary>Opens the coin award popup, which unlocks the shop again on its way back.</summary>
    public void OpenAwardPage()
    {
        gameAnalyticsButton("Video");
        OpenBtnSound();
        Lock();
        Hall.FindCoinPos();
        OpenAward(FreeCoinsOrigin);
        ShowTrailPageIfChosen(false);
    }

    public void FromAward() => ShowTrailPageIfChosen(true);

    private static void OpenAward(params object[] paras)
    {
        ABUIManager.m_Instance.OpenUI<UGUI_Award>(nameof(UGUI_Award), paras: paras);
        ABUIManager.m_Instance.PushUp(nameof(UGUI_Award));
    }

    private void InitFreeCoins()
    {
        freeCoinRoot = Child("board/freeCoin");
        freeCoinRoot.Require<Image>().Material = ABManager.m_Instance.GetResource<Material>("publicmat", "SolidColorLogo");
        OnTap(freeCoinRoot, () =>
        {
            SDKManager.m_Instance.ReachRewardVideo("Shop");
            SDKCallBack.noMoreCoinType = FreeCoinsOffer;
            OpenAwardPage();
        });
    }

    private void OfferMissingCoins(int price)
    {
        if (Profile.GetVideoNum() <= 0)
        {
            OpenInvalidSound();
            TipsManager.m_Instance.Add(LocalizationManager.m_Instance.GetText(TooFewCoinsText));
            return;
        }

        Lock();
        SDKCallBack.noMoreCoinType = TooDearOffer;
        SDKManager.m_Instance.ReachRewardVideo("Shop_NoCoins");
        OpenAward(TooDearOrigin, price);
        OpenBtnSound();
    }
}
