namespace Vantor.Game.UI;

// The two motions that the carousel makes by itself: the snap, and the move to a given page, which takes precedence.
public sealed partial class UGUICtrl_ScrollOnCenter
{
    private readonly clTimerBetweenValue mMove = new(0.5f, 0f, 1f, false);
    private clTimerBetweenValue mBtv = null!;
    private clTimerChangeLerp mChange = null!;
    private bool isOnMovingUpdate;
    private Action<int>? changeByIndexCallBack;

    public bool isFixing { get; private set; }

    public bool isMove { get; private set; }

    /// <summary>Moves to a page over <paramref name="time"/> seconds. False when there is no such page.</summary>
    /// <param name="time">The duration in seconds.</param>
    /// <param name="index">The page.</param>
    /// <param name="isMoveUpdate">Report the pages that pass the centre on the way.</param>
    /// <param name="endCallback">Runs once, after the other callbacks, when the move has ended.</param>
    public bool ChangeByIndex(float time, int index, bool isMoveUpdate, Action<int>? endCallback = null)
    {
        if (index < 0 || index >= mItems.Count)
        {
            return false;
        }

        changeByIndexCallBack = endCallback;
        mMove.resetTime(time);
        mMove.resetFloat(Position, GetNormalizeByIndex(index));
        isMove = true;
        isOnMovingUpdate = isMoveUpdate;
        TriggerDragBegin();
        return true;
    }

    /// <summary>Starts a snap to the nearer of the two pages around the centre; a tie goes to the later one.</summary>
    public void FixedPos()
    {
        var from = Position;
        var page = PageAt(CentreRate);
        var lower = GetNormalizeByIndex(page);
        var upper = GetNormalizeByIndex(ClampIndex(page + 1));
        var target = MathF.Abs(lower - from) < MathF.Abs(upper - from) ? lower : upper;
        mBtv.resetFloat(from, target);
        mChange.resetFloat(from, target);
        isFixing = true;
    }

    public void StopFixedPos() => isFixing = false;

    /// <summary>Ends the snap and the move where they are, without callbacks.</summary>
    public void StopMotions()
    {
        isFixing = false;
        isMove = false;
    }

    public void FixedPosUpdate(float secTime)
    {
        if (isMove)
        {
            StepMove(secTime);
        }
        else if (isFixing)
        {
            StepSnap(secTime);
        }
    }

    private void ResetMotions()
    {
        StopMotions();
        mBtv = new clTimerBetweenValue(LockCostTime, 0f, 1f, false);
        mChange = new clTimerChangeLerp(LockCostTime, 0, 1, BeginSpeed, AddSpeed, MaxSpeed, MinSpeed, false);
    }

    private void StepMove(float secTime)
    {
        SetNormalize(mMove.fRun(secTime));
        if (!mMove.isFinished())
        {
            return;
        }

        var arrived = changeByIndexCallBack;
        changeByIndexCallBack = null;
        StopMotions();
        OnIndexChange?.Invoke(CurIndex);
        TriggerMoveEnd();
        arrived?.Invoke(CurIndex);
    }

    private void StepSnap(float secTime)
    {
        var even = moveType == MoveType.average;
        SetNormalize(even ? mBtv.fRun(secTime) : mChange.fRun(secTime));
        if (even ? mBtv.isFinished() : mChange.isFinished())
        {
            isFixing = false;
            TriggerMoveEnd();
        }
    }
}
