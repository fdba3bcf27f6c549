/*
 * Follows a new player from the loading screen through the tutorial and a first match to a
 * relaunch. What must last is carried by a shared data folder, while the expected coins and
 * coverage are returned from the first isolated run to be compared in the second. The other tests
 * cover skipping the tutorial and the time for which its robot moves.
 */
using static Vantor.Tests.UI.ScreenChecks;

namespace Vantor.Tests.UI;

public class FirstLaunchTests
{
    [Theory]
    [InlineData(false, 540)]
    [InlineData(true, 432)]
    public void A_new_player_learns_plays_and_finds_their_coins_after_a_relaunch(bool isChinese, int width)
    {
        using var data = new TempFolder();
        var folder = data.Path;
        var (coins, coverage) = Isolated.Run(() =>
        {
            var language = isChinese ? Language.Chinese : Language.English;
            using var game = GameRun.Start(new RunOptions { DataFolder = folder, Language = language, Width = width });
            // From here until it reaches 100 the percentage has two digits, as the pattern
            // demands.
            game.WaitUntil(() => Hall.loadProgress.Value > 0.5f);
            Assert.Matches(@"^\d\d%$", TextOf<UGUI_Hall>("loading/des"));

            game.TapTheHand(times: 1);
            // The land is measured after the first tap, before the loop is closed, so that the
            // gain can be seen.
            var startingLand = Hero.GetCoverGridRate();
            game.TapTheHand(times: 3);
            Assert.Equal(isChinese ? "zhongwen" : "yinwen", Panel<UGUI_GameTu>().Child<Skeleton>("tap/tap").Current());
            Assert.True(Hero.GetCoverGridRate() > startingLand, "three taps close a loop");
            game.WaitUntil(() => Shows<UGUI_GameTu>("mask"));
            Assert.True(Hero.GetKills() == 1, "the fourth tap cuts the robot's trail");
            game.Wait(0.5f);
            game.Tap<UGUI_GameTu>("mask/btn");

            game.Await<UGUI_Hall>();
            AssertOnPage(0, isPlayable: true);
            // The guide must not show yet; it comes after the first match, where its button is
            // tapped.
            Assert.False(Shows<UGUI_Hall>("loading") || Shows<UGUI_Hall>("title") || Shows<UGUI_Hall>("newGuide"));

            game.StartMatch();
            var player = new ScriptedPlayer(game);
            // Eight seconds of play gain some land before the run into the edge ends the match.
            player.Play(seconds: 8);
            player.RunIntoEdge();
            game.WaitUntil(IsShown<UGUI_End>);
            game.LeaveResults();
            game.Wait(1);

            game.Tap(Hall.Child("newGuide/btn"));
            AssertOnPage(0, isPlayable: true);
            game.AssertCoins(Profile.GetGoldNum());
            return (Profile.GetGoldNum(), Profile.GetChapter(0).GetCoverRage());
        });

        // With zeros the relaunch would prove nothing, since an empty profile could show the same.
        Assert.True(coins > 0 && coverage > 0);
        Isolated.Run(() =>
        {
            using var game = GameRun.Start(new RunOptions { DataFolder = folder });
            game.WaitUntil(() => Hall.loadProgress.Value == 1);
            game.Wait(0.2f);
            // Loading is complete at this point, yet the lobby stays locked until Await sees it
            // take input.
            Assert.True(Hall.CheckIsLock(), "nothing can be tapped until the fade ends");

            game.Await<UGUI_Hall>();
            AssertOnPage(0, isPlayable: true);
            Assert.Equal($"{coins}", Hall.coins.Value);
            Assert.Equal(coverage.ParseIntToPercentString(), Hall.scene1.Child<Text>("unlock/achieveBar/des").Value);
        });
    }

    /// <summary>
    /// Skips once before the first tap and once in the middle of the steps.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(2)]
    public void The_tutorial_can_be_skipped_at_any_time(int taps) => Isolated.Run(() =>
    {
        using var game = GameRun.Start();
        game.TapTheHand(taps);
        game.Tap<UGUI_GameTu>("top/skip");

        game.Await<UGUI_Hall>();
        Assert.False(Profile.CheckIsFirstPlay() || IsShown<UGUI_GameTu>());
        game.Turn("right");
        AssertOnPage(1, isPlayable: false);
    });

    [Fact]
    public void The_robot_moves_for_four_seconds_of_play_however_long_the_pauses() => Isolated.Run(() =>
    {
        using var game = GameRun.Start();
        game.WaitUntil(() => Shows<UGUI_GameTu>(Hand));
        // Six seconds at the waiting hand are more than the robot's four, so it would stand still
        // below if pauses counted.
        game.Wait(6);
        game.TapTheHand(times: 2);
        // The robot still moves 0.8 seconds after the taps and has stopped at 1.2, so the limit of
        // four falls between if the taps took about 3 seconds of play.
        game.Wait(0.8f);
        Assert.True(RZManager.m_Instance.TutorialRobotMove);
        game.Wait(0.4f);
        Assert.False(RZManager.m_Instance.TutorialRobotMove);
    });
}
