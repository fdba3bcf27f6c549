/*
 * Checks the order in which event containers run, finish and release their events. Small recording
 * events write each call into one shared list, and the tests compare that list with the expected
 * sequence. Several events change their own container from within a pass, where a careless loop
 * would skip, repeat or doubly release an entry.
 */
namespace Vantor.Tests.Framework;

public class EventTests
{
    /// <summary>
    /// The test framework creates a new instance of the class for each test, so the list starts
    /// empty.
    /// </summary>
    private readonly List<string> _calls = [];

    [Fact]
    public void Events_run_in_order_until_they_finish_and_one_added_meanwhile_joins_the_pass()
    {
        var events = new NormalEventContainer();
        events.Add(new Work("a", _calls, runs: 9));
        // Finishing releases b before c gets its turn, and c still runs in the pass that added it.
        events.Add(new Work("b", _calls, runs: 1, () => events.Add(new Work("c", _calls, runs: 9))));

        events.Run(1);
        events.Run(1);
        events.Clear(isDeepClear: true);
        events.Run(1);

        Assert.Equal(["a", "b", "b released", "c", "a", "c", "a released deep", "c released deep"], _calls);
    }

    [Fact]
    public void An_event_that_clears_its_own_list_is_released_once()
    {
        var events = new NormalEventContainer();
        // Event a both clears the list and reports that it has finished, two reasons to release
        // it, yet one release is recorded. Event b is released without having run.
        events.Add(new Work("a", _calls, runs: 1, () => events.Clear(isDeepClear: false)));
        events.Add(new Work("b", _calls, runs: 1));

        events.Run(1);

        Assert.Equal(["a", "a released", "b released"], _calls);
    }

    [Fact]
    public void A_key_added_during_a_pass_waits_for_the_next_and_keys_clear_singly()
    {
        var map = new NormalEventMapContainer();
        map.Add("first", new Work("a", _calls, runs: 1, () => map.Add("second", new Work("b", _calls, runs: 9))));

        map.Run(1);
        Assert.Equal(["a", "a released"], _calls);

        // The event under "first" has finished and been released, so clearing its key adds no
        // second release. An unknown key is ignored.
        map.ClearSingle("first", isDeepClear: false);
        map.ClearSingle("unknown", isDeepClear: false);
        map.Run(1);
        map.ClearAll(isDeepClear: true);
        Assert.Equal(["b", "b released deep"], _calls[2..]);
    }

    [Fact]
    public void Notifications_show_one_at_a_time()
    {
        var queue = new QueueNotifyEventContainer();
        // Triggering an empty queue is not remembered: the nodes added afterwards wait for the
        // next trigger.
        queue.Trigger();
        foreach (var name in new[] { "a", "b", "c", "d" })
        {
            queue.AddQueueNode(new Notice(name, _calls));
        }

        Assert.Empty(_calls);

        queue.Trigger();
        queue.Trigger();
        queue.AutoDone();
        queue.HandleDone();
        Assert.Equal(["a in", "a out", "b in", "b out"], _calls);

        // After b has left, c waits for this trigger. Clear then drops d unseen, while c still
        // gets its exit exactly once.
        queue.Trigger();
        queue.Clear();
        queue.AutoDone();
        Assert.Equal(["c in", "c out"], _calls[4..]);
        Assert.True(queue.CheckIsEmpty());
        Assert.False(queue.CheckIsRunning());
    }

    [Fact]
    public void A_sequence_moves_on_by_time_and_by_its_own_trigger_only()
    {
        var sequence = new AutoQueueEvent();
        sequence.AddTimeEvent(1, () => _calls.Add("1 in"), () => _calls.Add("1 out"));
        sequence.AddTriggerEvent("go", () => _calls.Add("2 in"), () => _calls.Add("2 out"));
        sequence.AddTimeEvent(0.5f, () => _calls.Add("3 in"), () => _calls.Add("3 out"));

        sequence.Begin(0);
        // The first step waits for time, so this trigger is lost and does not count for the second
        // step later.
        sequence.Trigger("go");
        sequence.Run(0.6f);
        Assert.Equal(["1 in"], _calls);

        // Makes 1.2 s in all, which ends the first step. The second step ignores even 9 s, and
        // "Go" as well, because the trigger's case matters.
        sequence.Run(0.6f);
        sequence.Run(9);
        sequence.Trigger("Go");
        Assert.Equal(["1 in", "1 out", "2 in"], _calls);

        sequence.Trigger("go");
        sequence.Run(0.5f);
        sequence.Run(0.5f);
        Assert.Equal(["2 out", "3 in", "3 out"], _calls[3..]);
        Assert.True(sequence.CheckIsFinished());

        // Starts the elapsed time over: 0.6 s is again too short for the first step to end.
        sequence.Reset();
        sequence.Begin(0);
        sequence.Run(0.6f);
        Assert.Equal(["1 in"], _calls[6..]);
    }

    [Fact]
    public void A_finished_perform_unit_is_dropped_without_costing_the_next_its_turn()
    {
        var machine = new SupplePerformMachine();
        machine.Add(new Unit(new Work("a", _calls, runs: 1)));
        machine.Add(new Unit(new Work("b", _calls, runs: 9)));

        // Unit a finishes in the first pass and is removed from the list being walked; b must
        // still run in that same pass.
        machine.Run(1);
        machine.Run(1);

        Assert.Equal(["a", "b", "b"], _calls);
    }

    /// <summary>
    /// Reports that it has finished on its run number "runs", so 9 outlasts the passes of these
    /// tests. The action is called before that report, while the container is still in its pass.
    /// </summary>
    private sealed class Work(string name, List<string> calls, int runs, Action? during = null) : NormalEventBase
    {
        public override bool Run(float SecTime)
        {
            calls.Add(name);
            during?.Invoke();
            return --runs == 0;
        }

        public override void Realease(bool isDeepRealease) => calls.Add($"{name} released{(isDeepRealease ? " deep" : "")}");
    }

    private sealed class Unit(Work work) : SupplePerformBase
    {
        public override bool Run(float SecTime) => work.Run(SecTime);
    }

    private sealed class Notice(string name, List<string> calls) : QueueNotifyEventBase
    {
        public override void Enter(params object[] paras) => calls.Add($"{name} in");

        public override void Exit(params object[] paras) => calls.Add($"{name} out");
    }
}
