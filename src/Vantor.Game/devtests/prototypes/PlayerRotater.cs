namespace Vantor.Game.DevTests;

/// <summary>Turns an object about the vertical axis towards a direction, by the shorter way and at an even speed.</summary>
public sealed class PlayerRotater(SceneObject RotateObj, float RotateSpeed)
{
    private const float SmallestTurn = 0.0001f;

    private readonly SceneObject mRotateObj = RotateObj;
    private readonly clTimerBetweenValue mLerp = new(0.5f, 0f, 1f);
    private float mRotateSpeed = RotateSpeed;

    /// <summary>The pitch and the roll that go with every yaw.</summary>
    private readonly Vector3 mTemp = Vector3.Zero;

    /// <summary>The angle from one direction to another in degrees; positive is clockwise as seen from above.</summary>
    public static float GetIncludedAngleInXZ(Vector3 vec, Vector3 otherVec)
    {
        // Unlike the arc cosine, this stays exact for directions that are nearly the same or opposite.
        var cross = Vector3.Cross(vec, otherVec);
        var angle = Maths.ToDegrees(MathF.Atan2(cross.Length(), Vector3.Dot(vec, otherVec)));
        return cross.Y < 0 ? -angle : angle;
    }

    public void Begin(Vector3 targetDir)
    {
        var angle = GetIncludedAngleInXZ(mRotateObj.Forward, targetDir);
        var yaw = mRotateObj.Euler.Y;
        if (MathF.Abs(angle) > SmallestTurn)
        {
            Turn(yaw, yaw + angle);
        }
    }

    /// <summary>Returns true from the end of a turn until the next begins.</summary>
    public bool Run(float seconds)
    {
        if (!mLerp.isHaveStart())
        {
            return false;
        }

        mRotateObj.Euler = mTemp with { Y = mLerp.fRun(seconds) };
        return mLerp.isFinished();
    }

    /// <summary>Sets the degrees per second, also for the rest of a turn under way.</summary>
    public void SetSpeed(float speed)
    {
        mRotateSpeed = speed;
        if (mLerp.isHaveStart() && !mLerp.isFinished())
        {
            Turn(mLerp.fGetValueByRate(mLerp.getRate()), mLerp.mfEndValue);
        }
    }

    private void Turn(float from, float to)
    {
        mLerp.resetFloat(from, to);
        mLerp.resetTime(MathF.Abs((to - from) / mRotateSpeed));
        mLerp.mbIsStarted = true;
    }
}
