using System.Runtime;

namespace Vantor.Desktop;

/// <summary>
/// Remembers which methods a start compiles, so that the next start compiles them ahead on the spare cores while the
/// first scene loads. Compiling is most of a start's work, and the window waits for it. It is a cache: without it a start
/// is only slower.
/// </summary>
internal static class StartProfile
{
    private const string FileName = "start.jitprofile";

    /// <summary>Called once the data folder is held and the display answers, so that a start that is turned away leaves the profile alone.</summary>
    public static void Begin()
    {
        try
        {
            var folder = Directory.CreateDirectory(Folder).FullName;
            ProfileOptimization.SetProfileRoot(folder);
            ProfileOptimization.StartProfile(FileName);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"Starts will be slower: there is no cache folder. {failure.Message}");
        }
    }

    public static string Folder => OperatingSystem.IsLinux()
        ? Path.Combine(LinuxCacheRoot, "Vantor")
        : Path.Combine(DataFolder.Default, "Cache");

    private static string LinuxCacheRoot => Environment.GetEnvironmentVariable("XDG_CACHE_HOME") is { Length: > 0 } root
        ? root
        : Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.UserProfile), ".cache");
}
