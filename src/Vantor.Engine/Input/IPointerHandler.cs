namespace Vantor.Engine.Gui;

/// <summary>
/// A component that takes pointer actions. Each goes to the nearest ancestor of the hit graphic that accepts it.
/// </summary>
public interface IPointerHandler
{
    PointerActions Accepts { get; }

    void OnPointer(PointerActions action, PointerEvent e);
}
