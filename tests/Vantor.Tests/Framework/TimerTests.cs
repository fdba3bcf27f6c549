/*
 * Tests the classes that measure time for the game: single tasks, a manager that runs them in
 * tracks, a countdown that can be stored, and an event at a fixed hour of the day. They are driven
 * directly with time steps or moments, so no test waits for real time. Callbacks are counted or
 * collected, to show that an expired timer does not call again.
 */
namespace Vantor.Tests.Framework;

public class TimerTests
{
    private int _calls;

    [Fact]
    public void A_one_shot_fires_only_when_its_time_is_exceeded()
    {
        var task = new TimeTask(1, Count);

        // After two steps the elapsed time equals the limit of 1, which is not enough; the third
        // step exceeds it. The fourth reports the end again without another call.
        Assert.Equal([false, false, true, true], Enumerable.Range(0, 4).Select(_ => task.Run(0.5f)));
        Assert.Equal(1, _calls);
    }

    [Theory]
    [InlineData(0.6f, new[] { false })]
    [InlineData(0.5f, new[] { false, true })]
    public void A_cool_down_calls_back_on_period_boundaries_only(float period, bool[] expected)
    {
        List<bool> reports = [];
        var task = new TimeTask(1, period, reports.Add);

        // Here reaching the full time is enough, unlike with the one-shot. With a period of 0.6
        // the callback comes at 0.75 with false, and the end at 1 lies on no boundary, so true is
        // returned but not reported. With 0.5 the end is a boundary and is reported.
        Assert.Equal([false, false, false, true], Enumerable.Range(0, 4).Select(_ => task.Run(0.25f)));
        Assert.Equal(expected, reports);
    }

    [Fact]
    public void A_repeating_task_catches_up_one_period_a_step()
    {
        var task = new TimeTask(Count, 1);

        // Three periods fit into 3.5 seconds, but a run calls back once. Runs without new time
        // work off the other two, and the remaining 0.5 is too short for a fourth.
        task.Run(3.5f);
        Assert.Equal(1, _calls);

        for (var i = 0; i < 5; i++)
        {
            Assert.False(task.Run(0));
        }

        Assert.Equal(3, _calls);
    }

    [Fact]
    public void Callbacks_may_clear_refill_and_open_tracks()
    {
        var manager = new TimeTaskManager();
        List<string> fired = [];
        // The first task clears its own track while the manager is going through it. The refill
        // still fires in the same update, the cleared task does not, and the newly opened track 9
        // has to wait for the next update that is not paused.
        manager.AddAimTimeTask(0, Rearrange, track: 5);
        manager.AddAimTimeTask(0, () => fired.Add("cleared"), track: 5);
        manager.AddAimTimeTask(0, () => fired.Add("other track"), track: 0);

        manager.Update(1);
        Assert.Equal(["refill", "other track"], fired);

        manager.NormalPlay(isRun: false);
        manager.Update(1);
        Assert.Equal(2, fired.Count);

        manager.NormalPlay(isRun: true);
        manager.Update(1);
        Assert.Equal(["new track"], fired[2..]);

        void Rearrange()
        {
            manager.Clear(5);
            manager.AddAimTimeTask(0, () => fired.Add("refill"), track: 5);
            manager.AddAimTimeTask(0, () => fired.Add("new track"), track: 9);
        }
    }

    [Fact]
    public void A_stored_countdown_keeps_whole_seconds_and_never_exceeds_its_full_time()
    {
        var count = new AutoTimeCount(14400, Count);
        count.Update(0.3f);
        // A negative reduction is ignored: 14399.7 seconds remain and are stored as 14399. Capping
        // the sum instead would give 14400.
        count.ReduceTime(-50);
        Assert.Equal(("14399", "03:59:59"), (count.Serialization(), count.GetReduceTimeInString()));

        count.Deserialize("20000");
        Assert.Equal(14400, count.GetResidueTime());

        count.TempReset(10);
        Assert.True(count.Update(10));
        Assert.True(count.Update(10));
        Assert.Equal(1, _calls);

        var loaded = new AutoTimeCount(14400, Count);
        // A countdown loaded as finished must not call back, since that happened before it was
        // stored.
        loaded.Deserialize(count.Serialization());
        Assert.True(loaded.CheckIsFinished());
        Assert.Equal(1, _calls);
    }

    // The moments are in UTC; the hour is one of the player's zone.
    [Theory]
    [InlineData("UTC", "2030-05-01 23:59:30", 0, "2030-05-01 23:59:50", false, 10)]
    [InlineData("UTC", "2030-05-01 23:59:30", 0, "2030-05-02 00:00:00", true, 0)]
    [InlineData("UTC", "2030-05-01 00:00:00", 0, "2030-05-01 00:00:00", false, 86400)]
    [InlineData("UTC", "2030-05-01 06:00:00", 8, "2030-05-01 07:00:00", false, 3600)]
    [InlineData("UTC", "2030-05-01 06:00:00", 8, "2030-05-01 08:00:00", true, 0)]
    [InlineData("UTC", "2030-05-01 06:00:00", 8, "2030-04-20 09:00:00", false, 0)]
    [InlineData("Tokyo", "2030-05-01 14:30:00", 0, "2030-05-01 15:00:00", true, 0)] // 23:30, then midnight
    [InlineData("West", "2030-05-01 04:30:00", 0, "2030-05-01 04:59:50", false, 10)] // 23:30, then 23:59:50
    [InlineData("Summer", "2026-03-28 23:30:00", 0, "2026-03-29 21:30:00", false, 1800)] // a day of 23 hours
    [InlineData("Summer", "2026-10-24 22:30:00", 0, "2026-10-25 22:30:00", false, 1800)] // a day of 25 hours
    public void A_daily_event_fires_once_at_its_next_hour(
        string zone, DateTime recorded, int hour, DateTime now, bool fires, int left) => Isolated.Run(() =>
    {
        using var game = GameRun.Start(new RunOptions { Scene = null, Zone = Zones.Named(zone) });
        var calls = 0;
        var daily = new AutoDayCount(recorded, hour, 0, () => calls++);

        // The tuple is evaluated from left to right, so the remaining seconds are those after the
        // check. A moment earlier than the recorded one neither fires nor leaves any time. An
        // event recorded exactly at its hour is due a day later, hence 86400.
        Assert.Equal((fires, left), (daily.CheckTime(now), daily.GetResideTime()));
        // A second check at the same moment stays silent, because firing moves the event on.
        Assert.False(daily.CheckTime(now));
        Assert.Equal(fires ? 1 : 0, calls);
    });

    private void Count() => _calls++;
}
