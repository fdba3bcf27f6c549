/*
 * Runs scene components in a sandboxed game and compares their state after frames of a chosen
 * length: singletons, delayed calls, moving, lerping and spinning objects, a graph of movements,
 * and boxes. Most tests attach a component to a new SceneObject, start it and call Step, which
 * passes the frame time on to it. The movement graph is the exception, for the test runs it by
 * hand with its own time steps. Durations and steps are picked so that the expected values come
 * out as round numbers.
 */
namespace Vantor.Tests.Framework;

public class SceneWorkTests
{
    [Fact]
    public void A_scene_singleton_is_made_once_turns_duplicates_away_and_can_be_replaced() => Isolated.Run(() =>
    {
        using var game = Sandbox.Start();
        var first = Lone.GetInstance();
        var duplicate = new SceneObject().Add<Lone>();
        game.Step();

        Assert.Same(first.Owner, Scene.Find("MonoSingleton/Lone"));
        Assert.Same(first, Lone.Instance);
        // The duplicate is destroyed without its Init having run, so setup in Init happens once
        // for the surviving instance.
        Assert.Equal((1, 0, true), (first.Inits, duplicate.Inits, duplicate.IsDestroyed));

        Lone.DestroyInstance();
        Assert.False(Lone.HasInstance());
        Assert.NotSame(first, Lone.GetInstance());
    });

    [Fact]
    public void Delays_call_back_in_their_frame() => Isolated.Run(() =>
    {
        using var game = Sandbox.Start();
        List<string> calls = [];
        // The elements are evaluated in order, which gives the IDs 1 to 5. A delay of no frames
        // calls back within the request itself, in frame 0, and still uses up an ID.
        int[] ids =
        [
            CoroutineHelper.DelayRunByFrame(0, Note("now")),
            CoroutineHelper.DelayRunByFrame(3, Note("frames")),
            CoroutineHelper.DelayRunByTime(0, Note("no time")),
            CoroutineHelper.DelayRunByTime(1, Note("second")),
            CoroutineHelper.DelayRunByFrame(6, Note("stopped")),
        ];
        // At 0.25 seconds a frame, one second is over in frame 4, and a delay of no time still
        // waits for frame 1. Stop comes after frame 5, so the call due in frame 6 is lost.
        game.Step(5, 0.25f);
        CoroutineHelper.Stop();
        game.Step(5, 0.25f);

        Assert.Equal([1, 2, 3, 4, 5], ids);
        Assert.Equal(["now 0", "no time 1", "frames 3", "second 4"], calls);

        Action Note(string what) => () => calls.Add($"{what} {Clock.Frame}");
    });

    [Theory]
    [InlineData(AutoMove.MoveType.Once, new[] { 0f, 2, 4, 4, 4 })]
    [InlineData(AutoMove.MoveType.Loop, new[] { 2f, 4, 2, 4, 2 })]
    [InlineData(AutoMove.MoveType.PingPong, new[] { 2f, 4, 2, 0, 2 })]
    public void Only_a_single_move_waits_for_its_delay(AutoMove.MoveType kind, float[] expected) => Isolated.Run(() =>
    {
        using var game = Sandbox.Start();
        var move = new SceneObject().Add<AutoMove>();
        (move.moveType, move.endPos, move.duration, move.delay) = (kind, new Vector3(4, 0, 0), 1, 0.5f);
        move.Init();
        move.Play(0);

        foreach (var x in expected)
        {
            game.Step(1, 0.5f);
            Assert.Equal(x, move.Owner.LocalPosition.X, 0.001f);
        }
    });

    [Fact]
    public void Self_running_tweens_report_and_spin_by_the_frame_time() => Isolated.Run(() =>
    {
        using var game = Sandbox.Start();
        List<object> reports = [];
        var lerp = new SceneObject().Add<AutoLerp>();
        lerp.EndValue = 8;
        lerp.SetCostTime(1);
        lerp.SetUpdateEvent(value => reports.Add(value));
        lerp.SetFinishEvent(wasForward => reports.Add(wasForward));
        var spin = lerp.Owner.Add<AutoRotate>();
        (spin.rotateType, spin.rotateSpeed) = (AutoRotate.RotateType.RotateZ, 90);

        // Starts half way, at 4, and runs down by 2 a frame: 2, then 0, then the finish event with
        // false for the direction. The last two frames report nothing more, but complete the
        // second in which the spin makes its quarter turn.
        lerp.Play(0.5f, isForward: false);
        game.Step(4, 0.25f);

        Assert.Equal([2f, 0f, false], reports);
        Assert.Equal(1, lerp.Owner.Up.X, 0.001f);
    });

    [Fact]
    public void A_movement_graph_waits_for_its_slowest_movement_and_can_be_replayed() => Isolated.Run(() =>
    {
        using var game = Sandbox.Start();
        var (box, lamp) = (new SceneObject(), new SceneObject());
        var nested = new QueueMovementItem();
        nested.AddEvent(new QueueMovementPos(box, isLocal: true, new(4, 0, 0), new(12, 0, 0), 1));
        var first = new QueueMovementItem();
        first.AddEvent(new QueueMovementPos(box, isLocal: true, Vector3.Zero, new(4, 0, 0), 1));
        first.AddEvent(new QueueMovementActive(lamp, isActive: true));
        // Both followers start together once the first item is done: the nested queue takes one
        // second, the wait two.
        first.AddNext().AddEvent(new QueueMovementLine(nested));
        first.AddNext().AddEvent(new QueueMovementWait(2));
        var graph = new QueueMovementContainer(first);
        var finishes = 0;
        graph.SetFinishCallBack(() => finishes++);

        for (var play = 0; play < 2; play++)
        {
            graph.Begin();
            // Begin puts the box and the lamp back to their starting state, without which the
            // second play would start at 12 with the lamp on.
            Assert.Equal((0, false), (box.LocalPosition.X, lamp.Active));
            // The fourth run ends the first item at 4 and spends its time on the follower too, so
            // the box is at 6 already. It arrives at 12 in the seventh run, but the wait holds
            // back the finish.
            foreach (float x in new[] { 1, 2, 3, 6, 8, 10, 12, 12, 12, 12, 12 })
            {
                Assert.Equal(play, finishes);
                graph.Run(0.25f);
                Assert.Equal((x, true), (box.LocalPosition.X, lamp.Active));
            }

            graph.Run(0.25f);
            Assert.Equal(play + 1, finishes);
        }
    });

    [Fact]
    public void A_box_grows_about_its_centre_and_an_object_faces_its_direction() => Isolated.Run(() =>
    {
        using var game = Sandbox.Start();
        var target = new SceneObject();
        (target.Box.Pivot, target.Box.SizeDelta) = (Vector2.Zero, new Vector2(100, 50));

        // The pivot is in the corner, yet the extra 20 is split between both sides: 0 to 100
        // becomes -10 to 110. The move then lifts the lower and upper edges from 0 and 50 to 5 and
        // 55.
        target.Box.SetSize(120, 50);
        target.Box.ChangePosition(new Vector2(0, 5));
        target.RotateBySpeedDir(new Vector3(3, -4, 0));

        Assert.Equal((new Vector2(-10, 5), new Vector2(110, 55)), (target.Box.OffsetMin, target.Box.OffsetMax));
        // The direction (3, -4) has the length 5, so its unit vector is (0.6, -0.8).
        Assert.Equal(0, Vector3.Distance(new(0.6f, -0.8f, 0), target.Up), 0.001f);
    });

    private sealed class Lone : MonoSingleton<Lone>
    {
        public int Inits { get; private set; }

        public override void Init() => Inits++;
    }
}
