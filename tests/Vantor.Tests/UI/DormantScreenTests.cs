/*
 * Opens screens directly by naming them as the scene to start, and checks how they behave there
 * and when reopened with other arguments. Open starts such a game and waits until its panel has
 * settled; the rank bars have no panel, so their tests wait for the scene object instead. The
 * tests share no state, since each runs isolated with a game of its own.
 */
namespace Vantor.Tests.UI;

public class DormantScreenTests
{
    private static ABUIManager Panels => ABUIManager.m_Instance;

    [Fact]
    public void The_tutorial_turns_one_page_at_a_time_and_leads_back_to_where_it_came_from() => Isolated.Run(() =>
    {
        using var game = Open("how-to-play", nameof(UGUI_Tutorial));
        var tutorial = Panels.RequireUI<UGUI_Tutorial>();
        Assert.Equal("yinwen", tutorial.Child<Skeleton>("bg/grid/step1").Current());
        AssertPage(1, "back next");
        game.Tap("UGUI_Tutorial/next");
        // The second tap comes while the page is still turning and must be dropped: 0.4 seconds
        // later page 2 is shown, not 3.
        game.Tap("UGUI_Tutorial/next");
        Assert.Equal(Color.White, tutorial.Child<RawImage>("bg/page/2").Color);
        game.Wait(0.4f);
        AssertPage(2, "back last next");
        // A drag to the left turns to the next page, and one to the right turns back.
        game.Drag(new Vector2(400, 500), new Vector2(200, 500));
        game.Wait(0.4f);
        AssertPage(3, "back last ok");
        game.Drag(new Vector2(200, 500), new Vector2(400, 500));
        game.Wait(0.4f);
        AssertPage(2, "back last next");
        game.Press(Key.Escape);
        game.WaitUntil(() => Panels.CheckIsActive(nameof(UGUI_Set)));

        // The settings are closed first, so that the tutorial is opened afresh with the argument
        // for a first launch. It then has no back button, and Escape must leave it on page 1.
        Panels.CloseUI(nameof(UGUI_Set), isJumpAnimation: true);
        Panels.OpenUI<UGUI_Tutorial>(nameof(UGUI_Tutorial), isJumpEnter: true, paras: [UGUI_Tutorial.FromFirstLaunch]);
        game.Press(Key.Escape);
        game.Step(5);
        AssertPage(1, "next");
        foreach (var button in (string[])["next", "next", "ok"])
        {
            game.Tap($"UGUI_Tutorial/{button}");
            // A tap during a turn is lost, so each turn must end before the next tap.
            game.Wait(0.4f);
        }

        Assert.True(Panels.CheckIsActive(nameof(UGUI_Hall)));
    });

    [Fact]
    public void The_statistics_share_their_picture_and_reread_the_records() => Isolated.Run(() =>
    {
        using var game = Open("records", nameof(UGUI_Count));
        game.Tap("UGUI_Count/share");
        game.WaitUntil(() => Cover.IsShown, seconds: 0.5f);
        Assert.True(File.Exists(ScreenShotManager.m_Instance.GetPicturePath()));
        game.AwaitOnPage();
        game.Press(Key.Escape);
        game.Wait(0.5f);
        game.Tap("UGUI_Count/back");
        game.WaitUntil(() => Panels.CheckIsActive(nameof(UGUI_Hall)));

        // The records change after the panel was first shown, so 7 and 31 appear only if it reads
        // them anew on opening. The flag picks the best value or the lifetime one.
        PlayerData.m_Instance.ChangeRecord(MemoryData.MemoryType.Kills, isBestValue: true, 7);
        PlayerData.m_Instance.ChangeRecord(MemoryData.MemoryType.Kills, isBestValue: false, 31);
        var count = Panels.OpenUI<UGUI_Count>(nameof(UGUI_Count), isJumpEnter: true, paras: [0])!;
        Assert.Equal("7", count.Child<Text>("enemiesDestroy/best").Value);
        Assert.Equal("31", count.Child<Text>("enemiesDestroy/life").Value);
        game.Press(Key.Escape);
        game.Step(5);
        // Opened with this argument, the panel is still active and unlocked five frames after
        // Escape.
        Assert.Equal((true, false), (count.resource.Active, count.CheckIsLock()));
    });

    [Fact]
    public void The_rank_bars_scene_shows_the_leader_of_a_match() => Isolated.Run(() =>
    {
        using var game = GameRun.Start(new RunOptions { Scene = "rank-bars" });
        game.WaitUntil(() => Scene.Find("rankBars") is { ActiveInTree: true });
        var leader = RZManager.m_Instance.GetPlayerByRank(1).GetDisPlayerName();
        // The label may go on after the name, so only its beginning is compared.
        Assert.StartsWith(leader, Scene.Require("rankBars/grid/1/shadow/des").Require<Text>().Value);
    });

    [Fact]
    public void A_rank_bar_snaps_to_a_new_hero_and_slides_for_the_same_one() => Isolated.Run(() =>
    {
        using var game = GameRun.Start(new RunOptions { Scene = "rank-bars" });
        game.WaitUntil(() => Scene.Find("rankBars") is { ActiveInTree: true });
        // This board is updated by hand, so the seconds it sees are exactly those in the list.
        var bar = new RankBoard(Scene.Require("rankBars/grid/2"), 2);
        var (leader, runnerUp) = (RZManager.m_Instance.GetPlayerByRank(1), RZManager.m_Instance.GetPlayerByRank(2));
        var shown = new List<int>();
        // A new hero sets the bar to 40 at once. For the same hero, 0 seconds leave it at 40, and
        // two quarters of a second carry it through 60 to 80. The runner-up then drops it to 10
        // without a slide.
        foreach (var (seconds, rate, hero) in ((float, int, HexPlayer)[])
                 [(0.1f, 40, leader), (0, 80, leader), (0.25f, 80, leader), (0.25f, 80, leader), (0.1f, 10, runnerUp)])
        {
            bar.Update(seconds, rate, hero);
            shown.Add(bar.Rate);
        }

        Assert.Equal([40, 40, 60, 80, 10], shown);
    });

    private static GameRun Open(string scene, string panel)
    {
        var game = GameRun.Start(new RunOptions { Scene = scene });
        game.WaitUntil(() => Panels.CheckIsActive(panel));
        game.Wait(0.5f);
        return game;
    }

    /// <summary>
    /// A page counts as shown when it rests at X 0, so this fails in the middle of a turn. The
    /// buttons must be named in the order back, last, next, ok, and one that is visible but not
    /// named fails too.
    /// </summary>
    private static void AssertPage(int page, string buttons)
    {
        var tutorial = Panels.RequireUI<UGUI_Tutorial>();
        Assert.Equal(0, tutorial.Child($"bg/grid/step{page}").Position.X, 0.001);
        Assert.Equal(buttons.Split(' '), "back last next ok".Split(' ').Where(button => tutorial.Child(button).ActiveInTree));
    }
}
