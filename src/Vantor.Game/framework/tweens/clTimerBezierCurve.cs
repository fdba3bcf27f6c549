/*
 * Adds each step to a clock that stops at the duration, and turns the share run into a point on
 * the curve. The forward and the reverse run drive the same clock and differ only in reading the
 * share as t or as 1 - t, so calling both in one frame advances it twice.
 */
namespace Vantor.Game.Framework;

/// <summary>A point that travels along a cubic Bézier curve.</summary>
public sealed class clTimerBezierCurve(float allTime, Vector3 begin, Vector3 control1, Vector3 control2, Vector3 end)
{
    public Vector3 mvBeginPoint { get; set; } = begin;

    public Vector3 mvPathPoint1 { get; set; } = control1;

    public Vector3 mvPathPoint2 { get; set; } = control2;

    public Vector3 mvEndPoint { get; set; } = end;

    public float mfCurTime { get; private set; }

    public float mfAllTime { get; set; } = allTime;

    /// <summary>The holder's own running switch; the tween only clears it on a reset.</summary>
    public bool mbIsStarted { get; set; }

    public bool mbIsFinished { get; private set; }

    public Vector3 run(float deltaTime) => PointAt(Step(deltaTime));

    public Vector3 runReverse(float deltaTime) => PointAt(1 - Step(deltaTime));

    /// <summary>
    /// A finished run answers 1 before the division is reached, so a duration of 0 gives no 0/0,
    /// and a duration raised afterwards does not pull the point back.
    /// </summary>
    public float GetRate() => mbIsFinished || mfCurTime >= mfAllTime ? 1 : mfCurTime / mfAllTime;

    public bool isFinished() => mbIsFinished;

    public bool isStarted() => mbIsStarted;

    public void reset()
    {
        mfCurTime = 0;
        mbIsStarted = false;
        mbIsFinished = false;
    }

    private float Step(float deltaTime)
    {
        mfCurTime = Math.Min(mfCurTime + deltaTime, mfAllTime);
        mbIsFinished |= mfCurTime >= mfAllTime;
        return GetRate();
    }

    private Vector3 PointAt(float t)
    {
        var u = 1 - t;
        // The four weights add up to 1 for any t; at t = 0.5 they are 0.125, 0.375, 0.375 and
        // 0.125.
        return u * u * u * mvBeginPoint + 3 * u * u * t * mvPathPoint1 + 3 * u * t * t * mvPathPoint2 + t * t * t * mvEndPoint;
    }
}
