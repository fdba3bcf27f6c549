/*
 * Checks the on-screen list of timings: what a unit reports, which rows show it and what reaches
 * the log. A unit writes its message in End, and the overlay's Reset then hides the rows not
 * written since the last one.
 */
using Vantor.Game.DevTests;

namespace Vantor.Tests.DevTests;

public class TimingOverlayTests
{
    [Fact]
    public void A_unit_shows_the_longest_sample_of_its_window_in_a_row_that_is_reused() => Isolated.Run(() =>
    {
        using var game = GameRun.Start();
        var overlay = LogicDebugManager.m_Instance;
        overlay.Init();
        var unit = new LogicDebugManager.LogicDebugUnit("Player", maxIndex: 2);
        overlay.OutputMessage("one");
        overlay.OutputMessage("two");
        overlay.Reset();

        // Windows are blocks of two samples, so the third starts afresh at 12500 instead of
        // keeping 25000. Values are seconds times 100000, and the three above the limit of 20000
        // are logged.
        foreach (var (seconds, shown) in new[] { (0.5f, 50000), (0.25f, 50000), (0.125f, 12500), (0.25f, 25000) })
        {
            unit.Begin(1);
            unit.End(1 + seconds, isDebugConsole: true, limit: 20000);
            overlay.Reset();
            Assert.Equal([$"Player: {shown}"], Rows().Where(row => row.Active).Select(row => row.Require<Text>().Value));
        }

        Assert.Equal(2, Rows().Count());
        Assert.Equal(3, game.LogLines.Count(line => line.StartsWith("Player: ")));
    });

    private static IEnumerable<SceneObject> Rows() => Scene.Require("Canvas/LogicDebug/grid").Children.Skip(1);
}
