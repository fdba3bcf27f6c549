namespace Vantor.Game.UI;

/// <summary>
/// A carousel: a row of equal pages in a scroll view that grows the page at the centre and comes to rest on one.
/// Positions run from 0 (the first page centred) to 1 (the last); a "rate" is a length as a share of the content's.
/// </summary>
public sealed partial class UGUICtrl_ScrollOnCenter : Component
{
    public int CurIndex;
    public Type ScrollType;
    public MoveType moveType;

    /// <summary>One swipe moves at most one page. Otherwise the pages coast and snap when they slow down.</summary>
    public bool isStepByStep;
    public float BeginSpeed = 1;
    public float AddSpeed;
    public float MinSpeed = 1;
    public float MaxSpeed = 1;
    public Vector3 MinScale = Vector3.One;
    public Vector3 MaxScale = Vector3.One;

    /// <summary>The distance from the centre, as a rate, at which a page has shrunk to <see cref="MinScale"/>.</summary>
    public float ScaleRateRange = 0.25f;
    public float LockCostTime = 0.2f;

    /// <summary>Children of the content before this one are not pages.</summary>
    public int BeginItemIndex;

    /// <summary>The speed below which coasting pages snap.</summary>
    public float dragLimit = 2000;
    public bool isAutoInit;

    private readonly List<SceneObject> mItems = [];
    private UGUICtrl_ScrollRect mScrollRect = null!;
    private Action<int>? OnIndexChange;
    private Action<int>? OnDragBegin;
    private Action<int>? OnMoveEnd;
    private bool isRunning;

    /// <summary>The axis along which the pages lie.</summary>
    public enum Type
    {
        Horirantal,
        Vertical,
    }

    /// <summary>How a snap moves: evenly, or at a changing speed.</summary>
    public enum MoveType
    {
        average,
        change,
    }

    private bool IsHorizontal => ScrollType == Type.Horirantal;

    // A vertical scroll view counts from the bottom, and the first page is at the top.
    private float Position => IsHorizontal ? mScrollRect.HorizontalPosition : 1 - mScrollRect.VerticalPosition;

    private float CentreRate => mMinRate + (mMaxRate - mMinRate) * Maths.Clamp01(Position);

    /// <summary>Measures the pages, which must exist by now, and starts the carousel.</summary>
    public void Init()
    {
        mScrollRect = Owner.Require<UGUICtrl_ScrollRect>();
        mScrollRect.dragLimit = dragLimit;
        mScrollRect.Horizontal = IsHorizontal;
        mScrollRect.Vertical = !IsHorizontal;
        mScrollRect.WheelSpeed = 0;
        var content = Owner.Children[0];
        mItems.Clear();
        mItems.AddRange(content.Children.Skip(BeginItemIndex));
        Measure(content);
        ResetScales();
        ResetMotions();
        isRunning = true;
    }

    /// <summary>Sets the duration of a snap, from the next <see cref="Init"/> on.</summary>
    public void SetLockTime(float time) => LockCostTime = time;

    /// <summary>Sets the snapping speed, from the next <see cref="Init"/> on.</summary>
    public void SetDragLimit(float limit) => dragLimit = limit;

    public void Pause() => isRunning = false;

    public void Resume() => isRunning = true;

    public void SetIndexChangeEvent(Action<int>? callback) => OnIndexChange = callback;

    public void SetDragBeginEvent(Action<int>? callback) => OnDragBegin = callback;

    public void SetMoveEndEvent(Action<int>? callback) => OnMoveEnd = callback;

    public void TriggerDragBegin() => OnDragBegin?.Invoke(CurIndex);

    public void TriggerMoveEnd() => OnMoveEnd?.Invoke(CurIndex);

    public void SetNormalize(float value)
    {
        if (IsHorizontal)
        {
            mScrollRect.HorizontalPosition = value;
        }
        else
        {
            mScrollRect.VerticalPosition = 1 - value;
        }
    }

    public void SetNormalize(int index) => SetNormalize(GetNormalizeByIndex(index));

    public float GetNormalizeByIndex(int itemIndex) => mNormalizeSize * itemIndex;

    /// <summary>Jumps to a page at once.</summary>
    public void SetIndex(int index, bool isCallback)
    {
        SetNormalize(index);
        ResetScales();
        var changed = index != CurIndex;
        CurIndex = index;
        if (changed && isCallback)
        {
            OnIndexChange?.Invoke(index);
        }

        StopMotions();
    }

    public void UpdateScale()
    {
        var centre = CentreRate;
        var last = PageAt(centre + ScaleRateRange);
        for (var i = PageAt(centre - ScaleRateRange); i <= last; i++)
        {
            var distance = Maths.Clamp01(MathF.Abs(mMinRate + mUnitRate * i - centre) / ScaleRateRange);
            mItems[i].LocalScale = Vector3.Lerp(MaxScale, MinScale, distance);
        }
    }

    public void UpdateIndex()
    {
        var previous = CurIndex;
        CurIndex = ClampIndex((int)((Position + mExtraSize) / mExtraUnit));
        if (CurIndex == previous || (isMove && !isOnMovingUpdate))
        {
            return;
        }

        if (isStepByStep && !isMove)
        {
            mScrollRect.isCouldDrag = false;
            FixedPos();
        }

        OnIndexChange?.Invoke(CurIndex);
    }

    /// <summary>The part of a screen movement that brings earlier pages into view.</summary>
    public float AlongAxis(Vector2 movement) => IsHorizontal ? movement.X : -movement.Y;

    protected override void OnStart()
    {
        if (isAutoInit)
        {
            Init();
        }
    }

    protected override void OnFrame()
    {
        if (isRunning)
        {
            UpdateScale();
            FixedPosUpdate(Clock.Delta);
            UpdateIndex();
        }
    }

    private void ResetScales()
    {
        foreach (var item in mItems)
        {
            item.LocalScale = MinScale;
        }

        UpdateScale();
    }

    private int PageAt(float rate) => ClampIndex((int)((rate - mBeginRate) / mUnitRate));

    private int ClampIndex(int index) => Math.Clamp(index, 0, mItems.Count - 1);
}
