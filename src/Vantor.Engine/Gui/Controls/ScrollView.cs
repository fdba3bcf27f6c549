namespace Vantor.Engine.Gui;

/// <summary>Moves a larger child behind its own rectangle by drag, inertia, wheel and scrollbar.</summary>
public class ScrollView : Component, IPointerHandler
{
    private const float SpeedKeptEachSecond = 0.06f;
    private const float SpringRate = 14;
    private const float OverdragShare = 0.35f;
    private const float SlowestSpeed = 4;

    private Vector2 _grabPoint;
    private Vector2 _grabOffset;
    private Vector2 _lastOffset;
    private Vector2 _dragVelocity;
    private bool _isDragging;

    /// <summary>The object that moves; the first child unless set.</summary>
    public SceneObject Content { get => field ??= Owner.Children[0]; set; }

    public bool Horizontal { get; set; }
    public bool Vertical { get; set; } = true;
    public ScrollMovement Movement { get; set; }
    public Scrollbar? Scrollbar { get; set; }

    /// <summary>The speed that one notch of the wheel gives; 0 leaves the wheel alone.</summary>
    public float WheelSpeed { get; set; } = 650;

    /// <summary>The content's speed in layout units a second.</summary>
    public Vector2 Velocity { get; set; }

    /// <summary>From 0 at the left or bottom end to 1 at the right or top end.</summary>
    public Vector2 NormalizedPosition
    {
        get => new(HorizontalPosition, VerticalPosition);
        set => (HorizontalPosition, VerticalPosition) = (value.X, value.Y);
    }

    public float HorizontalPosition { get => PositionAlong(0); set => ScrollTo(0, value); }
    public float VerticalPosition { get => PositionAlong(1); set => ScrollTo(1, value); }

    public PointerActions Accepts => PointerActions.AnyDrag | (Vertical && WheelSpeed > 0 ? PointerActions.Wheel : 0);

    private Vector2 Axes => new(Horizontal ? 1 : 0, Vertical ? 1 : 0);

    /// <summary>How much of the content lies outside the view.</summary>
    private Vector2 Slack => Vector2.Max(Content.Box.Size - Owner.Box.Size, Vector2.Zero);

    /// <summary>How far the view is from the content's left and bottom ends; short content rests at the top left.</summary>
    private Vector2 Travelled
    {
        get
        {
            var (view, content) = (Owner.Box.Bounds, Content.Box.Bounds);
            var shortfall = new Vector2(0, MathF.Max(view.Height - content.Height, 0));
            return view.Min + shortfall - (Content.LocalPosition.XY() + content.Min);
        }
    }

    /// <summary>The move that would bring the content back within its ends.</summary>
    private Vector2 WayBack =>
        Movement == ScrollMovement.Unrestricted
            ? Vector2.Zero
            : (Travelled - Vector2.Clamp(Travelled, Vector2.Zero, Slack)) * Axes;

    public void OnPointer(PointerActions action, PointerEvent e)
    {
        switch (action)
        {
            case PointerActions.DragBegin: OnDragBegin(e); break;
            case PointerActions.Drag: OnDrag(e); break;
            case PointerActions.DragEnd: OnDragEnd(e); _isDragging = false; break;
            case PointerActions.Wheel: Velocity -= new Vector2(0, e.Delta.Y * WheelSpeed); break;
        }
    }

    protected virtual void OnDragBegin(PointerEvent e)
    {
        (_grabPoint, _grabOffset) = (Owner.Box.ScreenToLocal(e.Position), Content.Box.Offset);
        (_isDragging, _lastOffset, Velocity) = (true, _grabOffset, Vector2.Zero);
    }

    protected virtual void OnDrag(PointerEvent e)
    {
        Content.Box.Offset = _grabOffset + (Owner.Box.ScreenToLocal(e.Position) - _grabPoint) * Axes;
        Content.Box.Offset += WayBack * (1 - OverdragShare);
    }

    /// <summary>
    /// Lets the content glide on at the speed of the drag. An override that does not call this leaves it still.
    /// </summary>
    protected virtual void OnDragEnd(PointerEvent e) => Velocity = _dragVelocity;

    protected override void OnCreate()
    {
        if (Scrollbar is not null)
        {
            Scrollbar.Dragged += ScrollByBar;
        }
    }

    protected override void OnDisable() => (_isDragging, Velocity) = (false, Vector2.Zero);

    protected override void OnAnimate()
    {
        var seconds = Clock.Delta;
        if (seconds <= 0)
        {
            return;
        }

        if (_isDragging)
        {
            _dragVelocity = Vector2.Lerp(
                _dragVelocity, (Content.Box.Offset - _lastOffset) / seconds, MathF.Min(1, seconds * SpringRate));
        }
        else
        {
            Glide(seconds);
        }

        _lastOffset = Content.Box.Offset;

        if (Scrollbar is not null)
        {
            (Scrollbar.Value, Scrollbar.HandleShare) = (VerticalPosition, Owner.Box.Size.Y / (Owner.Box.Size.Y + Slack.Y));
        }
    }

    private void Glide(float seconds)
    {
        _dragVelocity = Vector2.Zero;
        if (Velocity != Vector2.Zero)
        {
            Content.Box.Offset += Velocity * Axes * seconds;
            Velocity = Velocity.Length() < SlowestSpeed ? Vector2.Zero : Velocity * MathF.Pow(SpeedKeptEachSecond, seconds);
        }

        var wayBack = WayBack;
        if (wayBack.LengthSquared() < 1e-4f)
        {
            return;
        }

        var kept = wayBack.Length() > 0.5f ? MathF.Exp(-SpringRate * seconds) : 0;
        Content.Box.Offset += wayBack * (1 - kept);
        Velocity *= kept * kept;
    }

    private void ScrollByBar(float position)
    {
        if (IsRunning)
        {
            VerticalPosition = position;
        }
    }

    private float PositionAlong(int axis) => Slack[axis] > 0 ? Travelled[axis] / Slack[axis] : axis;

    private void ScrollTo(int axis, float position)
    {
        var (offset, velocity) = (Content.Box.Offset, Velocity);
        offset[axis] += Travelled[axis] - position * Slack[axis];
        velocity[axis] = 0;
        (Content.Box.Offset, Velocity) = (offset, velocity);
    }
}
