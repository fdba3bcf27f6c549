/*
 * Shows one line at a time by stepping through Entering, Holding and Leaving, with OnFrame moving
 * on when an animation or the timer has run out. Begin starts or restarts the cycle from any step,
 * and Hide ends it, handing taps back to the parent building.
 */
namespace Vantor.Game.UI;

/// <summary>A building's speech bubble. The building takes taps again once the bubble has gone.</summary>
public class MonoDialog : Component
{
    private enum Step
    {
        Idle,
        Entering,
        Holding,
        Leaving,
    }

    private const float HoldSeconds = 4;

    private readonly clTimerBetweenValue CoolTimer = new(HoldSeconds, 0f, 1f, false);
    private Step step;
    private Animator mat = null!;
    private Text des = null!;
    private SceneObject? messageAim;

    public void Begin(string line)
    {
        Owner.Active = true;
        des.Value = line;
        mat.Play("dialogRight");
        CoolTimer.reset();
        step = Step.Entering;
    }

    protected override void OnCreate()
    {
        mat = Owner.Child<Animator>("dialog");
        des = Owner.Child<Text>("dialog/des");
        messageAim = Owner.Parent;
    }

    protected override void OnFrame()
    {
        switch (step)
        {
            case Step.Entering when mat.NormalizedTime >= 1:
                step = Step.Holding;
                break;
            case Step.Holding:
                Hold();
                break;
            // Hold sets this step after its own case was chosen, so the exit animation's progress
            // is first read on a later frame.
            case Step.Leaving when mat.NormalizedTime >= 1:
                Hide();
                break;
        }
    }

    /// <summary>
    /// Covers a bubble switched off in mid-line, which would otherwise leave the building without
    /// taps.
    /// </summary>
    protected override void OnDisable() => Hide();

    private void Hold()
    {
        CoolTimer.fRun(Clock.Delta);
        if (CoolTimer.isFinished())
        {
            mat.Play("dialogExit");
            step = Step.Leaving;
        }
    }

    private void Hide()
    {
        step = Step.Idle;
        messageAim?.AttachData(true);
        Owner.Active = false;
    }
}
