/*
 * Holds a camera above a followed object and adds a short shake to its position. Start picks the
 * object and turns following on, after which Update must run each frame to move the camera.
 * BeginShock only sets up the shake; Update plays it segment by segment, so a shake begun while
 * following is off waits until it is on again.
 */
namespace Vantor.Game.Core;

/// <summary>Keeps a camera over a scene object, and shakes it on request.</summary>
public sealed class RZCameraFollow2D(Camera camera, float zDepth)
{
    private const float ShockReach = 0.07f;
    private const float ShockSegmentTime = 0.05f;

    /// <summary>
    /// Six points make five segments of 0.05 seconds, so a shake lasts about a quarter of a second.
    /// It begins and ends at zero, which leaves the camera exactly over its object.
    /// </summary>
    private static readonly Vector3[] shockOffset =
    [
        Vector3.Zero, new(-ShockReach, 0, 0), new(0, ShockReach, 0), new(0, -ShockReach, 0), new(ShockReach, 0, 0), Vector3.Zero,
    ];

    private readonly clTimerBetweenValue shockBtv = new(ShockSegmentTime, Vector3.Zero, Vector3.Zero);
    private SceneObject? obObject;
    private int curShockIndex;
    private float normalizeSize = 1;
    private Vector3 finalShockOffset;

    public float ZDepth { get; } = zDepth;

    public bool IsFollowFlag { get; private set; }

    public bool isShocking { get; private set; }

    /// <summary>Follows the given object, or the last one again, and jumps to it at once.</summary>
    public void Start(SceneObject? target = null)
    {
        obObject = target ?? obObject;
        IsFollowFlag = true;
        Place(Vector3.Zero);
    }

    public void Stop() => IsFollowFlag = false;

    public void Update()
    {
        if (!IsFollowFlag)
        {
            return;
        }

        finalShockOffset = isShocking ? RunShock() : Vector3.Zero;
        Place(finalShockOffset);
    }

    /// <summary>Starts a shake, from the beginning if one is running.</summary>
    public void BeginShock(float scale)
    {
        normalizeSize = scale;
        isShocking = true;
        BeginSegment(0);
    }

    private Vector3 RunShock()
    {
        var offset = shockBtv.vRun(Clock.Delta);
        if (shockBtv.isFinished())
        {
            // A next segment needs both its end points: after index 3, 5 < 6 starts segment 4;
            // after index 4, 6 < 6 fails and the shake ends.
            isShocking = curShockIndex + 2 < shockOffset.Length;
            if (isShocking)
            {
                BeginSegment(curShockIndex + 1);
            }
        }

        return offset;
    }

    private void BeginSegment(int index)
    {
        curShockIndex = index;
        shockBtv.resetVector(shockOffset[index] * normalizeSize, shockOffset[index + 1] * normalizeSize);
    }

    private void Place(Vector3 offset)
    {
        // Without an object the camera stays where it is, as when Start is called before any
        // target was given.
        if (obObject != null)
        {
            camera.Owner.Position = obObject.Position.XY().WithZ(ZDepth) + offset;
        }
    }
}
