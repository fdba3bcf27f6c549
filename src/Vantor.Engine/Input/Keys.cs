namespace Vantor.Engine;

/// <summary>The keyboard in the current frame.</summary>
public static class Keys
{
    private static ulong _pressed;
    private static ulong _held;

    /// <summary>Whether the key went down in this frame.</summary>
    public static bool WasPressed(Key key) => (_pressed & Bit(key)) != 0;

    public static bool IsHeld(Key key) => ((_held | _pressed) & Bit(key)) != 0;

    internal static void BeginFrame() => _pressed = 0;

    internal static void Press(Key key)
    {
        _pressed |= Bit(key);
        _held |= Bit(key);
    }

    internal static void Release(Key key) => _held &= ~Bit(key);

    internal static void ReleaseAll() => _pressed = _held = 0;

    private static ulong Bit(Key key) => 1UL << (int)key;
}
