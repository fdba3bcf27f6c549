namespace Vantor.Engine;

/// <summary>Where the host feeds in pointer and key events; they reach the game at the start of the next frame.</summary>
public static class Input
{
    private static readonly Queue<Event> Waiting = new();

    private enum Kind
    {
        Down,
        Move,
        Up,
        Wheel,
        KeyDown,
        KeyUp,
        Text,
        Composition,
        SelectAll,
        ReleaseAll,
    }

    /// <summary>The screen area of the field being typed into, or null while there is none.</summary>
    public static Rect? TypingArea => InputField.Focused?.ScreenBounds;

    /// <summary>What a copy would put on the clipboard.</summary>
    public static string SelectedText => InputField.Focused?.SelectedText ?? "";

    public static void PointerDown(Vector2 position, long id = 0) => Waiting.Enqueue(new Event(Kind.Down, position, id));

    public static void PointerMove(Vector2 position, long id = 0) => Waiting.Enqueue(new Event(Kind.Move, position, id));

    public static void PointerUp(Vector2 position, long id = 0) => Waiting.Enqueue(new Event(Kind.Up, position, id));

    /// <summary>The wheel turned by a number of notches; positive y is away from the player.</summary>
    public static void Wheel(Vector2 notches) => Waiting.Enqueue(new Event(Kind.Wheel, notches));

    public static void KeyDown(Key key, bool shift = false) => Waiting.Enqueue(new Event(Kind.KeyDown, Key: key, Shift: shift));

    public static void KeyUp(Key key) => Waiting.Enqueue(new Event(Kind.KeyUp, Key: key));

    /// <summary>Text typed or pasted.</summary>
    public static void Type(string text) => Waiting.Enqueue(new Event(Kind.Text, Text: text));

    /// <summary>The unfinished text of an input method.</summary>
    public static void Compose(string text) => Waiting.Enqueue(new Event(Kind.Composition, Text: text));

    public static void SelectAll() => Waiting.Enqueue(new Event(Kind.SelectAll));

    internal static void Deliver()
    {
        Keys.BeginFrame();
        Pointer.WasPressed = Pointer.WasReleased = false;
        while (Waiting.TryDequeue(out var next))
        {
            try
            {
                Deliver(next);
            }
            catch (Exception failure) when (!BrokenContentException.Stops(failure))
            {
                Log.Exception(failure);
            }
        }

        PointerRouter.UpdateSelected();
    }

    internal static void ReleaseAll()
    {
        Keys.ReleaseAll();
        PointerRouter.ReleaseAll();
    }

    /// <summary>Lets go of the presses that are still waiting, whose releases will go to another window.</summary>
    internal static void ReleaseWaiting() => Waiting.Enqueue(new Event(Kind.ReleaseAll));

    private static void Deliver(Event next)
    {
        var field = InputField.Focused;
        switch (next.Kind)
        {
            case Kind.Down: PointerRouter.Press(next.Id, next.Vector); break;
            case Kind.Move: PointerRouter.Move(next.Id, next.Vector); break;
            case Kind.Up: PointerRouter.Release(next.Id, next.Vector); break;
            case Kind.Wheel: PointerRouter.Wheel(next.Vector); break;
            case Kind.KeyDown when field is not null: field.Edit(next.Key, next.Shift); break;
            case Kind.KeyDown: Keys.Press(next.Key); break;
            case Kind.KeyUp: Keys.Release(next.Key); break;
            case Kind.Text: field?.Insert(next.Text); break;
            case Kind.Composition: field?.Compose(next.Text); break;
            case Kind.SelectAll: field?.SelectAll(); break;
            case Kind.ReleaseAll: ReleaseAll(); break;
        }
    }

    private readonly record struct Event(
        Kind Kind, Vector2 Vector = default, long Id = 0, Key Key = default, bool Shift = false, string Text = "");
}
