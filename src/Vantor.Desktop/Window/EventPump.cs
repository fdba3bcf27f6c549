/*
 * Turns queued SDL events into calls on the engine's Input, Runtime and App. Pump first brings
 * SDL's text input into line with the engine's typing area, then drains the queue through Handle,
 * which sends keys to HandleKey and whatever it has no case for to HandlePointer. WaitAndPump
 * blocks for an event before pumping. _isTyping is settled at the start of each pump and decides
 * how the keys of that pump are read.
 */
namespace Vantor.Desktop;

/// <summary>Passes the window's mouse, touch, key and focus events on to the engine.</summary>
internal sealed unsafe class EventPump(GameWindow window, bool passesLetters)
{
    private bool _isTyping;
    /// <summary>
    /// Set by Handle on exposure or a new pixel size, and cleared only by WaitAndPump.
    /// </summary>
    private bool _needsRedraw;

    /// <summary>Asks for a normal quit, from any thread, and wakes a sleeping game to see it.</summary>
    public static void PostQuit()
    {
        var quit = new SDL_Event { type = (uint)SDL_EventType.SDL_EVENT_QUIT };
        // SDL copies the event into its queue, so a pointer to this local is enough.
        SDL_PushEvent(&quit);
    }

    public void Pump()
    {
        FollowTypingArea();
        SDL_Event next;
        while (SDL_PollEvent(&next))
        {
            Handle(next);
        }
    }

    /// <summary>Sleeps until something happens; true when the window needs drawing again.</summary>
    public bool WaitAndPump()
    {
        _needsRedraw = false;
        // Given null, SDL leaves the event in the queue, so Pump still finds and handles it.
        SDL_WaitEvent(null);
        Pump();
        return _needsRedraw;
    }

    /// <summary>
    /// Letters map by distance: SDLK_C lies 2 after SDLK_A and gives Key.A + 2, which needs Key to
    /// hold A to Z in unbroken order. Null marks a key that HandleKey drops.
    /// </summary>
    private static Key? Translate(SDL_Keycode code) => code switch
    {
        >= SDL_Keycode.SDLK_A and <= SDL_Keycode.SDLK_Z => Key.A + (int)(code - SDL_Keycode.SDLK_A),
        SDL_Keycode.SDLK_ESCAPE or SDL_Keycode.SDLK_AC_BACK => Key.Escape,
        SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER => Key.Enter,
        SDL_Keycode.SDLK_BACKSPACE => Key.Backspace,
        SDL_Keycode.SDLK_DELETE => Key.Delete,
        SDL_Keycode.SDLK_LEFT => Key.Left,
        SDL_Keycode.SDLK_RIGHT => Key.Right,
        SDL_Keycode.SDLK_UP => Key.Up,
        SDL_Keycode.SDLK_DOWN => Key.Down,
        SDL_Keycode.SDLK_HOME => Key.Home,
        SDL_Keycode.SDLK_END => Key.End,
        SDL_Keycode.SDLK_SPACE => Key.Space,
        _ => null,
    };

    private static void RunEditingShortcut(Key key)
    {
        // The length test covers both keys, so an empty selection leaves the clipboard as it was.
        // For Key.X the copy must come before the empty text is typed below.
        if (key is Key.C or Key.X && Input.SelectedText.Length > 0)
        {
            SDL_SetClipboardText(Input.SelectedText);
        }

        switch (key)
        {
            case Key.A: Input.SelectAll(); break;
            case Key.X: Input.Type(""); break;
            case Key.V when SDL_GetClipboardText() is { Length: > 0 } pasted: Input.Type(pasted); break;
        }
    }

    private void Handle(in SDL_Event e)
    {
        switch (e.Type)
        {
            case SDL_EventType.SDL_EVENT_QUIT:
                App.Quit();
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST or SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED:
                Runtime.SetFocus(false);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED or SDL_EventType.SDL_EVENT_WINDOW_RESTORED:
                Runtime.SetFocus(true);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_EXPOSED or SDL_EventType.SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED:
                _needsRedraw = true;
                break;
            case SDL_EventType.SDL_EVENT_KEY_DOWN or SDL_EventType.SDL_EVENT_KEY_UP:
                HandleKey(e.key);
                break;
            case SDL_EventType.SDL_EVENT_TEXT_INPUT:
                Input.Type(e.text.GetText() ?? "");
                break;
            case SDL_EventType.SDL_EVENT_TEXT_EDITING:
                Input.Compose(e.edit.GetText() ?? "");
                break;
            default:
                // A pointer that wanders over a sleeping game would only pile up events.
                if (!Runtime.IsIdle)
                {
                    HandlePointer(e);
                }

                break;
        }
    }

    /// <summary>
    /// ConnectToDisplay turns off SDL's mouse events for touches, so a finger arrives here once,
    /// under its own ID. Mouse buttons other than the left match no case and are ignored.
    /// </summary>
    private void HandlePointer(in SDL_Event e)
    {
        switch (e.Type)
        {
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN when e.button.button == SDL_BUTTON_LEFT:
                Input.PointerDown(window.ToScreen(e.button.x, e.button.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP when e.button.button == SDL_BUTTON_LEFT:
                Input.PointerUp(window.ToScreen(e.button.x, e.button.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                Input.PointerMove(window.ToScreen(e.motion.x, e.motion.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                Input.Wheel(new Vector2(e.wheel.x, e.wheel.y));
                break;
            case SDL_EventType.SDL_EVENT_FINGER_DOWN:
                Input.PointerDown(PlaceOf(e.tfinger), (long)e.tfinger.fingerID);
                break;
            case SDL_EventType.SDL_EVENT_FINGER_MOTION:
                Input.PointerMove(PlaceOf(e.tfinger), (long)e.tfinger.fingerID);
                break;
            case SDL_EventType.SDL_EVENT_FINGER_UP or SDL_EventType.SDL_EVENT_FINGER_CANCELED:
                Input.PointerUp(PlaceOf(e.tfinger), (long)e.tfinger.fingerID);
                break;
        }
    }

    /// <summary>
    /// SDL gives fingers as fractions of the window, so 0.5 across a 450-point window becomes 225
    /// before ToScreen maps it.
    /// </summary>
    private Vector2 PlaceOf(in SDL_TouchFingerEvent finger) =>
        window.ToScreen(finger.x * window.SizeInPoints.Width, finger.y * window.SizeInPoints.Height);

    private void HandleKey(in SDL_KeyboardEvent e)
    {
        if (Translate(e.key) is not { } key)
        {
            return;
        }

        if (!e.down)
        {
            Input.KeyUp(key);
        }
        else if (_isTyping && key <= Key.Z && (e.mod & (SDL_Keymod.SDL_KMOD_CTRL | SDL_Keymod.SDL_KMOD_GUI)) != 0)
        {
            // While typing, a letter with Ctrl or the GUI key ends here even if no shortcut uses
            // it, and does not reach KeyDown.
            RunEditingShortcut(key);
        }
        else if (_isTyping || (!e.repeat && (key == Key.Escape || passesLetters)))
        {
            // While typing, repeats pass, so a held Backspace keeps going. Otherwise only first
            // presses do, and of those just Escape, unless passesLetters admits every translated
            // key.
            Input.KeyDown(key, shift: (e.mod & SDL_Keymod.SDL_KMOD_SHIFT) != 0);
        }
    }

    private void FollowTypingArea()
    {
        var area = Input.TypingArea;
        // SDL is called only when typing starts or ends, not on each pump.
        if (area.HasValue == _isTyping)
        {
            return;
        }

        _isTyping = area.HasValue;
        if (area is null)
        {
            SDL_StopTextInput(window.Handle);
            return;
        }

        var inWindow = window.ToWindow(area.Value);
        // The area is set before input starts, so an input method already knows where the text is
        // when it opens.
        SDL_SetTextInputArea(window.Handle, &inWindow, 0);
        SDL_StartTextInput(window.Handle);
    }
}
