using System.Text.Json;

namespace Vantor.Device;

/// <summary>Guards the device's file work, so that a full disk or a damaged file never stops the game.</summary>
internal static class DataFile
{
    public static void Try(string path, Action work)
    {
        try
        {
            work();
        }
        catch (Exception e) when (IsFailure(e))
        {
            Log.Warning($"Could not use {path}: {e.Message}");
        }
    }

    /// <summary>As <see cref="Try"/>, for a file that is written again and again, whose failures are told once.</summary>
    public static void Write(string path, WriteFailures failures, Action work)
    {
        try
        {
            work();
            failures.Succeeded();
        }
        catch (Exception e) when (IsFailure(e))
        {
            failures.Failed(Log.Warning, $"Could not use {path}: {e.Message}");
        }
    }

    private static bool IsFailure(Exception e) => e is IOException or UnauthorizedAccessException or JsonException;
}
