/*
 * Finds the object under a screen position and sends pointer actions to the handlers on it or on
 * its nearest accepting ancestor. Press, Move and Release, fed from the input queue, first pass
 * through Track, which updates the position, movement and hover of that id's PointerEvent. Press
 * fixes the targets for the whole gesture; Move may turn it into a drag through BeginDrag, and
 * Lift ends it from Release or ReleaseAll. IsDown pairs each counted press with one Lift, which
 * keeps Pointer.TouchCount right.
 */
namespace Vantor.Engine.Gui;

/// <summary>Turns presses, moves and releases into pointer actions for the objects under the pointer.</summary>
public static class PointerRouter
{
    /// <summary>
    /// The id that pointer calls use by default. Its entry outlives a release, so hovering goes on
    /// with no button down.
    /// </summary>
    private const long Mouse = 0;

    /// <summary>
    /// How far a press on something clickable may wander, as a share of the screen's height, before it is a drag.
    /// </summary>
    private const float DragThreshold = 0.008f;

    private static readonly Dictionary<long, PointerEvent> Pointers = [];
    /// <summary>
    /// Stands in for a pointer where none is tracked: the wheel and UpdateSelected share it, so the
    /// latter carries the position and notches of the last wheel event.
    /// </summary>
    private static readonly PointerEvent Idle = new();
    private static SceneObject? _selected;

    /// <summary>The front-most object that takes the pointer at a screen position.</summary>
    public static SceneObject? HitTest(Vector2 position)
    {
        // The bars beside the screen are part of the window, but what lies under them is out of sight.
        if (!new Rect(Vector2.Zero, Screen.Size).Contains(position))
        {
            return null;
        }

        var world = UiRoot.ScreenToWorld(position);
        if (Cover.Page is { } page)
        {
            // While a page shows, a miss on it is final: the roots of the game are not tried.
            return HitTest(page, world);
        }

        // The last root counts as front-most, so the search runs backwards.
        for (var i = Scene.Roots.Count - 1; i >= 0; i--)
        {
            if (Scene.Roots[i].IsUiRoot && HitTest(Scene.Roots[i], world) is { } hit)
            {
                return hit;
            }
        }

        return null;
    }

    internal static void Press(long id, Vector2 position)
    {
        var pointer = Track(id, position);
        // A second press without a release moves the pointer but is not counted again, as only one
        // Lift will follow.
        if (pointer.IsDown)
        {
            return;
        }

        pointer.IsDown = true;
        pointer.PressPosition = position;
        // With two fingers down in one frame the count goes to 1, then 2; the |= keeps the true
        // that the first one set.
        Pointer.WasPressed |= ++Pointer.TouchCount == 1;

        var hit = HitTest(position);
        InputField.BlurUnless(hit);
        // The three targets may be different objects: on a button inside a draggable list, the
        // button takes the click and the list the drag.
        pointer.Pressed = Nearest(hit, PointerActions.Down | PointerActions.Up);
        pointer.Clickable = Nearest(hit, PointerActions.Click);
        pointer.Draggable = Nearest(hit, PointerActions.AnyDrag);
        Select(Nearest(hit, PointerActions.Select | PointerActions.UpdateSelected), pointer);
        Send(pointer.Pressed, PointerActions.Down, pointer);

        // With no click to tell it from, a drag starts with the press: a joystick answers at once.
        if (pointer.Clickable is null && pointer.Draggable is not null)
        {
            BeginDrag(pointer);
        }
    }

    internal static void Move(long id, Vector2 position)
    {
        var pointer = Track(id, position);
        if (!pointer.IsDown || pointer.Draggable is null || pointer.Delta == Vector2.Zero)
        {
            return;
        }

        // On a screen 960 high the threshold is 7.68 pixels: a press that has wandered 7 can still
        // click, one at 8 becomes a drag.
        if (!pointer.IsDragging && Vector2.Distance(position, pointer.PressPosition) >= DragThreshold * Screen.Height)
        {
            // DragBegin reports the place of the press; the position is then put back for the Drag
            // that follows in the same call.
            pointer.Position = pointer.PressPosition;
            BeginDrag(pointer);
            pointer.Position = position;
        }

        if (pointer.IsDragging)
        {
            Send(pointer.Draggable, PointerActions.Drag, pointer);
        }
    }

    internal static void Release(long id, Vector2 position)
    {
        var pointer = Track(id, position);
        if (!pointer.IsDown)
        {
            return;
        }

        // A click needs the same clickable object under the press and the release. This is worked
        // out before Lift, which clears Clickable.
        var clicked = pointer.Clickable == Nearest(HitTest(position), PointerActions.Click) ? pointer.Clickable : null;
        Lift(pointer);
        Send(clicked, PointerActions.Click, pointer);
        if (id != Mouse)
        {
            Forget(id);
        }
    }

    internal static void Wheel(Vector2 notches)
    {
        Idle.Position = Pointer.Position;
        Idle.Delta = notches;
        Send(Nearest(HitTest(Idle.Position), PointerActions.Wheel), PointerActions.Wheel, Idle);
    }

    internal static void UpdateSelected() => Send(_selected, PointerActions.UpdateSelected, Idle);

    internal static void ReleaseAll()
    {
        // Loops over a copy, as Forget removes entries. Presses ended here get Up and DragEnd but
        // no Click.
        foreach (var (id, pointer) in Pointers.ToArray())
        {
            if (pointer.IsDown)
            {
                Lift(pointer);
            }

            if (id != Mouse)
            {
                Forget(id);
            }
        }
    }

    /// <summary>A finger, unlike the mouse, is nowhere once it is lifted.</summary>
    private static void Forget(long id)
    {
        if (Pointers.Remove(id, out var finger))
        {
            Send(finger.Hovered, PointerActions.Exit, finger);
        }
    }

    private static PointerEvent Track(long id, Vector2 position)
    {
        if (!Pointers.TryGetValue(id, out var pointer))
        {
            // Starting at the current position makes a new pointer's first movement zero instead
            // of a jump from the corner.
            Pointers[id] = pointer = new PointerEvent { Position = position };
        }

        pointer.Delta = position - pointer.Position;
        Pointer.Position = pointer.Position = position;

        var hovered = Nearest(HitTest(position), PointerActions.Enter | PointerActions.Exit);
        if (hovered != pointer.Hovered)
        {
            Send(pointer.Hovered, PointerActions.Exit, pointer);
            Send(pointer.Hovered = hovered, PointerActions.Enter, pointer);
        }

        return pointer;
    }

    private static void BeginDrag(PointerEvent pointer)
    {
        pointer.IsDragging = true;
        // Once a drag begins, the release can no longer click.
        pointer.Clickable = null;
        // A pressed object other than the dragged one gets its Up now, and is cleared so that Lift
        // does not send a second.
        if (pointer.Pressed != pointer.Draggable)
        {
            Send(pointer.Pressed, PointerActions.Up, pointer);
            pointer.Pressed = null;
        }

        Send(pointer.Draggable, PointerActions.DragBegin, pointer);
    }

    private static void Lift(PointerEvent pointer)
    {
        // The targets are copied and the state cleared before anything is sent, so a handler that
        // leads back here finds the pointer already up.
        var (pressed, dragged) = (pointer.Pressed, pointer.IsDragging ? pointer.Draggable : null);
        pointer.IsDown = pointer.IsDragging = false;
        pointer.Pressed = pointer.Clickable = pointer.Draggable = null;
        Pointer.WasReleased |= --Pointer.TouchCount == 0;
        Send(pressed, PointerActions.Up, pointer);
        Send(dragged, PointerActions.DragEnd, pointer);
    }

    private static void Select(SceneObject? target, PointerEvent pointer)
    {
        // Pressing the selected object again sends nothing. Pressing where nothing is selectable
        // clears the selection, and the old object is not told.
        if (target != _selected)
        {
            Send(_selected = target, PointerActions.Select, pointer);
        }
    }

    private static SceneObject? HitTest(SceneObject node, Vector3 world)
    {
        // An enabled mask cuts off the whole branch outside its box; without one, children can be
        // hit beyond their parent's bounds.
        if (!node.Active || (node.Mask is { Enabled: true } && !Covers(node, world)))
        {
            return null;
        }

        if (node.Fade is { TakesPointer: false })
        {
            return null;
        }

        // Children go before their parent and the last child first, so the front-most hit wins.
        for (var i = node.ChildList.Count - 1; i >= 0; i--)
        {
            if (HitTest(node.ChildList[i], world) is { } hit)
            {
                return hit;
            }
        }

        return node.Drawable is Graphic { TakesPointer: true, Enabled: true } && Covers(node, world) ? node : null;
    }

    /// <summary>
    /// A matrix that cannot be inverted, as with a scale of 0, covers no point.
    /// </summary>
    private static bool Covers(SceneObject node, Vector3 world) =>
        Matrix3x2.Invert(Maths.Flatten(node.WorldMatrix), out var toLocal)
        && node.Box.Bounds.Contains(Vector2.Transform(world.XY(), toLocal));

    private static SceneObject? Nearest(SceneObject? node, PointerActions actions)
    {
        for (; node is not null; node = node.Parent)
        {
            // One running handler that accepts any one of the actions is enough; Send later checks
            // for the exact action.
            foreach (var component in node.ComponentList)
            {
                if (component.IsRunning && component is IPointerHandler handler && (handler.Accepts & actions) != 0)
                {
                    return node;
                }
            }
        }

        return null;
    }

    private static void Send(SceneObject? target, PointerActions action, PointerEvent pointer)
    {
        if (target is null or { IsDestroyed: true })
        {
            return;
        }

        // A release still reaches an object hidden since the press, or it would believe itself held for ever.
        var isRelease = action is PointerActions.Up or PointerActions.DragEnd;
        // Count is read afresh each round, so the loop stands a handler that adds or removes
        // components.
        for (var i = 0; i < target.ComponentList.Count; i++)
        {
            var component = target.ComponentList[i];
            if ((component.IsRunning || isRelease) && component is IPointerHandler handler && (handler.Accepts & action) != 0)
            {
                Deliver(handler, action, pointer);
            }
        }
    }

    /// <summary>A failure is logged, so that a press is never left half released.</summary>
    private static void Deliver(IPointerHandler handler, PointerActions action, PointerEvent pointer)
    {
        try
        {
            handler.OnPointer(action, pointer);
        }
        catch (Exception failure) when (!BrokenContentException.Stops(failure))
        {
            Log.Exception(failure);
        }
    }
}
