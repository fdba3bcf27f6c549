namespace Vantor.Engine.Gui;

/// <summary>An object's rectangle, tied by anchors to its parent's. The object's position is that of the pivot.</summary>
public sealed class LayoutBox
{
    private static readonly Vector2 Middle = new(0.5f);

    private Vector2 _anchorMin = Middle;
    private Vector2 _anchorMax = Middle;
    private Vector2 _pivot = Middle;
    private Vector2 _offset;
    private Vector2 _sizeDelta;

    internal LayoutBox(SceneObject owner)
    {
        Owner = owner;
        FollowOwner();
    }

    public SceneObject Owner { get; }

    /// <summary>The lower-left anchor, as shares of the parent's rectangle.</summary>
    public Vector2 AnchorMin { get => _anchorMin; set => Set(ref _anchorMin, value); }

    public Vector2 AnchorMax { get => _anchorMax; set => Set(ref _anchorMax, value); }
    public Vector2 Pivot { get => _pivot; set => Set(ref _pivot, value); }

    /// <summary>From the anchors to the pivot.</summary>
    public Vector2 Offset { get => _offset; set => Set(ref _offset, value); }

    /// <summary>The size beyond what the anchors span: the whole size when they are one point.</summary>
    public Vector2 SizeDelta { get => _sizeDelta; set => Set(ref _sizeDelta, value); }

    /// <summary>From the lower-left anchor to the lower-left corner.</summary>
    public Vector2 OffsetMin { get => _offset - _sizeDelta * _pivot; set => SetCorners(value, OffsetMax); }

    /// <summary>From the upper-right anchor to the upper-right corner.</summary>
    public Vector2 OffsetMax { get => _offset + _sizeDelta * (Vector2.One - _pivot); set => SetCorners(OffsetMin, value); }

    /// <summary>The rectangle in the object's own space.</summary>
    public Rect Bounds { get; private set; }

    public Vector2 Size => Bounds.Size;

    public Rect WorldBounds
    {
        get
        {
            var (a, b) = (Owner.ToWorld(Bounds.Min.WithZ(0)).XY(), Owner.ToWorld(Bounds.Max.WithZ(0)).XY());
            return new Rect(Vector2.Min(a, b), Vector2.Abs(b - a));
        }
    }

    private Rect ParentBounds => Owner.Parent?.BoxIfAny?.Bounds ?? default;
    private Vector2 AnchorPoint => ParentBounds.Min + ParentBounds.Size * (_anchorMin + (_anchorMax - _anchorMin) * _pivot);

    /// <summary>Makes the rectangle fill its parent's.</summary>
    public void Stretch()
    {
        (_anchorMin, _anchorMax) = (Vector2.Zero, Vector2.One);
        SetCorners(Vector2.Zero, Vector2.Zero);
    }

    /// <summary>Lays the rectangle against an edge of its parent; the other axis stays as it is.</summary>
    public void SetInset(Edge edge, float inset, float size)
    {
        var axis = edge is Edge.Left or Edge.Right ? 0 : 1;
        var atEnd = edge is Edge.Right or Edge.Top;
        _anchorMin[axis] = _anchorMax[axis] = atEnd ? 1 : 0;
        _sizeDelta[axis] = size;
        _offset[axis] = atEnd ? -inset - size * (1 - _pivot[axis]) : inset + size * _pivot[axis];
        Refresh();
    }

    public Vector2 ScreenToLocal(Vector2 screen) => Owner.ToLocal(UiRoot.ScreenToWorld(screen)).XY();

    internal void FollowOwner() => _offset = Owner.LocalPosition.XY() - AnchorPoint;

    internal void Refresh()
    {
        Owner.MoveTo((AnchorPoint + _offset).WithZ(Owner.LocalPosition.Z));
        var size = ParentBounds.Size * (_anchorMax - _anchorMin) + _sizeDelta;
        var bounds = new Rect(-size * _pivot, size);
        if (bounds == Bounds)
        {
            return;
        }

        Bounds = bounds;
        foreach (var child in Owner.ChildList)
        {
            child.BoxIfAny?.Refresh();
        }
    }

    private void Set(ref Vector2 member, Vector2 value)
    {
        member = value;
        Refresh();
    }

    private void SetCorners(Vector2 min, Vector2 max)
    {
        _sizeDelta = max - min;
        _offset = min + _sizeDelta * _pivot;
        Refresh();
    }
}
