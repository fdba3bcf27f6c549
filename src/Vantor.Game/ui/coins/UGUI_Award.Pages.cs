/*
 * Fills the two pages of the coin award popup. FindPages looks up the parts and has to run before
 * either page is shown. ShowOfferPage offers a video for coins or says that none is left, and for
 * a price offer swaps the usual texts for a block on what the player lacks. ShowClaimPage shows
 * the coins granted. Both go through TurnTo, which sets the title and leaves only the chosen page
 * visible.
 */
namespace Vantor.Game.UI;

public partial class UGUI_Award
{
    private const int OkText = 1052;
    private const int OfferTitleText = 1054;
    private const int OfferText = 1055;
    private const int VideosLeftText = 1056;
    private const int ClaimTitleText = 1057;
    private const int GrantedText = 1058;
    private const int NoVideosLeftText = 1063;
    private const int ClaimText = 1065;
    private const int BalanceText = 1133;
    private const int MissingText = 1134;
    private const int VideoWorthText = 1135;

    private SceneObject close = null!;
    private Text title = null!;
    private SceneObject page1_Root = null!;
    private Text page1_Des = null!;
    private Text page1_CoinsNum = null!;
    private Text page1_TimeDes = null!;
    private SceneObject page1_watch = null!;
    private SceneObject page1_Ok = null!;
    private SceneObject page2_Root = null!;
    private Text page2_CoinsNum = null!;
    private Text page2_Des = null!;
    private Text page2_Claim = null!;
    private SceneObject SpeRoot = null!;
    private Text SpeCur = null!;
    private Text SpeMiss = null!;
    private Text SpeDes = null!;
    private ExtTextFixedPos curFixed = null!;
    private ExtTextFixedPos desFixed = null!;

    private void FindPages()
    {
        close = Child("board/close");
        title = Child<Text>("board/title/des");
        page1_Root = Child("board/page1");
        page1_Des = page1_Root.Child<Text>("des");
        page1_CoinsNum = page1_Root.Child<Text>("coinsNum");
        page1_TimeDes = page1_Root.Child<Text>("timeDes");
        page1_watch = page1_Root.Child("video");
        page1_Ok = page1_Root.Child("ok");
        page2_Root = Child("board/page2");
        page2_CoinsNum = page2_Root.Child<Text>("coinsNum");
        page2_Des = page2_Root.Child<Text>("des");
        page2_Claim = page2_Root.Child<Text>("video/des");
        SpeRoot = page1_Root.Child("special");
        SpeCur = SpeRoot.Child<Text>("cur");
        SpeMiss = SpeRoot.Child<Text>("miss");
        SpeDes = SpeRoot.Child<Text>("des");
        // The same objects as SpeCur and SpeDes, reached here through another component.
        curFixed = SpeRoot.Child<ExtTextFixedPos>("cur");
        desFixed = SpeRoot.Child<ExtTextFixedPos>("des");
        SetText("board/page1/video/des", WatchText);
        SetText("board/page1/ok/des", OkText);
    }

    private void ShowOfferPage()
    {
        var texts = LocalizationManager.m_Instance;
        TurnTo(page1_Root, OfferTitleText);
        SetText(page1_Des, OfferText);
        page1_CoinsNum.Value = AwardedCoins.ToString();

        // Decides the lower part of the page: with videos left there is the video button and their
        // number, with none the OK button and a notice.
        isCouldWatch = HasVideosLeft;
        page1_watch.Active = isCouldWatch;
        page1_Ok.Active = !isCouldWatch;
        page1_TimeDes.Value = isCouldWatch
            ? texts.GetTextByFormat(VideosLeftText, PlayerData.m_Instance.GetVideoNum())
            : texts.GetText(NoVideosLeftText);
        // Videos may be left while CheckVideoReady fails. The video button still shows; the case
        // is only passed to gameAnalyticsButton.
        if (isCouldWatch && !CheckVideoReady())
        {
            gameAnalyticsButton("Exit_CanNotWatch");
        }

        // The plain texts and the special block exclude each other. SpeRoot lies inside
        // page1_Root, so it disappears along with that page.
        page1_Des.Owner.Active = page1_CoinsNum.Owner.Active = page1_TimeDes.Owner.Active = !IsPriceOffer;
        SpeRoot.Active = IsPriceOffer;
        if (IsPriceOffer)
        {
            var balance = PlayerData.m_Instance.GetGoldNum();
            SpeCur.Value = texts.GetTextByFormat(BalanceText, balance);
            // With a price of 500 and a balance of 320 this shows 180.
            SpeMiss.Value = texts.GetTextByFormat(MissingText, AimShopPrice - balance);
            SpeDes.Value = texts.GetTextByFormat(VideoWorthText, AwardedCoins);
            // Follows the new values, as these components sit on texts that were just changed.
            curFixed.FixedPos();
            desFixed.FixedPos();
        }
    }

    private void ShowClaimPage()
    {
        TurnTo(page2_Root, ClaimTitleText);
        page2_CoinsNum.Value = AwardedCoins.ToString();
        SetText(page2_Des, GrantedText);
        SetText(page2_Claim, ClaimText);
    }

    private void TurnTo(SceneObject page, int titleText)
    {
        SetText(title, titleText);
        // The close button goes with the offer page alone, so the claim page is shown without it.
        page1_Root.Active = close.Active = page == page1_Root;
        page2_Root.Active = page == page2_Root;
    }
}
