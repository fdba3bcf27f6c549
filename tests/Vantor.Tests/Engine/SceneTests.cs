/*
 * Checks the life of scene objects: the order of component callbacks, placement under a parent,
 * routines, covering pages, and failures inside callbacks. Most tests attach a Probe, which
 * appends a word to Calls for each callback it records, then change the scene, step the game and
 * compare the list. The probe's settable actions let a test change the scene or read a damaged
 * file from within a callback. What matters is when a change takes effect: some callbacks run at
 * once, while others wait for a step.
 */
using System.Collections;

namespace Vantor.Tests.Engine;

public class SceneTests
{
    [Fact]
    public void Callbacks_follow_activity_and_destruction() => Isolated.Run(() =>
    {
        using var stage = new Stage();
        var parent = new SceneObject("parent") { Active = false };
        var probe = new SceneObject("child", parent).Add<Probe>();
        stage.Game.Step();
        // Under an inactive parent a component does not even get its create callback.
        Assert.Empty(probe.Calls);

        parent.Active = true;
        stage.Game.Step();
        parent.Active = false;
        parent.Active = true;
        // Destroy takes effect only once the next frame has run, hence the last "frame" before
        // "disable destroy". The second of the two steps must add nothing.
        parent.Destroy();
        stage.Game.Step(2);

        // Create and start come once, while enable and disable follow each change of activity.
        Assert.Equal("create enable start frame disable enable frame disable destroy", string.Join(' ', probe.Calls));
        Assert.Null(Scene.Find("parent"));
    });

    [Fact]
    public void A_failing_callback_is_logged_and_the_frame_goes_on() => Isolated.Run(() =>
    {
        using var stage = new Stage();
        new SceneObject().Add<Probe>().Fails = true;
        var later = new SceneObject().Add<Probe>();

        // The harness reports the logged failure by throwing at the end of the step, by which time
        // the later object has had its frame too.
        Assert.Throws<InvalidOperationException>(() => stage.Game.Step());
        Assert.Contains("frame", later.Calls);
    });

    [Fact]
    public void Reparenting_keeps_the_world_placement() => Isolated.Run(() =>
    {
        var parent = new SceneObject { Position = new(10, 0, 0), LocalScale = new(2), LocalEuler = new(0, 0, 90) };
        var child = new SceneObject { Position = new(10, 4, 0) };

        child.SetParent(parent);
        // The child is 4 above the parent. Undoing the turn of 90 degrees makes that 4 along x,
        // and undoing the scale of 2 leaves 2.
        AssertNear(new(2, 0, 0), child.LocalPosition);
        AssertNear(Vector3.UnitY, child.Up);
        AssertNear(Vector3.One, child.WorldScale);

        parent.LocalEuler = Vector3.Zero;
        // Without the turn, the local 2 is doubled along x: 10 + 4 = 14.
        AssertNear(new(14, 0, 0), child.Position);
        AssertNear(new(20, 30, 40), Maths.ToEuler(Maths.FromEuler(new(20, 30, 40))));
    });

    [Fact]
    public void Routines_resume_after_what_they_wait_for() => Isolated.Run(() =>
    {
        using var stage = new Stage();
        var frames = new List<int>();

        IEnumerator Inner()
        {
            yield return Wait.Seconds(0.25f);
        }

        IEnumerator Outer()
        {
            frames.Add(Clock.Frame);
            yield return null;
            frames.Add(Clock.Frame);
            yield return Wait.EndOfFrame;
            frames.Add(Clock.Frame);
            yield return Inner();
            frames.Add(Clock.Frame);
        }

        var routine = new SceneObject().Add<Probe>().StartRoutine(Outer());
        stage.Game.Step(6, seconds: 0.1f);

        // A null wait resumes one frame later, in frame 1, and EndOfFrame within that same frame.
        // The nested 0.25 seconds need three steps of 0.1, which gives frame 4.
        Assert.Equal([0, 1, 1, 4], frames);
        Assert.True(routine.IsFinished);
    });

    [Fact]
    public void A_covering_page_pauses_the_game_and_holds_its_messages() => Isolated.Run(() =>
    {
        using var stage = new Stage(("page.xml", "<Template />"));
        var game = new SceneObject("game").Add<Probe>();
        stage.Game.Step();
        // Drops the callbacks of starting up, so the list holds only what the page causes.
        game.Calls.Clear();

        var page = Cover.Show(Resources.Require<Template>("page")).Add<Probe>();
        // Posted while the page covers the game, the message must wait until the page closes.
        NativeBridge.Post("game", nameof(Probe.Hear), "hello");
        stage.Game.Step(3);
        Assert.Equal(["focus False", "pause True"], game.Calls);
        Assert.Equal(3, page.Calls.Count(call => call == "frame"));

        Cover.Close();
        stage.Game.Step();
        // The game is resumed and has its focus back before it hears the held message, and only
        // then gets a frame.
        Assert.Equal(["pause False", "focus True", "hello", "frame"], game.Calls[2..]);
    });

    [Theory]
    [InlineData("hide", "disable")]
    [InlineData("destroy", "disable destroy")]
    [InlineData("reorder", "disable")]
    public void A_child_stops_with_its_parent_whatever_a_callback_does_to_it(string change, string calls) => Isolated.Run(() =>
    {
        using var stage = new Stage();
        var parent = new SceneObject("parent");
        var first = new SceneObject("first", parent).Add<Probe>();
        var second = new SceneObject("second", parent).Add<Probe>();
        // Runs while the parent is still passing its change on to its children, so it alters the
        // second child, or the order of the children, in the middle of that walk. The second must
        // get its disable exactly once in each case.
        first.Disabled = change switch
        {
            "hide" => () => second.Owner.Active = false,
            "destroy" => second.Owner.DestroyNow,
            _ => first.Owner.BringToFront,
        };
        second.Calls.Clear();

        parent.Active = false;
        stage.Game.Step();

        Assert.Equal(calls, string.Join(' ', second.Calls));
    });

    [Fact]
    public void An_object_that_destroys_itself_on_the_way_out_is_destroyed_once() => Isolated.Run(() =>
    {
        var probe = new SceneObject().Add<Probe>();
        // Calls DestroyNow again from inside the first call, which must not repeat disable or
        // destroy.
        probe.Disabled = probe.Owner.DestroyNow;

        probe.Owner.DestroyNow();

        Assert.Equal(["create", "enable", "disable", "destroy"], probe.Calls);
    });

    [Fact]
    public void Hiding_an_object_ends_its_routines_even_if_it_is_back_in_the_same_frame() => Isolated.Run(() =>
    {
        using var stage = new Stage();
        var probe = new SceneObject("child", stage.Canvas).Add<Probe>();
        var routine = probe.StartRoutine(new[] { Wait.Seconds(1) }.GetEnumerator());

        stage.Canvas.Active = false;
        stage.Canvas.Active = true;
        // The wait has most of its second left, so the routine can only be finished because hiding
        // the canvas ended it.
        stage.Game.Step();

        Assert.True(routine.IsFinished);
    });

    /// <summary>
    /// Content that cannot be read stops the run wherever it is first met, as the file that it names: the catch-alls that
    /// log a failure and go on must let it through. Met again by a quit callback, it still leaves the quit's saves on disk.
    /// </summary>
    [Theory]
    [InlineData("routine")]
    [InlineData("native message")]
    [InlineData("quit callback")]
    public void A_damaged_file_met_in_a_routine_a_message_or_the_quit_stops_the_run_and_the_quit_still_saves(string where) =>
        Isolated.Run(() =>
        {
            // The misspelt element is on the second line, and its name must appear in the message.
            using var stage = new Stage(("bad.xml", "<Template>\n<Imag />\n</Template>"));
            var probe = new SceneObject("probe").Add<Probe>();
            probe.Met = () => stage.Show("bad");
            Preferences.SetInt("kept", 1);

            if (where == "quit callback")
            {
                probe.FailsOnQuit = true;
                // Quit throws the content error itself, whereas a step wraps it in
                // BrokenContentException.
                Assert.Throws<ContentException>(stage.Game.Quit);
                Assert.Contains("\"kept\"", File.ReadAllText(Path.Combine(stage.Game.DataFolder, Preferences.FileName)));
                return;
            }

            if (where == "routine")
            {
                probe.StartRoutine(Reading());
            }
            else
            {
                NativeBridge.Post("probe", nameof(Probe.Hear), "bad");
            }

            var stopped = Assert.Throws<BrokenContentException>(() => stage.Game.Step(2));
            Assert.Contains($"{Path.Combine("resources", "bad.xml")}\" cannot be read: ", stopped.Message);
            Assert.Contains("Imag", stopped.Message);
            // An entry at this level would mean that a catch-all had logged the error and gone on.
            Assert.DoesNotContain(stage.Game.LogEntries, entry => entry.Level == LogLevel.Exception);

            IEnumerator Reading()
            {
                // Puts the reading into a later frame, so that it fails inside a step and not in
                // the call that starts the routine.
                yield return null;
                stage.Show("bad");
            }
        });

    private sealed class Probe : Component
    {
        public List<string> Calls { get; } = [];
        public bool Fails { get; set; }
        public Action? Disabled { get; set; }
        public Action? Met { get; set; }
        public bool FailsOnQuit { get; set; }

        /// <summary>
        /// Found by its name through NativeBridge.Post, so renaming it or changing its parameter
        /// affects how messages arrive.
        /// </summary>
        public void Hear(string text)
        {
            Calls.Add(text);
            if (text == "bad")
            {
                Met?.Invoke();
            }
        }

        protected override void OnCreate() => Calls.Add("create");

        protected override void OnEnable() => Calls.Add("enable");

        protected override void OnStart() => Calls.Add("start");

        /// <summary>
        /// The throw comes before Add, so a failing frame is not recorded.
        /// </summary>
        protected override void OnFrame() => Calls.Add(Fails ? throw new InvalidDataException() : "frame");

        protected override void OnDisable()
        {
            Calls.Add("disable");
            // Runs after the word is added, so callbacks that it sets off are listed behind this
            // disable.
            Disabled?.Invoke();
        }

        protected override void OnDestroy() => Calls.Add("destroy");

        protected override void OnPause(bool paused) => Calls.Add($"pause {paused}");

        protected override void OnFocus(bool focused) => Calls.Add($"focus {focused}");

        protected override void OnQuit()
        {
            if (FailsOnQuit)
            {
                Met?.Invoke();
            }
        }
    }
}
