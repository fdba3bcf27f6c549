/*
 * Tests the results screen and what opens from it: the breakdown, the bonus reels, the share card
 * and the video award. Tests reach it by losing a match at once, either directly or through
 * AtQuietResults, which also waits until the screen takes input. The match's coins, bonus
 * included, are in the player data as soon as the results open, while labels and reels catch up
 * later. Many checks therefore read the balance first and compare the display with it afterwards.
 */
namespace Vantor.Tests.UI;

public class ResultsScreenTests
{
    private const string Reels = "board/machine/shadow/board/mask";

    [Fact]
    public void Every_match_counts_its_coins_up_after_a_pause_and_ignores_taps_meanwhile() => Isolated.Run(() =>
    {
        using var game = InLobby(coins: 700);
        // With the mission index past the last one, no mission reward can mix with the coins
        // counted below.
        Missions.SetCurMission(Missions.GetMissionNum());
        for (var match = 0; match < 2; match++)
        {
            var before = Profile.GetGoldNum();
            game.LoseMatch();
            game.WaitUntil(() => Panel<UGUI_End>().state == UIBase.UIState.Run);
            game.TapOutside();
            game.Wait(0.8f);
            Assert.False(IsShown<UGUI_Coins>());
            // After the ignored tap and 0.8 seconds the label still shows the old balance, though
            // the count has yet to start.
            Assert.Equal($"{before}", Panel<UGUI_End>().curCoins.Value);

            game.Await<UGUI_End>();
            // The parse also demands that the label is a plain number, not the sum that is written
            // after a bonus.
            game.AssertCoins(before + int.Parse(TextOf<UGUI_End>("earn/earnDes")));
            game.LeaveResults();
            game.Await<UGUI_Hall>();
            Assert.Equal($"{Profile.GetGoldNum()}", Panel<UGUI_Hall>().coins.Value);
        }
    });

    [Fact]
    public void The_screen_leaves_after_twenty_idle_seconds_that_a_popup_does_not_count_towards() => Isolated.Run(() =>
    {
        using var game = AtQuietResults();
        game.Wait(12);
        game.Tap<UGUI_End>("earn/title/help");
        game.AwaitPopup<UGUI_EndInfo>();
        game.Wait(12);
        game.Tap<UGUI_EndInfo>("board/page1/ok");
        game.Await<UGUI_End>();
        // Idle time is 12 + 7.5 = 19.5 seconds here. Had the popup's 12 seconds counted, the
        // screen would have left long ago. The next wait allows up to 20.7.
        game.Wait(7.5f);
        Assert.False(Panel<UGUI_End>().CheckIsLock());
        game.WaitUntil(() => !IsShown<UGUI_End>(), seconds: 1.2f);
        // The lobby is still locked at the moment the results vanish, and takes input only a
        // little later.
        Assert.True(Panel<UGUI_Hall>().CheckIsLock());
        game.Await<UGUI_Hall>();
    });

    [Fact]
    public void The_chinese_breakdown_button_takes_a_tap_where_it_is_drawn_whenever_the_screen_takes_taps() =>
        Isolated.Run(() =>
        {
            // A player's window, and the middle of the drawn button in it, counted from the top.
            const int Height = 1072;
            using var game = InLobby(options: new RunOptions { Language = Language.ChineseSimplified, Width = 603, Height = Height });
            Missions.ShowMission(false);
            // Screen points count from the bottom, hence the subtraction: 1072 - 466 = 606.
            var button = new Vector2(387, Height - 466);
            game.LoseMatch();

            // The entrance with the share card's flight, the reveal and the count take no tap: nothing opens, nothing leaves.
            var elapsed = 0f;
            foreach (var moment in new[] { 0.7f, 1.6f, 2.6f })
            {
                game.Wait(moment - elapsed);
                game.TapAt(button);
                // A tap itself takes two frames. Counting them keeps the moments measured from the
                // start: the second wait is 1.6 - 0.7 seconds less two frames.
                elapsed = moment + (2 * GameRun.FrameTime);
                Assert.False(IsShown<UGUI_EndInfo>(), $"at {moment} s");
            }

            game.Await<UGUI_End>();
            var drawn = Panel<UGUI_End>().Child("earn/title/help/icon").Box.WorldBounds;
            // Confirms that the fixed point lies on the drawn icon; otherwise the ignored taps
            // above would prove nothing.
            Assert.True(drawn.Contains(UiRoot.ScreenToWorld(button).XY()));
            game.TapAt(button);
            game.AwaitPopup<UGUI_EndInfo>();
            game.Tap<UGUI_EndInfo>("board/page1/ok");
            game.Await<UGUI_End>();

            // Half a second before the screen would leave by itself.
            game.Wait(19.4f);
            game.TapAt(button);
            game.AwaitPopup<UGUI_EndInfo>();
            // The popup opened in time, so the results stay beneath it instead of leaving.
            Assert.True(IsShown<UGUI_End>());
        });

    /// <summary>
    /// Coverage is in hundredths of a percent: 1234 shows as 12.34%, and times 10 it is cut to 123.
    /// The second case shows that the total is the amount paid, 1, and not the sum of the two
    /// lines.
    /// </summary>
    [Theory]
    [InlineData(1234, 3, 183, "12.34%x10=123", "3x20=60", "123+60=183")]
    [InlineData(0, 0, 1, "0%x10=0", "0x20=0", "0+0=1")]
    public void The_breakdown_shows_the_sums(int coverage, int kills, int coins, string land, string knockOuts, string total) =>
        Isolated.Run(() =>
        {
            using var game = InLobby();
            // The breakdown is opened directly with made-up figures, so no match has to produce
            // them.
            var info = new PlayerEndInfo { mLastCoverage = coverage, mLastKills = kills, mGetNormalCoin = coins };
            ABUIManager.m_Instance.OpenUI<UGUI_EndInfo>(nameof(UGUI_EndInfo), paras: [info]);
            Assert.Equal(
                [land, knockOuts, total], Enumerable.Range(1, 3).Select(n => TextOf<UGUI_EndInfo>($"board/page1/line{n}/last")));
        });

    [Fact]
    public void The_reels_stop_on_the_bonus_that_is_paid() => Isolated.Run(() =>
    {
        using var game = InLobby();

        // No mission is left to complete, whose reward would come with the match's coins.
        Missions.SetCurMission(Missions.GetMissionNum());
        game.LoseMatch(withBonus: true);
        var earned = int.Parse(TextOf<UGUI_End>("earn/earnDes"));
        // This already holds the bonus. The lobby began with 0 coins, so total - earned is the
        // bonus alone.
        var total = Profile.GetGoldNum();
        var machine = game.AwaitPopup<UGUI_Bonus>();
        game.WaitUntil(() => machine.state == UIBase.UIState.Exit);

        // Reel n4 holds the highest digit, so the reels are read from n4 down to n1. Single throws
        // unless exactly one visible digit rests within half a unit of the centre, which also
        // catches a reel stopped between two digits.
        var digits = Enumerable.Range(1, 4).Reverse().Select(n => machine.Child($"{Reels}/n{n}").Children
            .Single(digit => digit.Active && MathF.Abs(digit.LocalPosition.Y) < 0.5f).Require<Text>().Value);
        Assert.True(total > earned);
        // Four digits with leading zeros, one per reel: a bonus of 250 must read 0250.
        Assert.Equal($"{total - earned:D4}", string.Concat(digits));
        game.Await<UGUI_End>();
        Assert.Matches(
            $@"^{earned} \+ {total - earned} = <color=#[0-9a-f]{{6}}>{total}</color>$", TextOf<UGUI_End>("earn/earnDes"));
        game.AssertCoins(total);
    });

    [Fact]
    public void Skipping_the_reels_still_shows_the_whole_amount() => Isolated.Run(() =>
    {
        using var game = InLobby();
        Missions.ShowMission(false);
        game.LoseMatch(withBonus: true);
        // Taken before the reels are skipped, so the final check shows that skipping costs the
        // player nothing.
        var total = Profile.GetGoldNum();
        var machine = game.Await<UGUI_Bonus>();
        // Lets the reels get moving, so that the tap interrupts a spin.
        game.Wait(1.4f);
        game.Tap<UGUI_Bonus>("board/page1/ok");

        // The reels freeze where they are.
        var reel = machine.Child($"{Reels}/n1");
        float[] Heights() => [.. reel.Children.Select(digit => digit.LocalPosition.Y)];
        // If the reel still turned, three frames would change at least one of these heights.
        var frozen = Heights();
        game.Step(3);
        Assert.Equal(frozen, Heights());
        game.WaitUntil(() => !IsShown<UGUI_Bonus>(), seconds: 0.5f);
        game.Await<UGUI_End>();
        game.AssertCoins(total);
    });

    [Fact]
    public void The_share_card_writes_its_picture_once_and_gives_the_screen_back() => Isolated.Run(() =>
    {
        using var game = AtQuietResults();
        var file = Path.Combine(game.DataFolder, "share.png");
        foreach (var isFirstOpening in new[] { true, false })
        {
            game.Tap<UGUI_End>("ScreenShot");
            game.Wait(1);
            // A notice may cover the game after the card opens. It has to go before the card can
            // be checked and tapped away.
            if (Cover.IsShown)
            {
                game.Press(Key.Escape);
                game.WaitUntil(() => !Cover.IsShown);
            }

            Assert.True(Panel<UGUI_End>().CheckIsLock());
            // The picture is deleted after each opening, so a file found on the second would mean
            // that it was written again. Deleting a file that is not there does no harm.
            Assert.Equal(isFirstOpening, File.Exists(file));
            File.Delete(file);
            game.TapOutside();
            Assert.Equal(Vector3.One, game.Await<UGUI_End>().Child("ScreenShot").LocalScale);
        }
    });

    [Fact]
    public void Back_from_the_share_notice_the_results_are_as_they_were_with_their_prompt() => Isolated.Run(() =>
    {
        using var game = AtQuietResults();
        game.Tap<UGUI_End>("ScreenShot");
        game.Wait(1);
        Assert.True(Cover.IsShown);
        game.TapOnPage("board/ok");
        game.WaitUntil(() => !Cover.IsShown);

        // Nothing is tapped after the notice closes: the card must shrink back and the screen
        // unlock by themselves.
        game.Wait(0.4f);
        Assert.Equal(Vector3.One, Panel<UGUI_End>().Child("ScreenShot").LocalScale);
        Assert.False(Panel<UGUI_End>().CheckIsLock());
        game.WaitUntil(() => Shows<UGUI_End>("continue"), seconds: 1);
        game.TapOutside();
        game.Await<UGUI_Hall>();
    });

    [Fact]
    public void A_video_on_the_results_pays_and_comes_back_until_it_is_closed() => Isolated.Run(() =>
    {
        using var game = AtQuietResults();
        var before = Profile.GetGoldNum();
        game.Tap<UGUI_End>("topList/coins/add/click");
        game.AwaitPopup<UGUI_Award>();
        game.Tap<UGUI_Award>("board/page1/video");
        game.Watch();
        game.Tap<UGUI_Award>("board/page2/video");
        game.AssertCoins(before + 4000);
        // The results stay locked while the award panel is open, even after it has paid.
        Assert.True(Panel<UGUI_End>().CheckIsLock());
        game.Tap<UGUI_Award>("board/close/click");
        game.Await<UGUI_End>();
        // One video has been watched to its end by now, and the button's counter has to show that.
        Assert.Equal("9", TextOf<UGUI_End>("topList/coins/add/time/des"));
    });

    [Fact]
    public void The_open_share_card_shows_the_board_as_it_was_at_the_death() => Isolated.Run(() =>
    {
        var marker = new Color(1, 0, 1);
        using var game = InLobby();
        Missions.ShowMission(false);
        game.StartMatch();
        // A sheet in one plain colour covers the canvas during the death and is destroyed before
        // the card opens. The colour can then appear on the card only if the picture was taken
        // earlier.
        var sheet = new SceneObject("sheet", Scene.Require("Canvas"));
        sheet.Add<Image>().Color = marker;
        sheet.Box.Stretch();

        Hero.Over(isPlayerAudio: true);
        game.WaitUntil(IsShown<UGUI_End>);
        sheet.DestroyNow();
        game.Tap<UGUI_End>("ScreenShot");
        game.Wait(0.2f);

        Assert.Equal(marker, game.ColorAt(GameRun.PositionOf(Panel<UGUI_End>().Child("ScreenShot/image"))));
    });

    private static GameRun AtQuietResults()
    {
        var game = InLobby();
        // With the mission display off and no bonus, nothing comes between the match and the
        // results, and the idle time starts close to the return.
        Missions.ShowMission(false);
        game.LoseMatch();
        game.Await<UGUI_End>();
        return game;
    }
}
