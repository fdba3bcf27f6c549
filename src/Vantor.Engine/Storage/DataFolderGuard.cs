namespace Vantor.Engine;

/// <summary>
/// The one place where the data folder is made again when it went during play, moved or deleted by the player. The host
/// may hold the folder against a second copy of the game; then it is made again with that hold, or not written in at all.
/// </summary>
public static class DataFolderGuard
{
    /// <summary>Makes sure that the data folder is there, and still this run's own. Any thread may ask, before it writes.</summary>
    /// <exception cref="IOException">The folder cannot be made again, or another copy of the game holds it now.</exception>
    public static void Ensure()
    {
        if (App.Options.KeepDataFolder is { } keep)
        {
            keep();
        }
        else
        {
            Directory.CreateDirectory(App.DataFolder);
        }
    }
}
