namespace Vantor.Game.DevTests;

/// <summary>Lets the pointer drag its UI object about.</summary>
public sealed class Draggable : Component, IPointerHandler
{
    public PointerActions Accepts => PointerActions.Drag;

    public void OnPointer(PointerActions action, PointerEvent e) =>
        Owner.Box.Offset += e.Delta * (UIBase.ReferenceHeight / Screen.Height);
}
