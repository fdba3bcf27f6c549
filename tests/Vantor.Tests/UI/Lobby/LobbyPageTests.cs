/*
 * Exercises the pages of the lobby: turning them by arrow or swipe, what a locked page shows, how
 * its buildings answer, and how a page is unlocked by a won chapter or a purchase. A test starts
 * in InLobby, acts by taps and swipes, and reads the outcome from AssertOnPage, the lock of the
 * Hall and the objects of the page. Page numbers run from 0 to UGUI_Hall.PropPage. The later tests
 * use StallTurn to end a move half-way, which leaves the lobby taking taps while its pages still
 * settle. Waits between steps are part of the cases, since they decide which phase of a move or
 * fade is met.
 */
using static Vantor.Tests.UI.ScreenChecks;

namespace Vantor.Tests.UI;

public class LobbyPageTests
{
    [Fact]
    public void Arrows_and_swipes_turn_one_page_and_stop_at_the_ends() => Isolated.Run(() =>
    {
        using var game = InLobby();
        // On the first page a left arrow and a swipe to the right have nowhere to go, so the page
        // stays 0.
        game.Turn("left");
        game.Swipe(120);
        AssertOnPage(0, isPlayable: true);

        game.Swipe(-120);
        AssertOnPage(1, isPlayable: false);
        // A long swipe counts as one page too: -500 leads from page 1 to 2, just as -120 led from
        // 0 to 1.
        game.Swipe(-500);
        AssertOnPage(2, isPlayable: false);
        Assert.Equal(Color.FromBytes(255, 242, 255), Panel<UGUI_Bg>().GetBgColor());

        // The first of these turns reaches page 3. The second turn and the swipe after it meet the
        // end.
        game.Turn("right", times: 2);
        game.Swipe(-120);
        AssertOnPage(3, isPlayable: true);
        Assert.False(Hall.scene1.Active);

        game.Turn("left", times: 3);
        AssertOnPage(0, isPlayable: true);
    });

    [Fact]
    public void Nothing_answers_while_the_pages_move() => Isolated.Run(() =>
    {
        using var game = InLobby();
        game.Tap<UGUI_Hall>("changeScene/rightArrow/click");
        // These two taps arrive while the arrow's turn is still under way, so neither may start a
        // match or open the settings.
        game.Tap(Hall.Child("Play"));
        game.Tap(Hall.Child("bottom/grid/set"));
        game.Wait(1);

        Assert.Equal(0, Profile.GetPlayCount());
        AssertOnPage(1, isPlayable: false);
    });

    [Fact]
    public void A_locked_page_names_its_goals_and_its_buildings_keep_still() => Isolated.Run(() =>
    {
        using var game = InLobby();
        // Coverage is stored in hundredths of a percent: 305 is shown as 3.05%.
        Profile.GetChapter(0).WritCoverRage(305);
        Profile.GetChapter(0).WriteKillNum(7);
        // The numbers were written while the lobby was already open. Going to the settings and
        // back makes it enter anew before its texts are read.
        game.Tap<UGUI_Hall>("bottom/grid/set");
        game.Tap<UGUI_Set>("back");
        game.Turn("right");

        Assert.Equal("3.05%/10%", Hall.scene2.Child<Text>("lock/coverLimit/des").Value);
        Assert.Equal("7/50", Hall.scene2.Child<Text>("lock/killLimit/des").Value);
        var igloo = Hall.scene2.Child("build/igloo");
        game.Tap(igloo.Child("click"));
        Assert.False(igloo.Child("dialog").Active);
        // A locked building keeps its "igloo_jz" animation and the locked tint, even after the
        // tap.
        Assert.Equal(("igloo_jz", UGUI_Hall.LockedTint), (Figure(igloo).Current(), Figure(igloo).Color));

        game.Tap<UGUI_Hall>("lock");
        // Short enough to catch the goals while they are still enlarged.
        game.Wait(0.15f);
        Assert.True(ShowsToast(1089));
        Assert.True(Hall.scene2.Child("lock/coverLimit").LocalScale.X > 1, "the hint points at the goals");
    });

    [Fact]
    public void Every_building_bounces_and_says_one_line_at_a_time() => Isolated.Run(() =>
    {
        using var game = InLobby();
        // Runs on over all pages and is not reset, because the buildings share one script. The
        // first line heard is number 1.
        var line = 0;
        for (var page = 0; page <= UGUI_Hall.PropPage; page++)
        {
            var island = Hall.Page(page).Child("build");
            // Locked buildings do not answer taps, so the island is first given the look of an
            // open page.
            Hall.SetBuildColor(island, Color.White, isShow: true);
            // Guards the loop below, which would prove nothing on an empty island.
            Assert.True(island.Children.Count >= 3);
            foreach (var building in island.Children)
            {
                game.Tap(building.Child("click"));
                Assert.Equal("hit", Figure(building).Current());
                game.Wait(1);
                // The second tap falls while the building is still talking. The two taps together
                // may use up only one line, so the counter rises by one for each building.
                game.Tap(building.Child("click"));
                Assert.Equal(building.Name + "_dj", Figure(building).Current());
                Assert.Equal(DialogManager.m_Instance.GetDialogContent(++line), building.Child<Text>("dialog/dialog/des").Value);
            }

            game.Turn("right");
        }
    });

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void A_chapter_won_in_a_match_is_announced_and_lights_up(int page) => Isolated.Run(() =>
    {
        using var game = InLobby();
        // Chapters are won in order. For page 2 the first round fills chapter 0 and opens page 1,
        // and the second fills chapter 1 and opens page 2.
        for (var won = 1; won <= page; won++)
        {
            var chapter = Profile.GetChapter(won - 1);
            // Coverage is set to exactly the goal, which is enough for the chapter to count as won
            // on the return from the match.
            chapter.WritCoverRage(chapter.GetAimCoverage());
            game.PlayAndReturn();

            game.AwaitPopup<UGUI_MessageBox>();
            Assert.Contains(Wording(1083 + won), TextOf<UGUI_MessageBox>("board/page1/des"));
            // The page keeps its lock while the notice is open. The light-up starts only after the
            // notice is confirmed.
            Assert.True(Hall.Page(won).Child("lock").ActiveInTree && Shows<UGUI_Hall>("lock"));

            game.Tap<UGUI_MessageBox>("board/page1/ok");
            Global.m_Instance.QNE_Add(new QNE_JumpMission());
            game.Wait(0.6f);
            // Caught in the middle of the light-up: the red part is on its way to full white, and
            // the lobby stays locked meanwhile.
            Assert.InRange(Hall.Page(won).Child<Image>("build").Color.R, 0.4f, 0.9f);
            Assert.True(Hall.CheckIsLock() && !IsShown<UGUI_Jump>());

            // A notification that waited for the light-up shows once it is over.
            game.AwaitPopup<UGUI_Jump>();
            game.Tap<UGUI_Jump>("board/no/up");
            // The window has to be gone before the next round plays a match.
            game.WaitUntil(() => !IsShown<UGUI_Jump>());
            game.Await<UGUI_Hall>();
        }

        AssertOnPage(page, isPlayable: true);
        Assert.True(Hall.Page(page).Child("unlock").ActiveInTree);
        Assert.All(Hall.Page(page).Child("build").Children, building => Assert.EndsWith("_dj", Figure(building).Current()));
    });

    [Fact]
    public void Buying_the_prop_mode_springs_its_padlock() => Isolated.Run(() =>
    {
        using var game = InLobby(coins: 100000);
        game.Turn("right", times: 3);
        // On the locked prop page this opens UGUI_UnlockProp instead of starting a match.
        game.Tap<UGUI_Hall>("Play");
        game.Tap<UGUI_UnlockProp>("board/page1/totalLock");
        // Waits for the moment the padlock plays "suo2", since the lobby must stay locked until
        // that animation has run.
        game.WaitUntil(() => Hall.scene4.Child<Skeleton>("lock/propDesBoard/icon/lock").Current() == "suo2");
        Assert.True(Hall.CheckIsLock());

        game.Await<UGUI_Hall>();
        Assert.True(Hall.scene4.Child("unlock").ActiveInTree && !Hall.scene4.Child("lock").Active);
        game.StartMatch();
        // Props in the match show that the purchase changed the mode and not just the look of the
        // page.
        Assert.NotEmpty(RZManager.m_Instance.PropList);
    });

    [Fact]
    public void Swiping_on_while_a_chapter_lights_up_leaves_the_next_page_locked() => Isolated.Run(() =>
    {
        using var game = InLobby();
        Profile.GetChapter(0).WritCoverRage(Profile.GetChapter(0).GetAimCoverage());
        game.PlayAndReturn();
        game.Tap<UGUI_MessageBox>("board/page1/ok");
        game.WaitUntil(() => !IsShown<UGUI_MessageBox>());

        // The lobby is on its way to lighting up page 1, and this swipe moves on to page 2. Only
        // chapter 0 is won, so the end of the light-up must not make page 2 playable.
        game.Swipe(-120);
        game.Wait(0.5f);

        AssertOnPage(2, isPlayable: false);
    });

    [Fact]
    public void Pages_that_come_to_rest_do_not_unlock_a_lobby_that_is_busy_otherwise() => Isolated.Run(() =>
    {
        using var game = InLobby();
        game.Await<UGUI_Hall>();

        // A drag that ends after the pages have snapped starts one more snap, during which the lobby takes taps.
        Hall.scrollOnCenter.FixedPos();
        game.Tap<UGUI_Hall>("mission");
        // The extra snap ends within this second. Its end must not undo the lock that the tap on
        // the mission button has set.
        game.Wait(1);

        Assert.True(Hall.CheckIsLock());
    });

    [Fact]
    public void Leaving_while_the_Play_button_fades_in_does_not_leave_it_faint() => Isolated.Run(() =>
    {
        using var game = InLobby();
        game.Tap<UGUI_Hall>("changeScene/rightArrow/click");
        // Leaves the lobby before the button has faded in, so the return has to bring it to full
        // alpha.
        game.Tap<UGUI_Hall>("bottom/grid/set");
        game.Tap<UGUI_Set>("back");
        game.Await<UGUI_Hall>();
        game.Wait(1);

        Assert.Equal(1, Hall.Child<Skeleton>("Play").Alpha);
    });

    /// <summary>
    /// A turn to the first page that a stall cuts short: the move ends in the frame in which it passes half-way, so the pages
    /// first come to rest on the page they leave, show both arrows, and then settle on the first page, where the left arrow
    /// fades out again. Meanwhile something opens over the lobby and closes.
    /// </summary>
    [Theory]
    [InlineData("nothing")]
    [InlineData("the shop, tapped as the pages settle")]
    [InlineData("a page of the device, from Mail tapped as the pages settle")]
    [InlineData("a mission's notices, which open by themselves")]
    [InlineData("another window, which takes the focus")]
    [InlineData("a finger, held still on the pages")]
    public void The_Play_row_comes_back_after_a_turn_that_a_stall_cuts_short(string opens) => Isolated.Run(() =>
    {
        using var game = InLobby();
        // Starts from page 1, so that the turn to the left ends on the first page.
        game.Turn("right");
        StallTurn(game, "left");

        // "nothing" matches no case and checks the stalled turn by itself.
        switch (opens)
        {
            case "the shop, tapped as the pages settle":
                game.Tap<UGUI_Hall>("shop");
                game.AwaitPopup<UGUI_Shop>();
                game.Tap<UGUI_Shop>("board/close/click");
                break;
            case "a page of the device, from Mail tapped as the pages settle":
                game.Tap<UGUI_Hall>("bottom/grid/mail");
                game.WaitUntil(() => Cover.IsShown, seconds: 2);
                game.TapOnPage("board/ok");
                break;
            case "a mission's notices, which open by themselves":
                Missions.SetCurMission(CoinMission);
                // Enough coins to complete the mission, whose notice is then started by
                // QNE_Trigger rather than by a tap.
                Missions.SubmitCoins(1500);
                Global.m_Instance.QNE_Trigger();
                game.AwaitPopup<UGUI_MissionCp>();
                break;
            case "another window, which takes the focus":
                game.Leave(TimeSpan.FromSeconds(5));
                break;
            case "a finger, held still on the pages":
                // The finger does not move between press and release, so it must not count as a
                // swipe.
                game.PressAt(GameRun.PositionOf(Hall.scene1));
                game.Wait(1);
                game.Release();
                break;
        }

        game.Await<UGUI_Hall>();
        game.Wait(1);
        AssertOnPage(0, isPlayable: true);
        // A visible row is not enough: the taps that follow show that the shop and Play also
        // answer again.
        Assert.Equal(1, Hall.Child<FadeGroup>("shop").Alpha);
        game.Tap<UGUI_Hall>("shop");
        game.AwaitPopup<UGUI_Shop>();
        game.Tap<UGUI_Shop>("board/close/click");
        game.StartMatch();
    });

    /// <summary>The same stall on the turn to the last page, where the right arrow fades out as the pages settle.</summary>
    [Fact]
    public void The_Play_row_comes_back_after_a_turn_to_the_last_page_that_a_stall_cuts_short() => Isolated.Run(() =>
    {
        using var game = InLobby();
        // Stops one page before the end, so the stalled turn is the one that reaches the last
        // page.
        game.Turn("right", times: UGUI_Hall.PropPage - 1);
        StallTurn(game, "right");

        game.Wait(1);
        AssertOnPage(UGUI_Hall.PropPage, isPlayable: true);
    });

    /// <summary>
    /// One finger drags the pages, and another taps them before it lets go, as on a touch screen. The pages follow the first
    /// finger, turn as it says, and come to rest with the Play row back.
    /// </summary>
    [Fact]
    public void A_tap_on_the_pages_while_another_finger_drags_them_leaves_the_drag_in_charge() => Isolated.Run(() =>
    {
        const long dragging = 1;
        using var game = InLobby();
        var middle = GameRun.PositionOf(Hall.scene1);
        // The pointer id keeps this finger apart from the one that taps in the middle of the drag.
        Input.PointerDown(middle, dragging);
        game.Step();
        Input.PointerMove(middle - new Vector2(160, 0), dragging);
        game.Step();

        game.TapAt(middle + new Vector2(0, 200));
        // Lifts where the finger already was, so the turn comes from the 160 dragged before the
        // tap. Had the tap ended the drag, the pages would rest on 0.
        Input.PointerUp(middle - new Vector2(160, 0), dragging);
        game.Step();

        game.Wait(1);
        AssertOnPage(1, isPlayable: false);
        Assert.Equal(1, Hall.Child<FadeGroup>("shop").Alpha);
    });

    /// <summary>Taps an arrow and stalls for the frame in which the turn passes half-way, which ends the move there.</summary>
    private static void StallTurn(GameRun game, string arrow)
    {
        // Lengthens the frames for the tap and the step after it. FrameTime is put back before the
        // return, so callers wait in normal frames again.
        game.Pace = 0.15f;
        game.Tap<UGUI_Hall>($"changeScene/{arrow}Arrow/click");
        game.Step(1, seconds: 0.2f);
        game.Pace = GameRun.FrameTime;
        // Makes sure that the stall happened. If the pages were at rest or the lobby still locked,
        // the tests would pass without meeting their case.
        Assert.True(Hall.scrollOnCenter.isFixing && !Hall.CheckIsLock(), "the pages settle, and the lobby takes taps");
    }

    private static Skeleton Figure(SceneObject building) => building.Child<Skeleton>("figure");
}
