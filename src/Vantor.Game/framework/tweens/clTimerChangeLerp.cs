/*
 * Bends the pace of a linear tween by scaling each step before the base class sees it. Both public
 * constructors store the speeds through the private one before they set the range of values. A
 * reset restores the beginning speed together with the base's own state.
 */
namespace Vantor.Game.Framework;

/// <summary>A tween whose time runs at a speed that rises or falls within bounds.</summary>
public sealed class clTimerChangeLerp : LinearTween
{
    private readonly float mfBeginSpeed;
    private readonly float mfAddSpeed;
    private readonly float mfMaxSpeed;
    private readonly float mfMinSpeed;
    private float mfCurSpeed;

    public clTimerChangeLerp(
        float allTime, float begin, float end, float beginSpeed, float addSpeed, float maxSpeed, float minSpeed,
        bool loop = false)
        : this(allTime, beginSpeed, addSpeed, maxSpeed, minSpeed, loop)
    {
        resetFloat(begin, end);
    }

    public clTimerChangeLerp(
        float allTime, Vector3 begin, Vector3 end, float beginSpeed, float addSpeed, float maxSpeed, float minSpeed,
        bool loop = false)
        : this(allTime, beginSpeed, addSpeed, maxSpeed, minSpeed, loop)
    {
        resetVector(begin, end);
    }

    private clTimerChangeLerp(float allTime, float beginSpeed, float addSpeed, float maxSpeed, float minSpeed, bool loop)
        : base(allTime, loop)
    {
        mfBeginSpeed = beginSpeed;
        mfAddSpeed = addSpeed;
        mfMaxSpeed = maxSpeed;
        mfMinSpeed = minSpeed;
    }

    /// <summary>How much of the current leg has run, whichever way it goes.</summary>
    public float getRate() => mbIsFinished ? 1 : LegShare;

    public override void reset()
    {
        base.reset();
        mfCurSpeed = mfBeginSpeed;
    }

    protected override int Advance(float seconds)
    {
        // The new speed already counts for this step: with bounds that allow it, a speed of 1 that
        // rises by 2 per second becomes 2 after a step of 0.5, and the base is given 1 second. The
        // upper bound is applied last, so it wins if the two bounds cross.
        mfCurSpeed = Math.Min(Math.Max(mfCurSpeed + mfAddSpeed * seconds, mfMinSpeed), mfMaxSpeed);
        return base.Advance(mfCurSpeed * seconds);
    }
}
