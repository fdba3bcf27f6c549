namespace Vantor.Engine;

/// <summary>What a routine yields to wait for something other than the next frame. It can be kept and yielded again.</summary>
public sealed class Wait
{
    private Wait(float duration) => Duration = duration;

    /// <summary>Resumes once the current frame has been drawn.</summary>
    public static Wait EndOfFrame { get; } = new(0);

    internal float Duration { get; }

    /// <summary>Resumes in the first later frame by which that much game time has passed.</summary>
    public static Wait Seconds(float seconds) => new(seconds);
}
