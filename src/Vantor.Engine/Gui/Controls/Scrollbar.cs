namespace Vantor.Engine.Gui;

/// <summary>An upright bar whose handle shows and sets a scroll position: 1 is the top.</summary>
public sealed class Scrollbar : Component, IPointerHandler
{
    /// <summary>Raised when the pointer moves the handle.</summary>
    public event Action<float>? Dragged;

    public float Value { get; set => field = Maths.Clamp01(value); } = 1;

    /// <summary>The handle's share of the bar.</summary>
    public float HandleShare { get; set; } = 0.2f;

    public SceneObject? Handle { get; set; }

    public PointerActions Accepts => PointerActions.Down | PointerActions.Drag;

    public void OnPointer(PointerActions action, PointerEvent e)
    {
        if (HandleShare >= 1)
        {
            return;
        }

        var share = (Owner.Box.ScreenToLocal(e.Position).Y - Owner.Box.Bounds.Y) / Owner.Box.Size.Y;
        Value = (share - HandleShare / 2) / (1 - HandleShare);
        Dragged?.Invoke(Value);
    }

    protected override void OnLayout()
    {
        if (Handle is null)
        {
            return;
        }

        var bottom = Value * (1 - HandleShare);
        Handle.Box.AnchorMin = new Vector2(0, bottom);
        Handle.Box.AnchorMax = new Vector2(1, bottom + HandleShare);
    }
}
