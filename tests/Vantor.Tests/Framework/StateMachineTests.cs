/*
 * Tests the order in which FsmMachine calls its states. The Recorder states write each call with
 * its parameters into the shared list, which the tests compare. xUnit creates a new instance of
 * the class for each test, so the machine and the list start empty.
 */
namespace Vantor.Tests.Framework;

public class StateMachineTests
{
    private readonly FsmMachine _machine = new();
    private readonly List<string> _calls = [];

    [Fact]
    public void A_taken_name_keeps_its_state_and_an_unknown_name_changes_nothing()
    {
        // An update before any state is entered has to pass without a call.
        _machine.Update(1);
        _machine.Register("hall", new Recorder("first", _calls));
        _machine.Register("hall", new Recorder("second", _calls));
        _machine.ChangeState("hall");
        // Names are case-sensitive, so this one is unknown and the first state goes on receiving
        // updates.
        _machine.ChangeState("Hall");
        _machine.Update(1);

        Assert.Equal(["first init", "first enter", "first update"], _calls);
    }

    [Fact]
    public void Changing_to_the_current_state_leaves_and_enters_it_with_the_same_parameters()
    {
        _machine.Register("hall", new Recorder("hall", _calls));
        _machine.ChangeState("hall");
        _machine.ChangeState("hall", 7);

        // The state being left receives the parameters of the change too, hence the 7 after its
        // exit.
        Assert.Equal(["hall exit7", "hall enter7"], _calls[^2..]);
    }

    [Fact]
    public void A_state_may_pass_on_to_another_from_its_entry()
    {
        _machine.Register("boot", new Recorder("boot", _calls, () => _machine.ChangeState("hall")));
        _machine.Register("hall", new Recorder("hall", _calls));
        _machine.ChangeState("boot");
        _machine.Update(1);

        // The slice skips the two init calls. Boot must already be the current state while its
        // entry runs, or its exit would be missing, and the outer change must not set it again
        // afterwards.
        Assert.Equal(["boot enter", "boot exit", "hall enter", "hall update"], _calls[2..]);
    }

    private sealed class Recorder(string name, List<string> calls, Action? entered = null) : FsmState
    {
        public override void Init(params object[] pParas) => calls.Add($"{name} init");

        public override void Update(float pDeltaTime) => calls.Add($"{name} update");

        public override void OnExit(params object[] pParas) => calls.Add($"{name} exit{string.Concat(pParas)}");

        public override void OnEnter(params object[] pParas)
        {
            // Notes the entry before the callback runs, so that calls from a nested change follow
            // it in the list.
            calls.Add($"{name} enter{string.Concat(pParas)}");
            entered?.Invoke();
        }
    }
}
