/*
 * Feeds time steps to the tween classes and compares the values they return. Steps calls the given
 * run method repeatedly on one tween, so each value builds on the time used before. The steps are
 * fractions such as 0.25, which floating point holds exactly, so the results can be compared
 * without a tolerance.
 */
namespace Vantor.Tests.Framework;

public class TweenTests
{
    [Fact]
    public void A_tween_runs_either_way_and_holds_its_last_value()
    {
        Assert.Equal([2.5f, 5, 7.5f, 10, 10], Steps(new clTimerBetweenValue(1, 0, 10).fRun, 0.25f, 5));
        Assert.Equal([7.5f, 5, 2.5f, 0, 0], Steps(new clTimerBetweenValue(1, 0, 10).fRunReverse, 0.25f, 5));
        // A duration of zero gives the end value at once, even for a step of zero.
        Assert.Equal(Vector3.One, new clTimerBetweenValue(0, Vector3.Zero, Vector3.One).vRun(0));
    }

    [Fact]
    public void A_looping_tween_turns_as_often_as_a_long_step_demands()
    {
        var tween = new clTimerBetweenValue(1, 0, 10, loop: true);

        // Looping turns round at the ends instead of jumping to the start. A step of 2.5 goes up,
        // down and half way up again to 5; from 7.5, a step of 0.5 touches 10 and returns to 7.5.
        Assert.Equal([5, 7.5f, 7.5f], new[] { 2.5f, 0.25f, 0.5f }.Select(tween.fRun));
        Assert.Equal(0.75f, tween.getRate());
        Assert.False(tween.isFinished());
    }

    [Fact]
    public void A_tween_can_start_part_way_and_change_its_duration()
    {
        var tween = new clTimerBetweenValue(1, 0, 10) { mbIsStarted = true };

        tween.resetReverseRate(0.25f);
        Assert.False(tween.isHaveStart());
        Assert.Equal(7.5f, tween.fRunReverse(0));

        // The elapsed 0.25 seconds are kept, not the rate: with the next step, 0.5 of 2 seconds
        // have passed, a quarter of the way to 10.
        tween.resetTime(2);
        Assert.Equal(2.5f, tween.fRun(0.25f));
    }

    [Theory]
    [InlineData(1, 0.5f, new[] { 5f, 10, 10, 10, 10 })]
    [InlineData(2, 0.5f, new[] { 5f, 10, 5, 0, 0 })]
    [InlineData(1, 2.5f, new[] { 10f })]
    public void A_limited_run_stops_after_its_legs(int legs, float step, float[] expected)
    {
        var tween = new clTimerBetweenValue(1, 0, 10, loop: true);
        // A leg is one pass from end to end. With a single leg, a step of 2.5 stops at 10 and does
        // not turn back.
        tween.SetCircleTime(legs);

        Assert.Equal(expected, Steps(tween.fRunTimeLimit, step, expected.Length));
        Assert.True(tween.isFinished());
    }

    [Fact]
    public void A_changing_speed_stays_within_its_bounds_and_is_restored_by_a_reset()
    {
        // The speed changes before each move: it becomes 1.5, then 2, where the maximum holds it,
        // so the steps cover 0.375, 0.5 and 0.5.
        var tween = new clTimerChangeLerp(2, 0, 2, beginSpeed: 1, addSpeed: 2, maxSpeed: 2, minSpeed: 0);
        Assert.Equal([0.375f, 0.875f, 1.375f], Steps(tween.fRun, 0.25f, 3));

        tween.resetFloat(0, 4);
        // Starts from speed 1 again: 0.25 seconds at 1.5 make 0.375 of 2 seconds, or 0.75 of the
        // way to 4.
        Assert.Equal(0.75f, tween.fRun(0.25f));
    }

    [Fact]
    public void A_curve_bends_towards_its_control_points_and_ends_exactly()
    {
        // With 64 as the only coordinate, quarter steps give whole numbers; at 0.25 the first
        // control point weighs 27/64 and the second 9/64.
        var curve = new clTimerBezierCurve(1, Vector3.Zero, new(0, 64, 0), new(0, 0, 64), new(64, 0, 0));
        Assert.Equal([new(1, 27, 9), new(8, 24, 24), new(27, 9, 27), new Vector3(64, 0, 0)], Steps(curve.run, 0.25f, 4));
        Assert.True(curve.isFinished());

        curve.reset();
        Assert.Equal([new(1, 27, 9), Vector3.Zero], Steps(curve.runReverse, 0.75f, 2));
    }

    [Fact]
    public void A_path_shows_every_corner()
    {
        var path = new clTimerLineValue([Vector3.Zero, new(4, 0, 0), new(4, 4, 0)], [1, 1]);

        // The second step would pass the corner by half a second. It stops there and drops the
        // rest, so the third step starts from the corner and reaches 3.
        Assert.Equal([new(3, 0, 0), new(4, 0, 0), new(4, 3, 0), new(4, 4, 0), new Vector3(4, 4, 0)], Steps(path.vRun, 0.75f, 5));
        Assert.True(path.mIsFinish);
    }

    [Theory]
    [InlineData(clTimerGravity.TE_TYPE.eNoneBounce, 0, 0)]
    [InlineData(clTimerGravity.TE_TYPE.eBounceWithoutWaste, 0, 8)]
    [InlineData(clTimerGravity.TE_TYPE.eBounceWithFixedWaste, 3, 5)]
    [InlineData(clTimerGravity.TE_TYPE.eBounceWithRateWaste, 0.5f, 3)]
    [InlineData(clTimerGravity.TE_TYPE.eBounceWithRateWaste, 0.75f, 0)]
    public void A_fall_rebounds_by_its_kind(clTimerGravity.TE_TYPE kind, float waste, float rebound)
    {
        // The speed grows to -8 and the height falls to 4, then -10 carries it to the ground. The
        // rebound starts with 10 less the waste, and the next step takes 2 off: 10 - 3 - 2 gives
        // 5. Keeping a quarter leaves 2.5, below the minimum of 3, so the fall ends.
        var fall = new clTimerGravity(kind, beginHigh: 12, endHigh: 0, initSpeed: -6, addSpeed: -2, minSpeed: 3, waste);

        Assert.Equal([4, 0, rebound], Steps(fall.run, 1, 3));
    }

    [Fact]
    public void A_rolling_number_wraps_and_stops_on_its_final_number() =>
        Assert.Equal([7, 9, 1, 3, 3], Steps(new clTimerRandomNum(1, finalNum: 3, jumpNum: 8, maxNum: 10).run, 0.25f, 5));

    private static T[] Steps<T>(Func<float, T> run, float seconds, int count) =>
        [.. Enumerable.Repeat(seconds, count).Select(run)];
}
