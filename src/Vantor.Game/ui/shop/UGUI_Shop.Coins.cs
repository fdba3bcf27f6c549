namespace Vantor.Game.UI;

// The two ways from the shop to the coin award popup: free coins, and a skin that costs too much.
public sealed partial class UGUI_Shop
{
    private SceneObject freeCoinRoot = null!;
    private Text freeCoinDes = null!;

    public void RefreshFreeCoinBtn() =>
        freeCoinRoot.Active = Profile.CheckCouldWatchVideo() && LineAdsManager.m_Instance.CheckReward(VideoSource.Coins);

    /// <summary>Opens the coin award popup, which unlocks the shop again on its way back.</summary>
    public void OpenAwardPage()
    {
        gameAnalyticsButton("Video");
        OpenBtnSound();
        Lock();
        Hall.FindCoinPos();
        UGUI_Award.Open(AwardOrigin.ShopVideo);
        ShowTrailPageIfChosen(false);
    }

    public void FromAward() => ShowTrailPageIfChosen(true);

    private void InitFreeCoins()
    {
        freeCoinRoot = Child("board/freeCoin");
        freeCoinDes = freeCoinRoot.Child<Text>("des");
        freeCoinRoot.Require<Image>().Material = ABManager.m_Instance.ExpectResource<Material>("publicmat", "SolidColorLogo");
        OnTap(freeCoinRoot, () =>
        {
            UGUI_Award.ReportOffer(CoinOffer.Shop);
            OpenAwardPage();
        });
    }

    private void OfferMissingCoins(int price)
    {
        if (Profile.GetVideoNum() <= 0)
        {
            this.RefuseForLackOfCoins();
            return;
        }

        Lock();
        UGUI_Award.ReportOffer(CoinOffer.ShopNoCoins);
        UGUI_Award.Open(AwardOrigin.ShopPrice, price);
        OpenBtnSound();
    }
}
