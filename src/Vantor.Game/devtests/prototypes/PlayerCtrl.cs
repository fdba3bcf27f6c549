/*
 * Combines a steady walk with steering by drag. Drag events on the input area become directions on
 * the ground, which Steer hands to the PlayerRotater; Run advances the turn first, so the step
 * that follows already uses the new Forward. Nothing moves before Begin, and Stop halts turning
 * and walking together. CloseCtrl blocks only the drags, so SetTargetDir still works, and
 * CloseMove stops only the walking.
 */
namespace Vantor.Game.DevTests;

/// <summary>Drives an object forwards over the ground and steers it the way that the pointer is dragged.</summary>
public sealed class PlayerCtrl
{
    private readonly SceneObject mAimObject;
    private readonly PlayerRotater mRotater;
    private readonly float mCheckMinDis;
    private SceneObject? mInputArea;
    private bool mIsWorking;
    private bool mIsCtrl = true;
    private bool mIsMoveOn = true;
    private float mMoveSpeed;
    private Vector2 mLastPoint;

    /// <param name="checkMinDis">The pixels that the pointer has to move in one go to steer.</param>
    public PlayerCtrl(SceneObject inputArea, float checkMinDis, SceneObject obj, float RotateSpeed, float moveSpeed)
    {
        mAimObject = obj;
        mRotater = new PlayerRotater(obj, RotateSpeed);
        mCheckMinDis = checkMinDis;
        mMoveSpeed = moveSpeed;
        ChangeInputArea(inputArea);
    }

    public void ChangeInputArea(SceneObject area)
    {
        mInputArea = area;
        // Without this, the first step of a drag would be measured from an outdated point and
        // could steer by itself.
        area.AttachUGUIOnBeginDrag((_, pointer) => mLastPoint = pointer.Position);
        area.AttachUGUIOnDrag(Steer);
        area.AttachUGUIOnEndDrag((_, _) => mLastPoint = Vector2.Zero);
    }

    public void Run(float seconds)
    {
        if (!mIsWorking)
        {
            return;
        }

        mRotater.Run(seconds);
        if (mIsMoveOn)
        {
            mAimObject.Position += mAimObject.Forward * seconds * mMoveSpeed;
        }
    }

    public void SetTargetDir(Vector3 direction) => mRotater.Begin(direction);

    public void SetRotateSpeed(float speed) => mRotater.SetSpeed(speed);

    public void SetMoveSpeed(float speed) => mMoveSpeed = speed;

    public void Begin() => mIsWorking = true;

    public void Stop() => mIsWorking = false;

    public void OpenCtrl() => mIsCtrl = true;

    public void CloseCtrl() => mIsCtrl = false;

    public void OpenMove() => mIsMoveOn = true;

    public void CloseMove() => mIsMoveOn = false;

    private void Steer(SceneObject area, PointerEvent pointer)
    {
        // An earlier input area keeps its handlers, but steers no more.
        var delta = pointer.Position - mLastPoint;
        if (mIsCtrl && area == mInputArea && delta.Length() >= mCheckMinDis)
        {
            // Screen right becomes world X and screen up becomes world Z, whatever way the camera
            // faces.
            SetTargetDir(new Vector3(delta.X, 0, delta.Y));
        }

        // Moves on even after a step too short to steer, so short steps do not add up: with a
        // minimum of 10, two events of 6 pixels change nothing.
        mLastPoint = pointer.Position;
    }
}
