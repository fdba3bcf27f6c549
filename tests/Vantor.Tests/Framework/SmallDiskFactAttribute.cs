namespace Vantor.Tests.Framework;

/// <summary>A test on a <see cref="SmallDisk"/>. Where the system lets no user mount one, it is skipped and says why.</summary>
public sealed class SmallDiskFactAttribute : FactAttribute
{
    public SmallDiskFactAttribute()
    {
        if (SmallDisk.Unavailable is { } reason)
        {
            Skip = reason;
        }
    }
}
