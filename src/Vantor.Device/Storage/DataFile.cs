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
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or JsonException)
        {
            Log.Warning($"Could not use {path}: {e.Message}");
            return false;
        }
    }
}
