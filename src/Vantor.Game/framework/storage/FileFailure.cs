namespace Vantor.Game.Framework;

/// <summary>Tells the file system's refusals, which the game must outlive, from faults of its own.</summary>
public static class FileFailure
{
    public static bool IsFileFailure(this Exception exception) => exception is IOException or UnauthorizedAccessException;
}
