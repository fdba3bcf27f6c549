using System.Text.Json;

namespace Vantor.Device;

/// <summary>Guards the device's file work, so that a full disk or a damaged file never stops the game.</summary>
internal static class DataFile
{
    /// <returns>Whether the work was done.</returns>
    public static bool Try(string path, Action work)
    {
        try
        {
            work();
            return true;
        }
        catch (Exception e) when (IsFailure(e))
        {
            Log.Warning($"Could not use {path}: {e.Message}");
            return false;
        }
    }

    /// <summary>As <see cref="Try"/>, for a file that is written again and again, whose failures are told once.</summary>
    /// <returns>Whether the work was done.</returns>
    public static bool Write(string path, WriteFailures failures, Action work)
    {
        try
        {
            work();
            failures.Succeeded();
            return true;
        }
        catch (Exception e) when (IsFailure(e))
        {
            failures.Failed(Log.Warning, $"Could not use {path}: {e.Message}");
            return false;
        }
    }

    private static bool IsFailure(Exception e) => e is IOException or UnauthorizedAccessException or JsonException;
}
