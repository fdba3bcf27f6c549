namespace Vantor.Engine;

/// <summary>The mouse or the fingers in the current frame.</summary>
public static class Pointer
{
    /// <summary>Where a pointer was last seen, in screen pixels from the lower-left corner.</summary>
    public static Vector2 Position { get; internal set; }

    public static int TouchCount { get; internal set; }

    /// <summary>Whether the first pointer went down in this frame.</summary>
    public static bool WasPressed { get; internal set; }

    /// <summary>Whether the last pointer was lifted in this frame.</summary>
    public static bool WasReleased { get; internal set; }
}
