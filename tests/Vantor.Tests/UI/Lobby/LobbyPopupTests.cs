/*
 * Follows the popups and notices that open over the lobby: when they come, what closes them, and
 * whether the lobby is locked or free afterwards. AfterMatches sets up a player with a given
 * number of recorded plays, AtRating goes on from there to the rating, and PlayAndReturn makes the
 * next popup fall due. Hall.CheckIsLock is the usual measure, since a popup that lets go too early
 * or too late shows there. Other tests carry the gift's countdown over absences and a restart, and
 * open the developer's panel and the loading screen directly.
 */
using System.Globalization;
using static Vantor.Tests.UI.ScreenChecks;

namespace Vantor.Tests.UI;

public class LobbyPopupTests
{
    [Fact]
    public void Each_return_from_a_match_brings_one_popup_in_order() => Isolated.Run(() =>
    {
        // Nine plays are on record, so the first return below is the tenth. The returns then bring
        // the steering guide, the prop mode notice, the rating and the daily gift, one at a time.
        using var game = AfterMatches(9);
        AssertOnPage(0, isPlayable: true);

        game.PlayAndReturn();
        Assert.False(IsShown<UGUI_MessageBox>() || IsShown<UGUI_Rate>() || IsShown<UGUI_Award>());
        // The guide holds the lobby until its button is tapped.
        game.Tap(Hall.Child("newGuide/btn"));

        game.PlayAndReturn();
        game.AwaitPopup<UGUI_MessageBox>();
        game.Tap<UGUI_MessageBox>("board/page1/ok");
        // Once confirmed, the notice takes the lobby to the prop page, which needs this time.
        game.Wait(1.6f);
        AssertOnPage(UGUI_Hall.PropPage, isPlayable: true);
        // Two turns and a swipe lead from page 3 back to 0, where the last check expects the
        // lobby.
        game.Turn("left", times: 2);
        game.Swipe(120);

        game.PlayAndReturn();
        game.AwaitPopup<UGUI_Rate>();
        game.Tap<UGUI_Rate>("board/page1/ok");
        game.WaitUntil(() => !IsShown<UGUI_Rate>());

        game.PlayAndReturn();
        game.Tap<UGUI_Award>("board/page2/video");
        game.WaitUntil(() => !IsShown<UGUI_Award>());
        game.PlayAndReturn();
        Assert.False(IsShown<UGUI_Award>(), "the daily gift comes once a day");
        AssertOnPage(0, isPlayable: true);

        game.Leave(TimeSpan.FromDays(1));
        // The rating comes before the gift in the order, so it is marked as done to leave this
        // return to the gift.
        Profile.FinishActionRate();
        game.PlayAndReturn();
        game.AwaitPopup<UGUI_Award>();
    });

    [Theory]
    [InlineData(540)]
    [InlineData(432)]
    [InlineData(720)]
    public void The_guides_hole_lies_over_the_controls_button_and_leads_there(int width) => Isolated.Run(() =>
    {
        using var game = GameRun.Start(new RunOptions { Width = width });
        // Without this mark a new player is led to UGUI_GameTu and not to the lobby.
        Profile.FinishFirstPlay();
        game.Await<UGUI_Hall>();
        var (controls, rate) = (Spot("bottom/grid/ctrl"), Spot("bottom/grid/rate"));
        // Read before the guide appears. Afterwards the controls button must keep its colour, as
        // it lies in the hole, while the rate button beside it must have changed.
        var (lit, dimmed) = (game.ColorAt(controls), game.ColorAt(rate));
        game.PlayAndReturn();

        Assert.Equal(lit, game.ColorAt(controls));
        Assert.NotEqual(dimmed, game.ColorAt(rate));
        // Outside the hole the tap must be swallowed, so no page opens.
        game.TapAt(rate);
        Assert.False(Cover.IsShown);

        game.TapAt(controls);
        game.Tap<UGUI_Control>("back");
        game.WaitUntil(IsShown<UGUI_Hall>);
        // One visit to the controls finishes the guide for good: the overlay, the point on the
        // button and the stored flag are all gone.
        Assert.False(Shows<UGUI_Hall>("newGuide") || Shows<UGUI_Hall>("bottom/grid/ctrl/point") || Profile.CheckIsGuideToCtrl());

        // Colours and taps use the same spot, 12 off the centre of the button.
        static Vector2 Spot(string path) => GameRun.PositionOf(Hall.Child(path)) - new Vector2(0, 12);
    });

    [Theory]
    [InlineData(5)]
    [InlineData(4)]
    [InlineData(3)]
    public void Stars_lead_to_the_store_or_to_the_mail_and_are_asked_for_once(int stars) => Isolated.Run(() =>
    {
        const string Store = "https://example.com/store";
        using var game = AtRating();
        // With an address set, the store is opened directly. The next test leaves it unset and
        // gets a notice instead.
        Settings.Override("links.rate", Store);
        Settings.Override("mail.support", "help@example.com");

        game.Tap<UGUI_Rate>($"board/page1/star/star{stars}");
        var row = Panel<UGUI_Rate>().Child("board/page1/star").GetAllInTree<Image>();
        // A tap on star n lights n stars. Images without a sprite are passed over.
        Assert.Equal(stars, row.Count(star => star.Sprite?.Name == "star1"));
        // Four and five stars open the store at once. Three lead to a second page, where the mail
        // opens only after a further tap.
        if (stars == 3)
        {
            Assert.True(Shows<UGUI_Rate>("board/close"));
            game.Tap<UGUI_Rate>("board/page2/ok");
        }

        Assert.StartsWith(stars == 3 ? "mailto:" : Store, Assert.Single(game.OpenedAddresses));
        // Once the stars are given, the back key must not cut the window short: it is still there
        // after 1.5 seconds and gone a second later.
        game.Press(Key.Escape);
        game.Wait(1.5f);
        Assert.True(IsShown<UGUI_Rate>());
        game.Wait(1);
        Assert.False(IsShown<UGUI_Rate>() || Hall.CheckIsLock());

        game.Leave(TimeSpan.FromDays(1));
        Assert.False(Profile.CheckIsActioRate());
    });

    [Fact]
    public void The_rating_has_gone_when_the_player_comes_back_from_the_stores_notice() => Isolated.Run(() =>
    {
        using var game = AtRating();

        game.Tap<UGUI_Rate>("board/page1/star/star5");
        Assert.True(Cover.IsShown);
        game.Wait(3);
        game.TapOnPage("board/ok");

        // Far less than the time the window stays after a rating in the test above, so the three
        // seconds under the notice must have counted.
        game.WaitUntil(() => !IsShown<UGUI_Rate>(), seconds: 0.5f);
        Assert.False(Hall.CheckIsLock());
    });

    [Fact]
    public void The_gift_box_jumps_opens_counts_down_and_fills_again() => Isolated.Run(() =>
    {
        using var game = InLobby();
        var box = Hall.Child<Skeleton>("mid/awardTimer/on");
        game.WaitUntil(() => box.Current() == "tiao");
        // Collects the animations as they end. The jump awaited above is the first entry, and two
        // rests have to lie between it and the next jump.
        var played = new List<string>();
        box.Completed += played.Add;
        game.WaitUntil(() => played.Count == 4);
        Assert.Equal(["tiao", "daiji", "daiji", "tiao"], played);

        game.Tap<UGUI_Hall>("mid/awardTimer");
        game.Tap<UGUI_Award>("board/page2/video");
        // While the countdown runs, the box shows a tip with the time left and neither opens the
        // gift nor locks the lobby.
        game.Tap<UGUI_Hall>("mid/awardTimer");
        Assert.False(box.Owner.Active || Hall.CheckIsLock());
        // The wait is two hours. The open last digit allows for the seconds that pass between the
        // gift and the tip.
        Assert.Matches(@"01:59:5\d", Scene.Require("Canvas/TipsRoot").GetInTree<Text>()!.Value);

        game.Leave(TimeSpan.FromHours(2));
        // The box is brought up to date in a frame, and none ran while the game was away.
        game.Step();
        Assert.True(box.Owner.Active && !Shows<UGUI_Hall>("mid/awardTimer/time"));
    });

    [Theory]
    [InlineData(false, false)]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void After_a_restart_the_gift_shows_the_time_that_is_left_from_the_first_frame(
        bool quitsFromOutside, bool comesBackAfterASave)
    {
        // Lives outside both runs, so the second one starts from what the first has saved.
        using var folder = new TempFolder();
        var data = folder.Path;
        var start = new RunOptions().Now;
        var readyAt = start;
        Isolated.Run(() =>
        {
            using var game = InLobby(options: new RunOptions { DataFolder = data, Now = start });
            game.Tap<UGUI_Hall>("mid/awardTimer");
            game.Tap<UGUI_Award>("board/page2/video");
            game.Await<UGUI_Hall>();
            // The moment the gift falls due, kept for the second run, which must arrive at the
            // same one whatever absences lie between.
            readyAt = game.Time.Now.AddSeconds(Profile.GetTimerAwardSeconds());
            game.Wait(40);

            // As a player does who closes the game from its task bar or its terminal, with the window long out of focus.
            if (quitsFromOutside)
            {
                Runtime.SetFocus(false);
                game.Time.Advance(TimeSpan.FromMinutes(20));
            }

            // A save counts the time away so far, so the return must count only the rest. Saves are handed over in frames,
            // which do not run while away, so the test hands this one over itself.
            if (comesBackAfterASave)
            {
                Runtime.SetFocus(false);
                game.Time.Advance(TimeSpan.FromMinutes(10));
                Profile.SaveData();
                StorageExtension.MainThreadUpdate();
                game.Time.Advance(TimeSpan.FromMinutes(10));
                Runtime.SetFocus(true);
                game.Step();
            }

            game.Quit();
        });

        Isolated.Run(() =>
        {
            // Starts 21 minutes after the first run began, later than the longest way through it.
            // A gift taken in the first seconds then has about 1:39 of its two hours left.
            using var game = GameRun.Start(new RunOptions { DataFolder = data, Now = start.AddMinutes(21) });
            game.Step();

            var shown = TimeSpan.Parse(Hall.Child<Text>("mid/awardTimer/time").Value, CultureInfo.InvariantCulture);
            // The text shows whole seconds, hence the tolerance of one second.
            Assert.InRange((readyAt - game.Time.Now - shown).TotalSeconds, -1, 1);
        });
    }

    [Fact]
    public void The_low_memory_warning_closes_and_leaves_the_lobby_free() => Isolated.Run(() =>
    {
        using var game = InLobby();
        ABUIManager.m_Instance.OpenUI<UGUI_NoMemory>(nameof(UGUI_NoMemory));
        game.AwaitPopup<UGUI_NoMemory>();
        game.Tap<UGUI_NoMemory>("board/page1/ok");
        game.WaitUntil(() => !IsShown<UGUI_NoMemory>());
        // A match can start only if the closed warning has released the lobby.
        game.StartMatch();
    });

    [Fact]
    public void Escape_closes_the_rating_and_a_waiting_notice_keeps_the_lobby_locked() => Isolated.Run(() =>
    {
        using var game = AtRating();
        game.AwaitPopup<UGUI_Rate>();
        Missions.SetCurMission(CoinMission);
        // Completes the mission while the rating is open, so its notice has to wait for the window
        // to close.
        Missions.SubmitCoins(1500);

        game.Press(Key.Escape);

        game.AwaitPopup<UGUI_MissionCp>();
        // The lock passes from the rating to the notice. Had the rating freed the lobby on
        // closing, taps would get through under the notice.
        Assert.True(Hall.CheckIsLock() && !IsShown<UGUI_Rate>());
        game.Await<UGUI_Hall>();
    });

    [Fact]
    public void The_developers_panel_starts_a_match_also_after_a_tutorial() => Isolated.Run(() =>
    {
        using var game = GameRun.Start();
        // Goes through the tutorial first, so the match started from the panel must not open
        // UGUI_GameTu again.
        game.Tap<UGUI_GameTu>("top/skip");
        game.Await<UGUI_Hall>();
        var panel = UGUIManager.m_Instance.OpenUI<UGUI_Main>(nameof(UGUI_Main), isJumpEnter: true)!;
        UGUIManager.m_Instance.PushUp(nameof(UGUI_Main));

        game.Tap(panel.Child("personal"));
        game.Wait(1);

        Assert.True(Match.IsGaming && IsShown<UGUI_GameRun>());
        Assert.Equal(12, Match.GetPlayerCount());
        Assert.False(panel.resource.Active || IsShown<UGUI_GameTu>());
    });

    [Theory]
    [InlineData(0, "3")]
    [InlineData(UGUI_Hall.PropPage, "1")]
    public void The_developers_panel_plays_on_the_backdrop_of_its_chapter_from_any_page(int page, string backdrop) =>
        Isolated.Run(() =>
        {
            using var game = InLobby();
            game.Turn("right", times: page);
            var panel = UGUIManager.m_Instance.OpenUI<UGUI_Main>(nameof(UGUI_Main), isJumpEnter: true)!;
            UGUIManager.m_Instance.PushUp(nameof(UGUI_Main));

            game.Tap(panel.Child("login/account"));
            game.Type("tester");
            game.Tap(panel.Child("login/login"));
            game.Wait(1);
            // What was typed reached the account field only, and the login started no match.
            Assert.Equal(("tester", ""), (panel.inputAccount.Value, panel.inputPassword.Value));
            Assert.True(panel.resource.Active && !Match.IsGaming);

            game.Tap(panel.Child("personal"));
            game.Wait(1);
            Assert.True(Match.IsGaming && IsShown<UGUI_GameRun>());
            // The backdrop belongs to the chapter the panel starts, not to a fixed picture: "3"
            // from the first page and "1" from the prop page.
            Assert.Equal(backdrop, Scene.Require("Main Camera/bgMask").Require<SpriteRenderer>().Sprite?.Name);

            // Ends the match at once, so the way back can show that the lobby still remembers its
            // page.
            Hero.Over(isPlayerAudio: true);
            game.LeaveResults();
            game.Await<UGUI_Hall>();
            Assert.Equal(page, Profile.GetDefaultScene());
        });

    [Fact]
    public void The_plain_loading_screen_runs_its_dots_and_hands_over_to_the_lobby() => Isolated.Run(() =>
    {
        using var game = InLobby();
        // Held by hand, as the lobby would otherwise take taps beneath the loading screen.
        Hall.Lock();

        // Entered with a jump, since the animated entry would build the board a second time.
        var loading = ABUIManager.m_Instance.OpenUI<UGUI_Loading>(nameof(UGUI_Loading), isJumpEnter: true)!;
        // Three frames move the text on by one state, and after three dots it starts again without
        // any.
        foreach (var shown in (string[])["Loading.", "Loading..", "Loading...", "Loading"])
        {
            game.Step(3, seconds: 0.2f);
            Assert.Equal(shown, TextOf<UGUI_Loading>("des"));
        }

        loading.Back();
        game.Await<UGUI_Hall>();
        Assert.False(IsShown<UGUI_Loading>());
    });

    /// <summary>
    /// The popup that greets the player back from a match holds the lobby until it is done with it, also after the fade from
    /// the match has ended. A quick player confirms the unlock notice with the back key while the fade still runs.
    /// </summary>
    [Theory]
    [InlineData("the unlock notice", 1)]
    [InlineData("the daily gift", 0)]
    [InlineData("the steering guide", 0)]
    public void The_popup_after_a_match_keeps_the_lobby_locked_once_the_fade_ends(string popup, int page) => Isolated.Run(() =>
    {
        // The guide needs a player who has not seen it. The other two start from InLobby, where
        // the daily gift is let through only for its own case.
        using var game = popup == "the steering guide" ? AfterMatches(0) : InLobby(takesDailyGift: popup == "the daily gift");
        // Keeps mission notices away, which could hold the lobby in place of the popup under test.
        Missions.ShowMission(false);
        Profile.GetChapter(0).WritCoverRage(popup == "the unlock notice" ? Profile.GetChapter(0).GetAimCoverage() : 0);
        game.LoseMatch();
        game.LeaveResults();
        if (popup == "the unlock notice")
        {
            game.Await<UGUI_MessageBox>();
            game.Press(Key.Escape);
            // These two checks make sure of the overlap: the notice is already closing, and the
            // fade has not ended yet.
            Assert.True(Panel<UGUI_MessageBox>().state == UIBase.UIState.Exit, "confirmed");
            Assert.True(FadeManager.m_Instance.IsStart, "while the fade runs");
        }

        game.WaitUntil(() => !FadeManager.m_Instance.IsStart);
        // One frame for the end of the fade to take effect. If that released the lobby, the lock
        // would be gone here.
        game.Step();
        Assert.True(Hall.CheckIsLock());

        if (popup == "the daily gift")
        {
            game.Tap<UGUI_Award>("board/page2/video");
        }
        else if (popup == "the steering guide")
        {
            game.Tap(Hall.Child("newGuide/btn"));
        }

        game.Await<UGUI_Hall>();
        game.Wait(1);
        AssertOnPage(page, isPlayable: true);
    });

    /// <summary>Back in the lobby from the match after which the game asks for a rating, with no other popup due.</summary>
    private static GameRun AtRating()
    {
        var game = AfterMatches(9);
        // Guide and prop mode notice come before the rating in the order, so both are marked as
        // seen and the tenth play leads straight to it.
        Profile.FinishGuideToCtrl();
        Profile.FinishTipsForPropMode();
        game.PlayAndReturn();
        return game;
    }

    /// <summary>A player on their first day who has played before, but has seen none of the lobby's popups.</summary>
    private static GameRun AfterMatches(int count)
    {
        var game = GameRun.Start();
        Profile.FinishFirstPlay();
        game.Await<UGUI_Hall>();
        for (var i = 0; i < count; i++)
        {
            // Raises the number of plays without playing, which keeps popups from falling due on
            // the way.
            Profile.SendPlayCount();
        }

        return game;
    }
}
