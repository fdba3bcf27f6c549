/*
 * Steps a tween by frame time, bends its rate through the curve and places the owner at the
 * result. OnCreate builds the tween through Init, which must have run before Play or the first
 * frame. A later change of positions or duration waits for another Init, while the curve and the
 * space are read at each step.
 */
namespace Vantor.Game.Framework;

/// <summary>Moves its object between two positions along an easing curve.</summary>
public sealed class AutoMove : Component
{
    private clTimerBetweenValue btv = null!;
    private float curDelay;

    public enum SpaceType
    {
        Local,
        World,
    }

    public enum MoveType
    {
        Once,
        Loop,
        PingPong,
    }

    public SpaceType spaceType { get; set; }

    public MoveType moveType { get; set; }

    public bool autoStart { get; set; }

    public Vector3 beginPos { get; set; }

    public Vector3 endPos { get; set; }

    public float duration { get; set; }

    /// <summary>Seconds before a move of kind <see cref="MoveType.Once"/> sets off.</summary>
    public float delay { get; set; }

    public Curve curve { get; set; } = Curve.Linear;

    public bool IsRunning { get; private set; }

    /// <summary>Takes up the positions, duration and kind as they now stand.</summary>
    public void Init()
    {
        btv = new clTimerBetweenValue(duration, beginPos, endPos, loop: moveType == MoveType.PingPong);
        curDelay = delay;
    }

    public void Play(float rate)
    {
        btv.resetRate(rate);
        curDelay = delay;
        IsRunning = true;
    }

    public void Reset() => Play(0);

    public void Pause() => IsRunning = false;

    public void Resume() => IsRunning = true;

    protected override void OnCreate()
    {
        IsRunning = autoStart;
        Init();
    }

    protected override void OnFrame()
    {
        if (!IsRunning || btv.isFinished())
        {
            return;
        }

        // The delay is spent in whole frames: 0.05 seconds at 0.02 a frame takes three, and the
        // move sets off in the fourth.
        if (moveType == MoveType.Once && curDelay > 0)
        {
            curDelay -= Clock.Delta;
            return;
        }

        // Called only to move the time on; its result is dropped, and the position comes from the
        // curved rate.
        btv.vRun(Clock.Delta);
        Owner.Place(btv.VGetValueByRate(curve.Evaluate(btv.getRate())), isLocal: spaceType == SpaceType.Local);
        if (!btv.isFinished())
        {
            return;
        }

        if (moveType == MoveType.Loop)
        {
            // The end position is already placed, so the jump back to the beginning shows in the
            // next frame.
            btv.reset();
        }
        else
        {
            IsRunning = false;
        }
    }
}
