/*
 * Turns pointer events on a scene object into calls to whichever callbacks have been set. Get
 * finds or adds the listener, callers fill its fields, and Accepts builds from those fields the
 * set of actions the object takes. OnPointer then picks the callback that fits the action and
 * passes it the owning object, with the pointer event added for drags.
 */
namespace Vantor.Game.UI;

/// <summary>Relays the pointer events of a UI object to callbacks.</summary>
public sealed class EventTriggerListener : Component, IPointerHandler
{
    /// <summary>
    /// These are plain delegate fields, not events: assigning with = replaces an earlier callback,
    /// while += keeps it. Accepts reads them afresh each time, so setting or clearing one also
    /// changes which actions are taken.
    /// </summary>
    public VoidDelegate? onClick;
    public VoidDelegate? onDown;
    public VoidDelegate? onEnter;
    public VoidDelegate? onExit;
    public VoidDelegate? onUp;
    public VoidDelegate? onSelect;
    public VoidDelegate? onUpdateSelect;
    public VoidDragDelegate? onDrag;
    public VoidDragDelegate? onBeginDrag;
    public VoidDragDelegate? onEndDrag;

    public delegate void VoidDelegate(SceneObject target);

    /// <summary>
    /// Drag callbacks also get the pointer event, which the plain ones do without.
    /// </summary>
    public delegate void VoidDragDelegate(SceneObject target, PointerEvent pointer);

    /// <summary>Only what has a callback: the rest goes to the parents, so a drag begun on a button scrolls its list.</summary>
    public PointerActions Accepts =>
        If(onClick, PointerActions.Click) | If(onDown, PointerActions.Down) | If(onUp, PointerActions.Up)
        | If(onEnter, PointerActions.Enter) | If(onExit, PointerActions.Exit)
        | If(onSelect, PointerActions.Select) | If(onUpdateSelect, PointerActions.UpdateSelected)
        | If(onBeginDrag, PointerActions.DragBegin) | If(onDrag, PointerActions.Drag) | If(onEndDrag, PointerActions.DragEnd);

    /// <summary>The object's listener, which is added when it has none.</summary>
    public static EventTriggerListener Get(SceneObject target) => target.GetOrAdd<EventTriggerListener>();

    public void OnPointer(PointerActions action, PointerEvent e)
    {
        // Matches one exact action, so a combination of flags would fall through to null in both
        // switches and call nothing.
        var plain = action switch
        {
            PointerActions.Click => onClick,
            PointerActions.Down => onDown,
            PointerActions.Up => onUp,
            PointerActions.Enter => onEnter,
            PointerActions.Exit => onExit,
            PointerActions.Select => onSelect,
            PointerActions.UpdateSelected => onUpdateSelect,
            _ => null,
        };
        // No action appears in both switches, so at most one of the two calls below has a target:
        // Click fills plain and leaves drag null, and Drag does the reverse.
        var drag = action switch
        {
            PointerActions.DragBegin => onBeginDrag,
            PointerActions.Drag => onDrag,
            PointerActions.DragEnd => onEndDrag,
            _ => null,
        };
        plain?.Invoke(Owner);
        drag?.Invoke(Owner, e);
    }

    /// <summary>
    /// The default is the zero flag, which adds nothing when combined. With only onClick and onDrag
    /// set, Accepts comes to Click and Drag.
    /// </summary>
    private static PointerActions If(Delegate? callback, PointerActions action) => callback == null ? default : action;
}
