namespace Vantor.Tests.Framework;

/// <summary>A table of cases on a <see cref="SmallDisk"/>, skipped where none can be mounted, as its single twin.</summary>
public sealed class SmallDiskTheoryAttribute : TheoryAttribute
{
    public SmallDiskTheoryAttribute()
    {
        if (SmallDisk.Unavailable is { } reason)
        {
            Skip = reason;
        }
    }
}
