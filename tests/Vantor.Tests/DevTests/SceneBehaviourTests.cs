/*
 * Opens one developer scene per test, presses its keys and checks the state its components end in.
 * Each test looks its objects up after Lab.Open, and most then wait for an animation to reach a
 * known point.
 */
using Vantor.Game.DevTests;

namespace Vantor.Tests.DevTests;

public class SceneBehaviourTests
{
    [Fact]
    public void The_scroll_view_jumps_to_its_lower_right_corner() => Isolated.Run(() =>
    {
        using var game = Lab.Open("scroll-jump");
        game.Press(Key.X);
        // In normalized position, x = 1 is the right end and y = 0 the bottom.
        AssertNear(Vector3.UnitX, Scene.FindComponent<ScrollView>()!.NormalizedPosition.WithZ(0));
    });

    [Fact]
    public void The_test_panel_is_destroyed() => Isolated.Run(() =>
    {
        using var game = Lab.Open("test-panel");
        game.Wait(1);
        // The panel is looked up before the key is pressed, so that the test still holds it when
        // it is gone from the scene.
        var panel = Scene.Require(nameof(UGUI_Test));
        game.Press(Key.A);
        game.Wait(1);
        Assert.True(panel.IsDestroyed);
    });

    [Fact]
    public void The_gift_opens_and_the_lantern_and_the_gilding_follow_their_keys() => Isolated.Run(() =>
    {
        using var game = Lab.Open("skeletons");
        static Skeleton Figure(string name) => Scene.Require(name).Require<Skeleton>();
        game.Press(Key.S);
        // S turns the lantern off but leaves its current animation readable, and the gilded figure
        // has no material of its own. A reverses both.
        Assert.Equal((false, "zhongwen"), (Figure("lantern").Enabled, Figure("lantern").Current()));
        Assert.Null(Figure("gilded").Material);
        game.Press(Key.A);
        Assert.Equal((true, "gold"), (Figure("lantern").Enabled, Figure("gilded").Material?.Name));
        game.WaitUntil(() => Figure("opener").Current() == "dakai");
    });

    [Fact]
    public void The_movement_graph_runs_to_its_loop_and_starts_over() => Isolated.Run(() =>
    {
        using var game = Lab.Open("movement-graph");
        var test = Scene.FindComponent<QueueMovementTest>()!;
        game.Press(Key.A);
        game.Wait(10.5f);
        // By 10.5 s the cubes rest at scales 1, 2 and 3. One second after the second press the
        // first is near 0.5 again, which shows that the run began anew.
        AssertNear(new Vector3(1, 2, 3), new(test.cube.LocalScale.X, test.cube2.LocalScale.X, test.cube3.LocalScale.X));
        AssertNear(new Vector3(45), test.cube3.LocalEuler);
        game.Press(Key.A);
        game.Wait(1);
        Assert.Equal(0.5f, test.cube.LocalScale.X, 0.03f);
    });

    [Fact]
    public void The_reel_stops_on_its_digit() => Isolated.Run(() =>
    {
        using var game = Lab.Open("reel");
        game.Press(Key.J);
        game.Wait(12);
        // Several digits can be active at once, so the one with the greatest height is taken as
        // the digit shown.
        Assert.Equal("7", Scene.Require("reel").Children.Where(digit => digit.Active).MaxBy(digit => digit.LocalScale.Y)!.Name);
    });

    [Fact]
    public void The_ring_points_try_the_support_mail_once() => Isolated.Run(() =>
    {
        using var game = Lab.Open("ring-points");
        game.Press(Key.A);
        // Assert.Single fails unless exactly one address was opened, and hands it on to be
        // matched.
        Assert.Matches($"^mailto:{Lab.SupportMail}.*123$", Assert.Single(game.OpenedAddresses));
    });

    [Fact]
    public void An_image_takes_its_own_corners_only_when_asked() => Isolated.Run(() =>
    {
        using var game = Lab.Open("image-corners");
        var (free, scaled) = (Scene.Require("free").Require<DrawUITest>(), Scene.Require("scaled").Require<DrawUITest>());
        // The corners are read after a picture is drawn. The free image keeps its own corner,
        // while the scaled one has half its sprite's size.
        game.ColorAt(Vector2.One);
        Assert.Equal((new Vector2(360, 340), scaled.Sprite!.Size / 2), (free.icm.v3.XY(), scaled.icm.v3.XY()));

        // The flag works once: the next drawing takes the sprite's corners, marks the image as set
        // up and clears the flag.
        free.EditorTest = true;
        game.ColorAt(Vector2.One);
        Assert.Equal((scaled.icm.v4, true, false), (free.icm.v4, free.isInit, free.EditorTest));
    });
}
