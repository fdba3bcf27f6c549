/*
 * Checks timers that follow the wall clock: AutoTimeDate counts down a wait, while AutoDayCount
 * and DayCount notice a new day. Both tests store a timer as text, move the sandbox clock, and
 * load the text into a second timer, which calls back if its time has come meanwhile.
 */
using System.Globalization;

namespace Vantor.Tests.Framework;

public class WallClockTests
{
    /// <summary>
    /// Of a wait of 600 seconds, 200 away leave 400, and 700 leave 0 with one call. A clock set
    /// back by 5000 leaves 600, not 5600.
    /// </summary>
    [Theory]
    [InlineData(200, 400, 0)]
    [InlineData(700, 0, 1)]
    [InlineData(-5000, 600, 0)]
    public void A_stored_wait_goes_on_while_away_and_survives_a_change_of_region(int away, float left, int expectedCalls) =>
        Isolated.Run(() =>
        {
            using var game = Sandbox.Start();
            CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo("de-DE");
            var stored = new AutoTimeDate(600, null).Serialization();
            CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;
            game.Time.Now += TimeSpan.FromSeconds(away);
            var calls = 0;
            var wait = new AutoTimeDate(600, () => calls++);

            wait.Deserialize(stored);

            Assert.Equal("0-2026-03-10T12:00:00+00:00", stored);
            Assert.Equal((left, expectedCalls), (wait.GetResidueTime(), calls));

            // Loaded from this text, the timer reports itself done without another call.
            wait.Deserialize("1");
            Assert.True(wait.Update(0));
            Assert.Equal(expectedCalls, calls);
        });

    [Fact]
    public void Midnight_is_noticed_once() => Isolated.Run(() =>
    {
        using var game = Sandbox.Start();
        var calls = 0;
        var day = new DayCount(10, 3, 2026);
        var stored = new AutoDayCount(Clock.Now, 0, 0, null).Serialization();
        Assert.False(day.CheckHavePassOneDay());

        // The sandbox clock starts at noon, so 12 hours land exactly on midnight.
        game.Time.Advance(TimeSpan.FromHours(12));
        var daily = new AutoDayCount(Clock.Now, 0, 0, () => calls++);
        daily.Deserialize(stored);
        daily.Update(0);

        Assert.Equal((1, "24:00:00"), (calls, daily.GetResideTimeInStr()));
        Assert.Equal((true, false), (day.CheckHavePassOneDay(), day.CheckHavePassOneDay()));
    });
}
