/*
 * Plays the mission chain through its screens: missions completed in a match or by coins, the
 * notices that follow, the paid skip and the back pay of an older profile. Tests start in the
 * lobby, at a skip offer from AtSkipOffer or after a match from WinTrailMission, then wait for the
 * popups in turn and tap through them. Mission indexes count from 0, so the current index is also
 * the number of missions done. Coins are compared in the balance, on the coin board and in the
 * saved file, which need not change at the same moment.
 */
using Vantor.Tests.Core;
using Vantor.Tests.Framework;
using static Vantor.Tests.UI.ScreenChecks;

namespace Vantor.Tests.UI;

public class MissionScreenTests
{
    private const int TooFewCoinsText = 1021;
    /// <summary>
    /// Index, counted from 0, of a mission whose prize is a trail.
    /// </summary>
    private const int TrailMission = 2;
    private const string Yes = "board/yes/up";

    [Fact]
    public void A_completed_mission_is_paid_and_the_next_is_typed_out() => Isolated.Run(() =>
    {
        using var game = InLobby();
        // Nine failures leave the count one short of the tenth, which brings the skip offer.
        // Without a reset by the completion, the failure added at the end would make
        // CheckMissionJump true.
        for (var failures = 0; failures < 9; failures++)
        {
            Profile.AddMissionFailedCount();
        }

        game.LoseMatch();
        var paid = Profile.GetGoldNum();
        game.AwaitPopup<UGUI_MissionCp>();
        Assert.Equal(Missions.GetMissionByIndex(0).GetContent(), TextOf<UGUI_MissionCp>("board/page1/des"));

        game.AwaitPopup<UGUI_MissionNew>();
        game.Wait(0.3f);
        // After 0.3 s only a few letters have been typed; the full text has to be there once the
        // end screen is free again.
        Assert.InRange(TextOf<UGUI_MissionNew>("board/page1/des").Length, 4, 6);
        Assert.True(Panel<UGUI_End>().CheckIsLock());
        game.Await<UGUI_End>();
        Assert.Equal(Missions.GetCurMissionDes(), TextOf<UGUI_MissionNew>("board/page1/des"));
        game.AssertCoins(paid);
        Assert.True(Global.m_Instance.QNE_IsEmpty());

        // The completion started the count of matches without progress again.
        Profile.AddMissionFailedCount();
        Assert.False(Profile.CheckMissionJump());
    });

    // Whether the notices show or not, a mission is never saved as done without its reward, and the coin board counts the
    // reward up once, as its popup flies it in.
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_mission_won_in_a_match_is_saved_with_its_reward(bool showsNotices) => Isolated.Run(() =>
    {
        using var game = InLobby(coins: 0);
        Missions.ShowMission(showsNotices);
        var board = WatchCoinBoard(game);
        game.LoseMatch();
        // The lobby started with no coins, so the sum to be saved is the match's own coins plus
        // the reward. The file is checked before any notice is awaited.
        var paid = Panel<UGUI_End>().mInfo.mFinalCoin + Reward;
        AssertSavedAsDone(game, missions: 1, paid);

        if (showsNotices)
        {
            game.AwaitPopup<UGUI_MissionCp>();
            Assert.InRange(board[^1], 0, paid - Reward);
            game.AwaitPopup<UGUI_MissionNew>();
        }

        game.Await<UGUI_End>();
        game.AssertCoins(paid);
        AssertCountedUpTo(board, paid);
    });

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_coin_mission_won_by_the_gift_is_saved_with_its_reward(bool showsNotices) => Isolated.Run(() =>
    {
        const int Gift = 2500;
        using var game = InLobby(coins: 0);
        Missions.ShowMission(showsNotices);
        Missions.SetCurMission(CoinMission);
        var board = WatchCoinBoard(game);
        game.Tap<UGUI_Hall>("mid/awardTimer");
        game.AwaitPopup<UGUI_Award>();
        // The gift alone completes the coin mission, so the number done goes up by one, and the
        // file must hold 2500 plus the reward before the claim button is tapped.
        AssertSavedAsDone(game, missions: CoinMission + 1, Gift + Reward);

        game.Tap<UGUI_Award>("board/page2/video");
        if (showsNotices)
        {
            game.AwaitPopup<UGUI_MissionCp>();
            Assert.InRange(board[^1], 0, Gift);
        }

        game.Await<UGUI_Hall>();
        game.AssertCoins(Gift + Reward);
        AssertCountedUpTo(board, Gift + Reward);
    });

    [Theory]
    [InlineData("try", true)]
    [InlineData("ok", false)]
    public void A_paid_skip_gives_its_trail_under_fireworks(string button, bool wearsTrail) => Isolated.Run(() =>
    {
        using var game = AtSkipOffer(coins: 12_000, TrailMission);
        var before = Profile.GetGoldNum();

        // Taps on every frame of the close must not buy a second skip.
        var yes = GameRun.PositionOf(Panel<UGUI_Jump>().Child(Yes));
        // The balance of 12,000 would cover two skips at 5000, so a drop of exactly 5000 shows
        // that only one was bought. The button is located again after each step because the
        // closing popup may move it.
        while (IsShown<UGUI_Jump>())
        {
            Input.PointerDown(yes);
            Input.PointerUp(yes);
            game.Step();
            yes = GameRun.PositionOf(Panel<UGUI_Jump>().Child(Yes));
        }

        game.AwaitPopup<UGUI_Mission>();
        game.AssertCoins(before - 5000);
        Assert.Equal(TrailMission + 1, Missions.GetCurMissionIndex());
        Assert.Equal(5, ShownBursts());

        game.Tap<UGUI_Mission>($"board/page1/{button}");
        game.LeaveResults();
        Assert.Equal(wearsTrail, Profile.CheckIsCurUseTrail(TrailManager.m_Instance.GetNewTrailId));
        Assert.False(TrailManager.m_Instance.isGetNewTrail);
        Assert.Equal(0, ShownBursts());
    });

    [Fact]
    public void Skipping_the_last_mission_ends_the_chain() => Isolated.Run(() =>
    {
        // AtSkipOffer resolves ^1 against the number of missions, which gives the last one. The
        // 5000 coins cover the price.
        using var game = AtSkipOffer(coins: 5000, ^1);
        game.Tap<UGUI_Jump>(Yes);
        game.Await<UGUI_End>();
        Assert.True(Missions.CheckMissionIsComplete() && Global.m_Instance.QNE_IsEmpty());
        Assert.Null(ABUIManager.m_Instance.GetUI<UGUI_MissionNew>(nameof(UGUI_MissionNew)));
    });

    [Fact]
    public void Without_coins_or_videos_a_skip_is_refused_and_can_be_declined() => Isolated.Run(() =>
    {
        using var game = AtSkipOffer(coins: 0, TrailMission);
        var before = Profile.GetGoldNum();
        // With videos left, Yes would open the video offer instead of the refusal, as the next
        // test relies on.
        LeaveVideos(0);
        game.Tap<UGUI_Jump>(Yes);
        Assert.True(ShowsToast(TooFewCoinsText));
        game.Tap<UGUI_Jump>("board/no/up");
        game.Await<UGUI_End>();
        game.AssertCoins(before);
        Assert.Equal(TrailMission, Missions.GetCurMissionIndex());
        Assert.False(Profile.CheckMissionJump());
    });

    // The first video's coins complete the coin mission, whose reward then makes up the rest of the price.
    [Theory]
    [InlineData(1, 2, 8000 - 5000)]
    [InlineData(CoinMission, 1, 4000 + 2000)]
    public void Videos_make_up_the_price_and_a_mission_they_complete_is_not_sold(int mission, int videos, int gain) =>
        Isolated.Run(() =>
    {
        using var game = AtSkipOffer(coins: 0, mission);
        var before = Profile.GetGoldNum();
        game.Tap<UGUI_Jump>(Yes);
        for (var video = 0; video < videos; video++)
        {
            game.AwaitPopup<UGUI_Award>();
            // The popup names the shortfall: with B coins from the match it is 5000 - B at first
            // and 1000 - B after one video.
            Assert.Contains($"{5000 - Profile.GetGoldNum()}", TextOf<UGUI_Award>("board/page1/special/miss"));
            game.Tap<UGUI_Award>("board/page1/video");
            game.Watch();
            game.Tap<UGUI_Award>("board/page2/video");
        }

        // For mission 1 this buys the skip, and 8000 - 5000 leaves a gain of 3000. For the coin
        // mission no price is taken, as the video has already completed it, and the gain is 4000 +
        // 2000. Both cases end one mission further.
        game.Tap<UGUI_Jump>(Yes);
        game.Await<UGUI_End>();
        game.AssertCoins(before + gain);
        Assert.Equal(mission + 1, Missions.GetCurMissionIndex());
    });

    [Fact]
    public void The_board_shows_progress_and_switches_the_notices() => Isolated.Run(() =>
    {
        using var game = InLobby();
        Missions.SetCurMission(CoinMission);
        Missions.SubmitCoins(600);
        game.Tap<UGUI_Hall>("mission");
        var board = game.AwaitPopup<UGUI_MissionDes>();
        Assert.Equal($"{CoinMission}/{Missions.GetMissionNum()}", TextOf<UGUI_MissionDes>("board/p1/des"));
        // 600 coins fill 0.4 of the bar, which fits a goal of 1500.
        Assert.Equal(0.4f, board.Child("board/p3/up").LocalScale.X, 3);
        Assert.False(board.Child("board/jump").Active);
        Assert.Equal(Wording(1110), TextOf<UGUI_MissionDes>("board/show/des"));
        game.Tap<UGUI_MissionDes>("board/show/up");
        Assert.False(Missions.CheckIsShowMission());
        Assert.Equal(Wording(1111), TextOf<UGUI_MissionDes>("board/show/des"));
        game.Tap<UGUI_MissionDes>("board/close");

        // An index equal to the number of missions lies one past the last and means that all are
        // done, so the part with the current mission's text is hidden.
        Missions.SetCurMission(Missions.GetMissionNum());
        game.Tap<UGUI_Hall>("mission");
        Assert.False(game.Await<UGUI_MissionDes>().Child("board/p2").Active);
        game.TapOutside();
        game.Await<UGUI_Hall>();
    });

    [Fact]
    public void The_boards_hidden_skip_button_sells_a_skip_after_a_video() => Isolated.Run(() =>
    {
        using var game = InLobby(coins: 1500);
        game.Tap<UGUI_Hall>("mission");
        // The board leaves this button hidden, so it is switched on by hand. The first tap lacks
        // coins and leads to a video, the second buys the skip: 1500 + 4000 - 5000 = 500.
        game.Await<UGUI_MissionDes>().Child("board/jump").Active = true;
        game.Tap<UGUI_MissionDes>("board/jump/up");
        game.Tap<UGUI_Award>("board/page1/video");
        game.Watch();
        game.Tap<UGUI_Award>("board/page2/video");
        game.Tap<UGUI_MissionDes>("board/jump/up");
        game.AssertCoins(500);
        Assert.Equal(1, Missions.GetCurMissionIndex());
    });

    [Theory]
    [InlineData(Language.English)]
    [InlineData(Language.ChineseSimplified)]
    public void Every_missions_text_fits_every_panel_that_shows_it(Language language) => Isolated.Run(() =>
    {
        using var game = InLobby(options: new RunOptions { Language = language });
        Text[] labels =
        [
            Label<UGUI_MissionCp>("board/page1/des"),
            Label<UGUI_MissionNew>("board/page1/des"),
            Label<UGUI_MissionDes>("board/p2/des"),
            Label<UGUI_Jump>("board/des2"),
        ];
        for (var index = 0; index < Missions.GetMissionNum(); index++)
        {
            foreach (var label in labels)
            {
                // The text is written straight into the label, so no mission has to be played or
                // typed out to measure it.
                label.Value = Missions.GetMissionByIndex(index).GetContent();
                Assert.False(label.Overflows, $"{label.Owner.Path}: {label.Value}");
            }
        }

        static Text Label<T>(string path) where T : UIBase, new() =>
            ABUIManager.m_Instance.OpenUI<T>(typeof(T).Name)!.Child<Text>(path);
    });

    [Fact]
    public void An_older_profile_is_paid_for_its_missions_once()
    {
        using var folder = new TempFolder();
        var data = folder.Path;
        // Both runs share the folder. The first leaves a profile with three missions done and 10
        // coins; the edit below then replaces the marker of the paid reward, so the second run
        // takes the profile for an older one.
        Isolated.Run(() =>
        {
            using var game = InLobby(coins: 10, new RunOptions { DataFolder = data });
            Missions.SetCurMission(3);
        });
        var file = Path.Combine(data, "playerData.txt");
        File.WriteAllText(file, File.ReadAllText(file).Replace("2.3_missionReward", "unknown"));

        Isolated.Run(() =>
        {
            using var game = GameRun.Start(new RunOptions { DataFolder = data });
            var collect = game.AwaitPopup<UGUI_MissionReward>().Child("board/page1/ok");
            // The second tap checks that collecting twice pays once: 10 + 3 * 2000 = 6010.
            game.Tap(collect);
            game.Tap(collect);
            game.Await<UGUI_Hall>();
            game.AssertCoins(10 + (3 * 2000));
            Assert.False(Profile.CheckMissionReward());
        });
    }

    [Theory]
    [InlineData(Language.English)]
    [InlineData(Language.ChineseSimplified)]
    public void The_mission_prize_shows_its_whole_figure_with_the_coin_after_it(Language language) => Isolated.Run(() =>
    {
        using var game = InLobby(options: new RunOptions { Language = language });
        foreach (var count in new[] { 1, 12, Missions.GetMissionNum() })
        {
            ABUIManager.m_Instance.OpenUI<UGUI_MissionReward>(nameof(UGUI_MissionReward), paras: [count]);
            var prize = game.AwaitPopup<UGUI_MissionReward>();
            game.Wait(0.4f);
            var reward = prize.Child<Text>("board/page1/reward");
            Assert.Contains($"{count * Global.m_Instance.missionAward}", reward.Value);
            Assert.False(reward.Overflows, reward.Value);
            AssertFollowsItsText(prize.Child<ExtTextFixedPos>("board/page1/reward"));
            // The panel must have finished closing before the next count opens it, since an open
            // during a close can return the panel without entering it again.
            ABUIManager.m_Instance.CloseUI(nameof(UGUI_MissionReward), isJumpAnimation: true);
            game.Step(5);
        }
    });

    [Fact]
    public void A_mission_won_in_a_match_saves_its_pay_and_ends_on_its_trail() => Isolated.Run(() =>
    {
        using var game = WinTrailMission();

        game.AwaitPopup<UGUI_MissionCp>();
        var paid = Profile.GetGoldNum();
        game.AwaitPopup<UGUI_MissionNew>();
        var file = Path.Combine(game.DataFolder, "playerData.txt");
        // The file is written at its own pace, so the test polls for it. The same balance is
        // expected again at the trail popup, which shows that the notices add no coins of their
        // own.
        Assert.True(SpinWait.SpinUntil(() => File.Exists(file) && File.ReadAllText(file).Contains($"\"goldNum\": {paid}"), Sandbox.Patience));

        var reward = game.AwaitPopup<UGUI_Mission>();
        game.AssertCoins(paid);
        Assert.Equal(5, ShownBursts());
        Assert.Single(reward.Child("board/effectBoard/trail").Children);
        game.Tap<UGUI_Mission>("board/page1/ok");
        game.LeaveResults();
        var shop = game.Await<UGUI_Hall>().Child("shop");
        // The trail was won but not put on, so the shop is marked with addNew and not with
        // addPoint.
        Assert.Equal((true, false), (shop.Child("addNew").Active, shop.Child("addPoint").Active));
    });

    [Fact]
    public void A_trail_worn_at_once_is_on_its_way_to_the_file_before_any_later_save() => Isolated.Run(() =>
    {
        using var game = WinTrailMission();
        game.AwaitPopup<UGUI_Mission>();
        var before = StoredProfile.AwaitStored(game, "curUseTrail");

        game.Tap<UGUI_Mission>("board/page1/try");

        Assert.NotEqual(before, StoredProfile.AwaitStored(game, "curUseTrail"));
    });

    [Fact]
    public void A_firework_bursts_five_times_over_a_second_and_a_quarter() => Isolated.Run(() =>
    {
        using var game = InLobby();
        var firework = new NE_BoomFlame();
        var shown = new List<int>();
        for (var step = 0; step < 28; step++)
        {
            firework.Run(0.05f);
            shown.Add(ShownBursts());
        }

        // The bursts come at 0, 0.3, 0.5, 0.65 and 1.25 s, and stay.
        int[] hundredths = [25, 35, 45, 55, 60, 70, 120, 130, 140];
        // Entry n holds the count after (n + 1) * 0.05 s, so 25 hundredths reads shown[4]. The
        // sampled times avoid the burst times themselves, where rounding in the summed steps could
        // decide the count.
        Assert.Equal([1, 2, 2, 3, 3, 4, 4, 5, 5], hundredths.Select(time => shown[(time / 5) - 1]));
    });

    private static int Reward => Global.m_Instance.missionAward;

    /// <summary>Waits for the file to hold so many missions done, and checks the coins saved with them.</summary>
    private static void AssertSavedAsDone(GameRun game, int missions, int coins)
    {
        var file = Path.Combine(game.DataFolder, StoredProfile.FileName);
        OrderedDictionary<string, string>? stored = null;
        // The poll stops at the first content whose mission field starts with the count, so the
        // coins below come from that same save. Fields keep their raw text: the mission has a
        // quotation mark in front, the coins have none. The dash keeps 1 from matching 10.
        Assert.True(
            SpinWait.SpinUntil(
                () => File.Exists(file)
                    && (stored = StoredProfile.Fields(File.ReadAllText(file)))["mission"].StartsWith($"\"{missions}-"),
                30_000),
            $"The file never held {missions} missions done");
        Assert.Equal($"{coins}", stored!["goldNum"]);
    }

    /// <summary>Every figure that the coin board in sight shows, one a frame from now on.</summary>
    private static List<int> WatchCoinBoard(GameRun game)
    {
        var shown = new List<int>();
        // The end screen's counter is read while there is one, and the hall's otherwise. The
        // returned list grows with each step, so its last entry is the figure shown most recently.
        game.Stepped += () => shown.Add(int.Parse((UGUI_End.Shown?.curCoins ?? Hall.coins).Value));
        return shown;
    }

    private static void AssertCountedUpTo(List<int> shown, int balance)
    {
        Assert.Equal(balance, shown[^1]);
        // Each figure is compared with the next. Equal neighbours pass, but one drop fails: 0,
        // 500, 500, 2500 is accepted, while 0, 2500, 500, 2500 is not, although it ends on the
        // balance.
        Assert.True(shown.Zip(shown.Skip(1)).All(pair => pair.First <= pair.Second), string.Join(" ", shown.Distinct()));
    }

    private static int ShownBursts() => Scene.Require("Canvas/Effect").Children.Count(burst => burst.Active);

    /// <summary>Fails a mission for the tenth time.</summary>
    private static GameRun AtSkipOffer(int coins, Index mission)
    {
        var game = InLobby(coins);
        Missions.SetCurMission(mission.GetOffset(Missions.GetMissionNum()));
        game.FailMission();
        game.AwaitPopup<UGUI_Jump>();
        return game;
    }

    /// <summary>Plays a match that wins the mission whose prize is a trail, and lets the player's hero fall.</summary>
    private static GameRun WinTrailMission()
    {
        // Returns once the hero has fallen, with the notices still to come, so the caller has to
        // wait for the popups.
        var game = InLobby();
        Missions.SetCurMission(TrailMission);
        game.StartMatch();
        Hero.ChangeKills(1);
        Hero.Over(isPlayerAudio: true);
        return game;
    }
}
