/*
 * Drives two offers through the running game: the one to revive a fallen hero, and the one that
 * opens the prop page's mode for a video or for coins. Each test starts from AtReviveOffer or
 * AtPropOffer, which play up to the open popup and hand over a GameRun that the test disposes.
 * From there the tests tap panel children by path, let game time pass, and read the outcome from
 * the panels and the shared player data.
 */
namespace Vantor.Tests.UI;

public class OfferTests
{
    /// <summary>
    /// Index of a lobby page, which also serves as the chapter index that the unlock checks take.
    /// </summary>
    private const int PropPage = 3;
    private const int TooFewCoinsText = 1021;
    private const int NoVideoText = 1139;

    [Fact]
    public void A_watched_video_revives_the_hero() => Isolated.Run(() =>
    {
        using var game = AtReviveOffer();
        game.Tap<UGUI_Undead>("board/video");
        game.Watch();
        game.WaitUntil(() => !Hero.IsDown, seconds: 1);
        // The extra half second shows that the revival lasts and that the panel does not come
        // back.
        game.Wait(0.5f);
        Assert.False(IsShown<UGUI_Undead>() || Hero.IsDown);
    });

    [Theory]
    [InlineData("close", 0)]
    [InlineData("abandon the video", 0)]
    [InlineData("wait", 4.7f)]
    public void An_offer_not_taken_leads_to_the_results(string choice, float staysFor) => Isolated.Run(() =>
    {
        using var game = AtReviveOffer();
        game.Wait(staysFor);
        // The countdown reads 5 on a fresh offer and 0 after 4.7 seconds. The "wait" case matches
        // neither branch below, so only the countdown's end can bring the results.
        Assert.Equal(staysFor > 0 ? "0" : "5", TextOf<UGUI_Undead>("board/spine/time"));
        if (choice == "close")
        {
            game.Tap<UGUI_Undead>("board/close");
        }
        else if (choice == "abandon the video")
        {
            game.Tap<UGUI_Undead>("board/video");
            game.Watch(toTheEnd: false);
        }

        game.WaitUntil(IsShown<UGUI_End>, seconds: 2);
        Assert.False(IsShown<UGUI_Undead>());
    });

    [Fact]
    public void Losing_the_last_cell_ends_the_offer_at_once() => Isolated.Run(() =>
    {
        using var game = AtReviveOffer();
        // Giving each cell to another id leaves the hero without land. The two seconds allowed
        // below are shorter than the countdown from 5, so running out of time could not pass this
        // test.
        RZManager.m_Instance.ChangeAllGrid(E_RZGrid_State.Belong, Hero.Id + 1);
        game.WaitUntil(IsShown<UGUI_End>, seconds: 2);
    });

    [Fact]
    public void With_no_video_ready_the_offer_says_so_and_stays_open() => Isolated.Run(() =>
    {
        using var game = AtPropOffer(coins: 0);
        LineAdsManager.m_Instance.Init();
        game.Tap<UGUI_UnlockProp>("board/page1/tempLock");
        Assert.True(ShowsToast(NoVideoText));
        // The panel must be unlocked again, so the player can still choose another way.
        Assert.False(Cover.IsShown || Panel<UGUI_UnlockProp>().CheckIsLock());
    });

    [Fact]
    public void The_prop_mode_opens_for_a_finished_video_only() => Isolated.Run(() =>
    {
        using var game = AtPropOffer(coins: 0);
        game.Tap<UGUI_UnlockProp>("board/page1/tempLock");
        game.Watch(toTheEnd: false);
        Assert.False(Profile.CheckIsTempUnlockProp());
        // An abandoned video leaves the offer usable, so the same button can be tapped again.
        game.Tap<UGUI_UnlockProp>("board/page1/tempLock");
        game.Watch();
        game.WaitUntil(() => RZManager.m_Instance.IsGaming);
        Assert.Equal(PropPage, Profile.GetCurChapterIndex());
        // The video opens the mode for a while only; the lasting unlock stays unset.
        Assert.False(Profile.CheckChapterIsUnlock(PropPage));
    });

    [Fact]
    public void While_a_videos_pass_runs_its_page_counts_the_time_down_and_then_asks_the_price_again() => Isolated.Run(() =>
    {
        using var game = AtPropOffer(coins: 0);
        game.Tap<UGUI_UnlockProp>("board/page1/tempLock");
        game.Watch();
        game.WaitUntil(() => RZManager.m_Instance.IsGaming);
        Hero.Over(isPlayerAudio: true);
        game.LeaveResults();
        game.Await<UGUI_Hall>();

        var board = Hall.Page(PropPage).Child("lock");
        string Shown(string path) => board.Child<Text>(path).Value;
        Assert.Equal("Open for you", Shown("des"));
        Assert.Matches(@"^09:[0-5]\d left$", Shown("propDesBoard/des"));
        Assert.Equal((false, false, true), Icons());
        var before = Shown("propDesBoard/des");
        // Longer than one second, so the displayed seconds have to change.
        game.Wait(1.1f);
        Assert.NotEqual(before, Shown("propDesBoard/des"));

        // Less than ten minutes of the pass remain, so ten more surely end it. The one step
        // afterwards lets the page redraw.
        game.Leave(TimeSpan.FromMinutes(10));
        game.Step();
        Assert.Equal(("To unlock", "Pay 100000"), (Shown("des"), Shown("propDesBoard/des")));
        Assert.Equal((true, true, false), Icons());

        // The padlock and the coin go with the price; the pass was a video's.
        (bool, bool, bool) Icons() =>
            (board.Child("propDesBoard/icon").Active, board.Child("propDesBoard/coin").Active,
                board.Child("propDesBoard/video").Active);
    });

    /// <summary>
    /// The price is 100000. One coin less buys nothing and leaves 99999, while 100020 leaves 20, so
    /// left &lt; coins means that the sale went through.
    /// </summary>
    [Theory]
    [InlineData(99_999, 99_999)]
    [InlineData(100_020, 20)]
    public void The_prop_mode_is_sold_for_its_price(int coins, int left) => Isolated.Run(() =>
    {
        using var game = AtPropOffer(coins);
        game.Tap<UGUI_UnlockProp>("board/page1/totalLock");
        Assert.Equal(left < coins, Profile.CheckChapterIsUnlock(PropPage));
        Assert.Equal(left == coins, ShowsToast(TooFewCoinsText));
        if (left == coins)
        {
            // A refused sale leaves the offer open, so it has to be closed before the lobby takes
            // input.
            game.TapOutside();
        }

        game.Await<UGUI_Hall>();
        game.AssertCoins(left);
    });

    private static GameRun AtReviveOffer()
    {
        var game = InLobby();
        game.StartMatch();

        // With this much land the offer is certain.
        RZManager.m_Instance.ChangeAllGrid(E_RZGrid_State.Belong, Hero.Id);
        game.Step(2);
        // The death must come after the land is given, because the offer depends on the land held.
        Hero.Over(isPlayerAudio: true);
        game.AwaitPopup<UGUI_Undead>();
        return game;
    }

    private static GameRun AtPropOffer(int coins)
    {
        var game = InLobby(coins);
        // Each tap moves one page to the right, and the wait lets the move finish before the page
        // is read again.
        while (Profile.GetDefaultScene() < PropPage)
        {
            game.Tap<UGUI_Hall>("changeScene/rightArrow/click");
            game.Wait(1);
        }

        game.Tap<UGUI_Hall>("Play");
        game.AwaitPopup<UGUI_UnlockProp>();
        return game;
    }
}
