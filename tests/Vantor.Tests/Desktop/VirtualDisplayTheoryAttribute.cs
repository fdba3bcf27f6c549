namespace Vantor.Tests.Desktop;

/// <summary>A table of cases that run the game on a <see cref="VirtualDisplay"/>, skipped as a <see cref="VirtualDisplayFactAttribute"/> is.</summary>
public sealed class VirtualDisplayTheoryAttribute : TheoryAttribute
{
    public VirtualDisplayTheoryAttribute() => Skip = VirtualDisplayFactAttribute.SkipReason();

    /// <summary>Whether the cases look for windows on the display, which needs the window tool too.</summary>
    public bool FindsWindows
    {
        get;
        set
        {
            field = value;
            Skip = VirtualDisplayFactAttribute.SkipReason(value);
        }
    }
}
