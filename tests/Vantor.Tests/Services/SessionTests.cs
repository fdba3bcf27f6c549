/*
 * Checks how play, time away, videos and relaunches become session events. The tests drive a game
 * through GameRun, then read what it noted through ServiceRun's journal helpers, which take the
 * tga service unless another is named. Play time is totalled separately for one pause, for gaps
 * over ten minutes and for gaps over thirty, while returns are gathered and sent in batches. The
 * totals outlive a pause or a relaunch, so the expected numbers build on the steps before them and
 * the order of those steps matters.
 */
using System.Text.Json.Nodes;

namespace Vantor.Tests.Services;

public class SessionTests
{
    private const string Length = "gga_session_length";
    private const string TenMinutes = "gga_session_10_min";
    private const string ThirtyMinutes = "gga_session_30_min";
    private const string Returns = "gga_session_return_game";

    [Fact]
    public void Pauses_report_the_play_time_and_the_returns() => Isolated.Run(() =>
    {
        using var game = GameRun.Start();
        game.Wait(2);
        game.Leave(TimeSpan.FromSeconds(100));
        AssertLengths(Assert.Single(game.Events(Length)), 2, 2);
        Assert.Empty(game.Events(Returns));

        // A video ends no session, and counts as play for 75 seconds at most.
        QZSDK.initRewardVideoGroup(["unit"], 1);
        SesionEventManager.GetInstance().QZSDKShowRewardVideo("Prop");
        game.Step();
        game.Time.Advance(TimeSpan.FromSeconds(150));
        game.WaitUntil(() => !Cover.IsShown);
        game.Wait(1);
        Assert.Single(game.Events(Length));

        game.Leave(TimeSpan.FromSeconds(700));
        // The 150 seconds of video count as 75, and the second of play after it makes 76; without
        // videos just that second is left.
        AssertLengths(game.Events(Length)[1], 76, 1);
        var tenMinutes = game.Events(TenMinutes)[^1];
        // The gap of 100 seconds was too short to end this session, so its 2 seconds are added: 2
        // + 76 = 78, and 2 + 1 = 3 without videos.
        AssertLengths(tenMinutes, 78, 3);
        Assert.Equal((700, "resume", 2), ((double)tenMinutes["interval"]!, (string?)tenMinutes["kind"], DayTimes(tenMinutes)));
        // A gap of 700 seconds passes ten minutes but not thirty, so the report made at launch is
        // still the single one.
        Assert.Single(game.Events(ThirtyMinutes));
        Assert.Equal("""{"return_game_times":4,"kind_1":["restart","resume","ads","resume"],"day_times_array":[1,2,3,4]}""",
            Assert.Single(game.Events(Returns)).ToJsonString());

        game.Leave(TimeSpan.FromSeconds(2000));
        // The thirty-minute total ran on through the 700 seconds away. The ten-minute one was
        // reported then, and nothing has been played since, so it is 0.
        AssertLengths(game.Events(ThirtyMinutes)[1], 78, 3);
        AssertLengths(game.Events(TenMinutes)[^1], 0, 0);
        Assert.Equal(["1_2_3_4", "5"], game.Events(Returns, "kds").Select(data => (string?)data["day_times_array"]));

        // The next day counts from 1, while a return that still waits keeps its number of the day before.
        game.Leave(TimeSpan.FromSeconds(10));
        // The ten-second gap leaves return 6 waiting, and the return a day later is number 1, so
        // both go out together as 6_1.
        game.Leave(TimeSpan.FromDays(1));
        Assert.Equal("6_1", (string?)game.Events(Returns, "firebase")[^1]["day_times_array"]);
        Assert.Equal(1, DayTimes(game.Events(TenMinutes)[^1]));
    });

    [Fact]
    public void Each_launch_reports_the_run_before_and_the_sixth_the_returns()
    {
        // The folder outlives the six isolated runs, and is the one thing that carries the
        // counters from launch to launch.
        using var folder = new TempFolder();
        var data = folder.Path;
        foreach (var launch in Enumerable.Range(1, 6))
        {
            Isolated.Run(() =>
            {
                using var game = GameRun.Start(new() { DataFolder = data });
                var report = game.Events(TenMinutes)[^1];
                Assert.Equal(("restart", launch), ((string?)report["kind"], DayTimes(report)));
                AssertLengths(report, launch == 1 ? 0 : 1, launch == 1 ? 0 : 1);
                Assert.Equal(launch == 6 ? ["[1,2,3,4,5,6]"] : [],
                    game.Events(Returns).Select(returns => returns["day_times_array"]!.ToJsonString()));
                // The next launch reports this play as 1 second, within the tolerance of
                // AssertLengths.
                game.Wait(1.2f);
            });
        }
    }

    [Theory]
    [InlineData("12*soon", "-5")]
    [InlineData("1e300*7", "yesterday")]
    public void Damaged_counters_are_logged_and_start_afresh(string lengths, string day) => Isolated.Run(() =>
    {
        // Without the scene nothing else reports a session here, so Assert.Single sees just the
        // events of the call below.
        using var game = ServiceRun.DeviceOnly();
        var file = UserFileData.GetInstance();
        file.SetStringForKey("LAST_SESSION_DAY", day);
        file.SetStringForKey("GGA_SESSION_10_MIN_LENSEC", lengths);
        // A sound value beside the damaged ones must survive: it comes back as 12.5 and 7.
        file.SetStringForKey("GGA_SESSION_30_MIN_LENSEC", "12.5*7");
        file.SetStringForKey("GGA_SESSION_RETURN_GAME", "junk^resume*never*0^1");

        SesionEventManager.GetInstance().SendGgaSessionReturnGameEvent();

        AssertLengths(Assert.Single(game.Events(TenMinutes)), 0, 0);
        AssertLengths(Assert.Single(game.Events(ThirtyMinutes)), 12.5, 7);
        Assert.Equal("restart", (string?)Assert.Single(game.Events(Returns, "kds"))["kind_1"]);
        foreach (var line in (string[])["In CheckIsNewDay", "Parse ggaSesion10Min Fail", "In SendGgaSessionReturnGameEvent"])
        {
            Assert.Contains(game.LogLines, logged => logged.Contains(line));
        }

        Assert.Equal(Clock.Now.Date.Ticks, file.GetLongForKey("LAST_SESSION_DAY"));
    });

    [Fact]
    public void A_list_without_values_is_still_an_array() =>
        Assert.Equal("""{"kinds": []}""", SessionStringToJson.ToJson("kinds", new List<object>(), isContaionSign: true));

    private static int DayTimes(JsonNode data) => (int)data["day_times"]!;

    /// <summary>
    /// The tolerance of 0.1 allows for the frames that waiting and leaving take beyond the round
    /// numbers.
    /// </summary>
    private static void AssertLengths(JsonNode data, double length, double withoutVideos)
    {
        Assert.Equal(length, (double)data["session_length"]!, tolerance: 0.1);
        Assert.Equal(withoutVideos, (double)data["session_length_noads"]!, tolerance: 0.1);
    }
}
