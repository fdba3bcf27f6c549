namespace Vantor.Engine.Gui;

/// <summary>A bar that shows a value from 0 to 1 by the width of its fill, and can let the pointer set it.</summary>
public sealed class Slider : Component, IPointerHandler
{
    public float Value { get; set => field = Maths.Clamp01(value); }

    /// <summary>The object that spans the value's share of its parent.</summary>
    public SceneObject? Fill { get; set; }

    public bool Interactive { get; set; }

    public PointerActions Accepts => Interactive ? PointerActions.Down | PointerActions.Drag : PointerActions.None;

    public void OnPointer(PointerActions action, PointerEvent e) =>
        Value = (Owner.Box.ScreenToLocal(e.Position).X - Owner.Box.Bounds.X) / Owner.Box.Size.X;

    protected override void OnLayout()
    {
        if (Fill is not null && Fill.Box.AnchorMax.X != Value)
        {
            Fill.Box.AnchorMax = Fill.Box.AnchorMax with { X = Value };
        }
    }
}
