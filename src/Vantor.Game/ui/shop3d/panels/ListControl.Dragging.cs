using System.Collections;

namespace DunMarrowGame.Tools.Shop;

// Following the finger, gliding on after it, and settling on an item.
public partial class ListControl
{
    /// <summary>The speed that a glide loses in each frame.</summary>
    private const float ACCELERATION_SCROLL = 0.2f;

    private const float SPEED_CONTINUE_SCROLL_MIN = 1;
    private const float SPEED_REJUST = 16;

    /// <summary>Settling slows down without end, so a rest this small is taken in one step.</summary>
    private const float SettledDistance = 0.001f;

    public bool m_EnableDrag = true;

    private float SCREEN_WIDTH_INVERSE;
    private Vector2 mMouseDownPosition;
    private Vector2 mMouseUpPosition;
    private Vector2 mMousePos;
    private float mPointerDownTime;
    private float mPointerUpTime;
    private float mDragSpeed;

    /// <summary>A timed drag runs, and the pointer is ignored.</summary>
    private bool mScrolling;

    /// <summary>The press began while the row showed, unlike the tap that opened its panel.</summary>
    private bool _isHeld;

    public bool EnableDrag { get => m_EnableDrag; set => m_EnableDrag = value; }

    /// <summary>The speed at which the row glides on after a release, in world units a second.</summary>
    public float DragSpeed => mDragSpeed;

    private float UnitsPerPixel => SCREEN_WIDTH_INVERSE * mScreenWidthInPixels;

    /// <summary>A routine that moves the row to the left by a distance, at a steady speed.</summary>
    public IEnumerator DoDrag(float distance, float speed)
    {
        mScrolling = true;
        while (distance != 0)
        {
            distance -= DragTowards(distance, Math.Abs(speed) * Clock.Delta);
            yield return null;
        }

        mScrolling = false;
    }

    protected override void OnStart() => SCREEN_WIDTH_INVERSE = 1f / Screen.Width;

    protected override void OnFrame()
    {
        if (!m_EnableDrag || mScrolling)
        {
            return;
        }

        if (Pointer.WasPressed)
        {
            ProcessPointerDown();
        }

        if (_isHeld && Pointer.TouchCount > 0)
        {
            ProcessPointerPress();
        }
        else if (_isHeld)
        {
            ProcessPointerUp();
        }
    }

    private void ProcessPointerDown()
    {
        StopAllRoutines();
        mMouseDownPosition = mMousePos = Pointer.Position;
        mPointerDownTime = Clock.Time;
        mDragSpeed = 0;
        _isHeld = true;
    }

    private void ProcessPointerPress()
    {
        if (Pointer.Position.X != mMousePos.X)
        {
            Drag((mMousePos.X - Pointer.Position.X) * UnitsPerPixel);
        }

        mMousePos = Pointer.Position;
    }

    private void ProcessPointerUp()
    {
        _isHeld = false;
        mMouseUpPosition = Pointer.Position;
        mPointerUpTime = Clock.Time;
        var heldFor = mPointerUpTime - mPointerDownTime;
        mDragSpeed = heldFor > 0 ? (mMouseDownPosition.X - mMouseUpPosition.X) * UnitsPerPixel / heldFor : 0;
        AfterDrag();
    }

    private void AfterDrag()
    {
        if (CheckDragEnabled(0))
        {
            StartRoutine(ContinueDrag());
        }
    }

    private IEnumerator ContinueDrag()
    {
        while (Math.Abs(mDragSpeed) > SPEED_CONTINUE_SCROLL_MIN && CheckDragEnabled(mDragSpeed * Clock.Delta))
        {
            Drag(mDragSpeed * Clock.Delta);
            mDragSpeed -= MathF.CopySign(ACCELERATION_SCROLL, mDragSpeed);
            yield return Wait.EndOfFrame;
        }

        ItemOnShow = CurrentItem;
        if (mTotalLeftOffset != 0)
        {
            yield return RejustItemToCenter();
        }
    }

    private IEnumerator RejustItemToCenter()
    {
        var past = mTotalLeftOffset % mItemWidthInPixels;
        var onward = MathF.CopySign(mItemWidthInPixels, past) - past;
        var remaining = Math.Abs(past) > mItemWidthInPixels / 2 && CheckDragEnabled(onward) ? onward : -past;
        while (remaining != 0)
        {
            var speed = Math.Abs(remaining) * ITEM_WIDTH_INVERSE * SPEED_REJUST;
            remaining -= DragTowards(remaining, Math.Abs(remaining) < SettledDistance ? SettledDistance : speed * Clock.Delta);
            yield return Wait.EndOfFrame;
        }

        mTotalLeftOffset = 0;
    }

    /// <summary>Drags by an offset, or by as much of it as a step's length allows, and returns that part.</summary>
    private float DragTowards(float offset, float longestStep)
    {
        var step = Math.Clamp(offset, -longestStep, longestStep);
        Drag(step);
        return step;
    }
}
