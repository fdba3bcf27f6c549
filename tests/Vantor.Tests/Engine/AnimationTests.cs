/*
 * Checks animation on small stages built from inline files: an Animator that moves an object and a
 * Skeleton that turns drawn parts. Both tests show a template, play a state or animation by name
 * and let game time pass before they read the pose or the pixels.
 */
namespace Vantor.Tests.Engine;

public class AnimationTests
{
    [Fact]
    public void A_state_acts_on_the_resting_pose_and_is_undone_when_left() => Isolated.Run(() =>
    {
        using var stage = new Stage(
            ("moves.xml", """
                <Animator>
                  <State name="Out"><Track path="a" move="0: 0,0; 1: 100,0" scale="0: 1; 1: 0" ease="linear" /></State>
                </Animator>
                """),
            ("ui.xml", """<Template><Animator states="moves" speed="2" /><Object name="a" at="10,0" scale="2" /></Template>"""));
        var ui = stage.Show("ui");
        var (animator, moved) = (ui.Require<Animator>(), ui.Child("a"));

        animator.Play("Out");
        stage.Game.Step(seconds: 0.25f);
        // At speed 2, a quarter second reaches 0.5. Tracks build on the resting pose: the move
        // adds 50 to 10, and the scale 0.5 multiplies 2.
        Assert.Equal((0.5f, 60f, 1f), (animator.NormalizedTime, moved.LocalPosition.X, moved.LocalScale.X));

        stage.Game.Step(seconds: 0.5f);
        // The time runs on past 1, but the pose stays at the last key, 10 + 100.
        Assert.Equal((1.5f, 110f), (animator.NormalizedTime, moved.LocalPosition.X));

        animator.Rebind();
        Assert.Equal((10f, 2f), (moved.LocalPosition.X, moved.LocalScale.X));
    });

    [Fact]
    public void Bones_carry_their_parts_and_animations_report_their_end() => Isolated.Run(() =>
    {
        using var stage = new Stage(
            ("arm.svg", """
                <svg xmlns="http://www.w3.org/2000/svg" width="400" height="400" viewBox="-50 -100 400 400">
                  <rect id="hand" x="250" y="80" width="80" height="40" fill="#f00" />
                  <rect id="badge" x="-50" y="-100" width="60" height="60" fill="#00f" />
                </svg>
                """),
            ("figure.xml", """
                <Skeleton picture="arm">
                  <Bone name="shoulder" pivot="150,100"><Bone name="hand" /></Bone>
                  <Skin name="proud" parts="badge" />
                  <Animation name="raise"><Track bone="shoulder" turn="0: 0; 0.5: 90" /></Animation>
                </Skeleton>
                """),
            ("ui.xml", """<Template><Skeleton data="figure" /></Template>"""));
        var figure = stage.Show("ui").Require<Skeleton>();
        var completed = new List<string>();
        figure.Completed += completed.Add;
        // The picture's middle is (150, 100), also the shoulder's pivot. The hand's middle is
        // (290, 100), so it shows 140 to the right. The badge belongs to a skin not yet worn, so
        // its place is black.
        stage.Game.AssertColor(new Color(1, 0, 0), Stage.At(140, 0));
        stage.Game.AssertColor(Color.Black, Stage.At(-170, 170));

        figure.Skin = "proud";
        figure.Play("raise", loop: false);
        stage.Game.Wait(2);

        // A quarter turn about the shoulder carries the hand from (140, 0) to (0, 140), where it
        // stays after the animation ends at 0.5 s. The badge hangs on no bone and keeps its place.
        stage.Game.AssertColor(new Color(1, 0, 0), Stage.At(0, 140));
        stage.Game.AssertColor(new Color(0, 0, 1), Stage.At(-170, 170));
        Assert.Equal(["raise"], completed);
    });
}
