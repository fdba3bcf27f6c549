/*
 * Tests the way from launch to lobby and tutorial, the refusal to start on unreadable files, and
 * the timers and super bonus that Global runs afterwards. Most tests start the game and then look
 * at its log, its journal or the static Global instance. The refusal test instead expects the
 * start itself to throw and compares the folder before and after.
 */
using Vantor.Tests.Desktop;
using Vantor.Tests.Services;

namespace Vantor.Tests.Core;

public class StartUpTests
{
    private static RZMachine Machine => Global.m_Instance.FsmGameStateMachine;

    [Fact]
    public void Start_up_finds_every_bundle() => Isolated.Run(() =>
    {
        using var game = GameRun.Start();

        Assert.DoesNotContain(game.LogLines, line => line.EndsWith("(AssetBundle) Failed"));
    });

    [Fact]
    public void Start_up_goes_from_the_scene_object_through_the_loading_to_the_lobby_in_order() => Isolated.Run(() =>
    {
        using var game = GameRun.Start();
        string[] steps =
        [
            "GameMain.Awake", "SDKManager.InitGDPR", "Global.Init", "Global.RandomSuperBonusInit", "Global.InitAtt", "RZMachine",
            "RZStateInit.Init", "OpenUI:UGUI_Bg", "OpenUI:UGUI_Hall", "SDKManager.LoginDateSet",
        ];

        var breadcrumbs = game.Journal().Where(entry => (string?)entry["kind"] == "breadcrumb")
            .Select(entry => (string?)entry["name"]).ToList();
        // Takes the first place of each step; other breadcrumbs may lie between them. A missing
        // step gives -1, which has to be ruled out first: if only the first step were missing, the
        // places would still be in rising order.
        var positions = steps.Select(step => breadcrumbs.IndexOf(step)).ToList();
        Assert.DoesNotContain(-1, positions);
        Assert.Equal(positions.Order(), positions);
    });

    [Fact]
    public void A_first_launch_goes_from_the_lobby_to_the_tutorial() => Isolated.Run(() =>
    {
        using var game = GameRun.Start();

        Assert.True(Machine.CheckState(RZStateBase.RZGameStateEnum.eHall));
        Assert.True(Global.m_Instance.isFirstLogin);
        Assert.False(Global.m_Instance.CheckIsHost());

        // The lobby is checked before this wait, because a first launch leaves it without any tap.
        // The host check turns true only with the tutorial.
        game.WaitUntil(() => Machine.CheckState(RZStateBase.RZGameStateEnum.eGameTu));
        Assert.True(Global.m_Instance.CheckIsHost());
    });

    /// <summary>
    /// A folder in a file's place reads as one that the player may not read, even for root. Each file is read by a different
    /// part of the start, and none of them may take it for damage or for no file at all.
    /// </summary>
    [Theory]
    [InlineData("preferences.json")]
    [InlineData("device.json")]
    [InlineData("userdata.dat")]
    [InlineData("playerData.txt")]
    [InlineData("playerDataBack.txt")]
    public void A_saved_file_that_cannot_be_read_turns_the_start_away_and_stays_as_it_was(string name) => Isolated.Run(() =>
    {
        using var data = new TempFolder();
        // The other files are sound, so that only the named one can be the cause of the refusal.
        data.Write("playerData.txt", """{"goldNum": 4200,"firstPlay": false}""");
        data.Write("playerDataBack.txt", """{"goldNum": 4200,"firstPlay": false}""");
        data.Write("preferences.json", """{"poster": "1"}""");
        data.Write("device.json", """{"installId":"a1","consentAccepted":true,"bestScores":{}}""");
        var unreadable = Path.Combine(data.Path, name);
        // Does nothing for userdata.dat, which was not written above. The file put inside the new
        // folder would show up as a change if the game cleared the folder away.
        File.Delete(unreadable);
        data.Write(Path.Combine(name, "kept.txt"), "mine");
        var found = FolderSnapshot.Of(data.Path);

        // As the desktop does until nothing can turn the start away.
        PlayerFiles.Hold();
        var refused = Assert.Throws<UnreadableFileException>(() => GameRun.Start(new RunOptions { DataFolder = data.Path }));

        Assert.Equal($"The saved file \"{unreadable}\" cannot be read: It is a folder.", refused.Message);
        // Covers the whole folder: the readable files must stay as they were too, and no new file
        // may appear.
        Assert.Empty(FolderSnapshot.Changes(found, data.Path));
    });

    [Fact]
    public void A_stall_counts_as_a_fifth_of_a_second_and_timers_that_end_together_all_leave() => Isolated.Run(() =>
    {
        using var game = GameRun.Start();
        var finished = 0;
        var running = new AutoTimeCount(1, null);
        // Two neighbours in the list end in the same frame. A loop that skipped the entry after a
        // removed one would leave the second behind.
        Global.m_Instance.AddTimerEvent(new AutoTimeCount(0.1f, () => finished++));
        Global.m_Instance.AddTimerEvent(new AutoTimeCount(0.1f, () => finished++));
        Global.m_Instance.AddTimerEvent(running);

        game.Step(1, seconds: 0.5f);

        Assert.Equal(2, finished);
        Assert.Same(running, Assert.Single(Global.m_Instance.TimerList));
        // The half second counts as 0.2, so 1 - 0.2 remains; counted in full it would leave 0.5.
        Assert.Equal(0.8f, running.GetResidueTime(), 3);
    });

    [Fact]
    public void The_first_super_bonus_is_handsome_and_later_ones_follow_the_table() => Isolated.Run(() =>
    {
        using var game = GameRun.Start();

        // The first draw has a range of its own, so it must be taken before the sample below.
        Assert.InRange(Global.m_Instance.RandomSuperMulNum(), 1000, 1999);

        var draws = Enumerable.Range(0, 20000).Select(_ => Global.m_Instance.RandomSuperMulNum()).ToList();
        Assert.Equal((0, 9999), (draws.Min(), draws.Max()));
        // About one draw in ten should reach 1000, or 2000 of 20000. At that rate the standard
        // deviation is about 42, so the limits lie some 3.5 deviations away. An even spread over 0
        // to 9999 would give about 18000.
        Assert.InRange(draws.Count(coins => coins >= 1000), 1850, 2150);
    });
}
