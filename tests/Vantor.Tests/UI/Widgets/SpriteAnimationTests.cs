/*
 * Drives SpriteAnimation by hand: Play feeds it time steps and joins the frame names it returns,
 * so that one string shows the frame after each step.
 */
namespace Vantor.Tests.UI;

public class SpriteAnimationTests
{
    private static readonly string[] Frames = ["a", "b", "c", "d"];

    [Fact]
    public void A_motion_that_does_not_loop_holds_its_last_frame_and_calls_back_once()
    {
        var finished = 0;
        var animation = new SpriteAnimation();
        animation.AddMotion("once", Frames, 2, pIsLoop: false, () => finished++);
        Assert.Null(animation.Run(0.1f));

        animation.ChangeMotion("once");
        // A frame lasts half a second, so the running times 0.1, 0.6, 1.1 and 1.6 give a to d. The
        // motion ends at 2, which only the next step, to 2.1, passes.
        Assert.Equal("abcd", Play(animation, 0.1f, 0.5f, 0.5f, 0.5f));
        Assert.Equal(0, finished);
        Assert.Equal("dd", Play(animation, 0.5f, 5));
        Assert.Equal(1, finished);
    }

    [Fact]
    public void A_loop_wraps_and_only_a_known_name_rewinds_it()
    {
        var animation = new SpriteAnimation();
        animation.AddMotion("loop", Frames, 2, pIsLoop: true);
        // The name is taken, so this motion must be ignored; otherwise x would show below.
        animation.AddMotion("loop", ["x"], 2, pIsLoop: true);
        animation.ChangeMotion("loop");
        // The time 1.6 falls in d, 2.1 wraps round to a, and 2.6 gives b.
        Assert.Equal("dab", Play(animation, 1.6f, 0.5f, 0.5f));

        animation.ChangeMotion("unknown");
        Assert.Equal("b", animation.Run(0));
        // Choosing the motion that is already playing starts it over.
        animation.ChangeMotion("loop");
        Assert.Equal("a", animation.Run(0));
    }

    private static string Play(SpriteAnimation animation, params float[] steps) => string.Concat(steps.Select(animation.Run));
}
