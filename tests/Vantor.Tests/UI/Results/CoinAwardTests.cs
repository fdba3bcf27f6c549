/*
 * Plays through the ways to be given coins: videos watched from the lobby or the shop, the timed
 * gift and the daily gift. A test usually starts in the lobby, opens UGUI_Award, taps its watch
 * and claim buttons, and checks the coins and the panel that gets control back. Other tests start
 * coin flights directly or add the video tip by hand, to check overlapping flights and a video
 * that comes late.
 */
using static Vantor.Tests.UI.ScreenChecks;

namespace Vantor.Tests.UI;

public class CoinAwardTests
{
    private const string AddCoins = "top/goldboard/add/click";
    private const string WatchButton = "board/page1/video";
    private const string ClaimButton = "board/page2/video";

    [Fact]
    public void Videos_pay_only_when_finished_and_until_none_is_left() => Isolated.Run(() =>
    {
        using var game = InLobby(coins: 50);
        Missions.ShowMission(false);
        LeaveVideos(2);
        game.Tap<UGUI_Hall>(AddCoins);
        game.AwaitPopup<UGUI_Award>();
        game.Tap<UGUI_Award>(WatchButton);
        game.Watch(toTheEnd: false);
        // A video broken off pays nothing but must unlock the popup again, or the taps of the loop
        // below would be lost.
        Assert.False(Panel<UGUI_Award>().CheckIsLock());
        game.AssertCoins(50);

        for (var video = 1; video <= 2; video++)
        {
            game.Tap<UGUI_Award>(WatchButton);
            game.Watch();
            game.Tap<UGUI_Award>(ClaimButton);
            game.AssertCoins(50 + (video * 4000));
        }

        // With both videos used up, the popup's watch button disappears, and so does the hall's
        // add button.
        Assert.False(Panel<UGUI_Award>().Child(WatchButton).Active);
        game.Tap<UGUI_Award>("board/page1/ok");
        Assert.False(game.Await<UGUI_Hall>().topAddBtn.Active);
    });

    [Fact]
    public void The_timed_gift_is_granted_before_it_is_claimed() => Isolated.Run(() =>
    {
        using var game = InLobby();
        Profile.TimeAwardResetTime(0.1f);
        game.Wait(0.5f);
        game.Tap<UGUI_Hall>("mid/awardTimer");
        game.AwaitPopup<UGUI_Award>();
        // The balance already holds the gift while the popup waits. It is still 2500 after the
        // claim, so claiming adds nothing more.
        Assert.Equal(2500, Profile.GetGoldNum());
        Assert.False(Profile.CheckTimerAwardIsFinish());
        game.Tap<UGUI_Award>(ClaimButton);
        game.Await<UGUI_Hall>();
        game.AssertCoins(2500);
    });

    [Fact]
    public void The_daily_gift_greets_the_player_after_a_match() => Isolated.Run(() =>
    {
        using var game = InLobby(coins: 0, takesDailyGift: true);
        Missions.ShowMission(false);
        game.LoseMatch();
        // The match may pay coins too, so the gift of 10000 is measured from the balance after it.
        var before = Profile.GetGoldNum();
        game.LeaveResults();
        game.Wait(1);
        game.AwaitPopup<UGUI_Award>();
        game.Tap<UGUI_Award>(ClaimButton);
        game.AssertCoins(before + 10000);
        game.Await<UGUI_Hall>();
        Assert.False(Global.m_Instance.CheckCouldGetDailyCoin());
    });

    [Theory]
    [InlineData(AwardOrigin.ShopVideo, 1)]
    [InlineData(AwardOrigin.ShopPrice, 2)]
    [InlineData(AwardOrigin.ShopPrice, 1)]
    public void The_shop_gets_control_back(AwardOrigin origin, int videos) => Isolated.Run(() =>
    {
        using var game = InLobby();
        Missions.ShowMission(false);
        LeaveVideos(videos);
        game.Tap<UGUI_Hall>("shop");
        game.AwaitPopup<UGUI_Shop>();

        // This skin costs 6000, which takes two videos; when only one is left, the offer ends after it.
        game.Tap(origin == AwardOrigin.ShopVideo ? ShopVisit.Shop.Child("board/freeCoin") : ShopVisit.Skin(9).Child("money"));
        for (var video = 0; video < videos; video++)
        {
            game.Tap<UGUI_Award>(WatchButton);
            game.Watch();
            game.Tap<UGUI_Award>(ClaimButton);
        }

        // With two videos, 8000 coins face a price of 6000 and the balance is still 8000: the
        // player returns to the shop with the skin unbought.
        game.AssertCoins(videos * 4000);
        if (origin == AwardOrigin.ShopVideo)
        {
            game.Tap<UGUI_Award>("board/close/click");
        }

        game.Await<UGUI_Shop>();
        Assert.False(IsShown<UGUI_Award>());
    });

    [Fact]
    public void A_mission_completed_by_a_video_is_shown_when_the_popup_closes() => Isolated.Run(() =>
    {
        using var game = InLobby();
        Missions.SetCurMission(CoinMission);
        game.Tap<UGUI_Hall>(AddCoins);
        game.Tap<UGUI_Award>(WatchButton);
        game.Watch();
        game.Tap<UGUI_Award>(ClaimButton);
        game.Tap<UGUI_Award>("board/close/click");
        game.AwaitPopup<UGUI_MissionCp>();
        Assert.True(Panel<UGUI_Hall>().CheckIsLock());
        game.Await<UGUI_Hall>();
        // One video's 4000 plus the mission's reward of 2000.
        game.AssertCoins(6000);
    });

    [Fact]
    public void Overlapping_flights_and_spending_end_on_the_balance() => Isolated.Run(() =>
    {
        using var game = InLobby(coins: 1000);
        game.Tap<UGUI_Hall>(AddCoins);
        for (var round = 0; round < 2; round++)
        {
            foreach (var amount in new[] { 100, 5, 0, 999_999 })
            {
                Profile.ChangeGoldNum(amount, needSubmit: false);
                UGUI_Coins.Fly(CoinFlightMode.AwardToLobby, amount);
                // The next flight starts after nine steps, whether or not the last one has landed.
                // The balance changes before each flight, and the spending is passed on to
                // TryReduceBase as well. One round adds 100 + 5 + 0 + 999,999 - 304 = 999,800.
                game.Step(9);
            }

            Profile.ChangeGoldNum(-304, needSubmit: false);
            UGUI_Coins.TryReduceBase(304);
            game.AssertCoins(1000 + ((round + 1) * 999_800));
        }

        // The template, and three groups: the flight of nothing ended at once, and the second round made no new ones.
        var groups = Panel<UGUI_Coins>().Child("coinsRoot").Children;
        Assert.Equal(4, groups.Count);
        Assert.DoesNotContain(groups, group => group.Active);
    });

    [Fact]
    public void The_daily_gift_flies_once_however_early_and_often_it_is_tapped() => Isolated.Run(() =>
    {
        using var game = InLobby(coins: 50);
        Hall.FindCoinPos();

        UGUI_Award.Open(AwardOrigin.DailyGift);
        // The button's position is read anew on each pass, as the popup may move, and the tapping
        // goes on until the popup is gone. The coins must still rise by 10000 just once, from 50.
        while (IsShown<UGUI_Award>())
        {
            game.TapAt(GameRun.PositionOf(Panel<UGUI_Award>().Child(ClaimButton)));
        }

        game.AssertCoins(10050);
    });

    [Fact]
    public void The_video_tip_waits_for_a_video_and_then_shows_the_buttons() => Isolated.Run(() =>
    {
        using var game = InLobby();
        game.PlayAndReturn();
        LineAdsManager.m_Instance.Init();
        Panel<UGUI_End>().topAddBtn.Active = false;

        Global.m_Instance.AddGlobalNE(new NE_TipsForAwardVideo());
        game.Wait(1);
        // Before InitPlaceMent(0) the tip must neither be recorded nor bring the button back; both
        // are expected within 2 s of that call.
        Assert.False(Profile.CheckTipsForAwardVideo() || Panel<UGUI_End>().topAddBtn.Active);

        LineAdsManager.m_Instance.InitPlaceMent(0);
        game.WaitUntil(Profile.CheckTipsForAwardVideo, seconds: 2);
        Assert.True(Panel<UGUI_End>().topAddBtn.Active);
    });
}
