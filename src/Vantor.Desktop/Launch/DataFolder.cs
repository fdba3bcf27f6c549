namespace Vantor.Desktop;

/// <summary>The folder of the saved files, held against a second copy of the game for as long as this one runs.</summary>
internal sealed class DataFolder : IDisposable
{
    private const string LockName = "vantor.lock";

    // The error numbers of a lock that another process holds.
    private const int WouldBlockOnLinux = 11;
    private const int WouldBlockElsewhere = 35;
    private const int SharingViolation = 32;
    private const int LockViolation = 33;

    // The system drops the lock with the process, so a killed copy leaves nothing in the way.
    private readonly FileStream _lock;
    private readonly bool _madeLock;

    public DataFolder(string path)
    {
        var probe = "";
        try
        {
            FullPath = Directory.CreateDirectory(path).FullName;
            probe = Path.Combine(FullPath, Path.GetRandomFileName());
            File.Create(probe, 1, FileOptions.DeleteOnClose).Dispose();
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException or ArgumentException)
        {
            // The system names the file that it refused, and the player never chose that random name: the folder says it.
            var reason = probe == "" ? failure.Message : failure.Message.Replace(probe, FullPath);
            throw new LaunchException($"The data folder \"{path}\" cannot be written: {reason}");
        }

        var lockPath = Path.Combine(FullPath, LockName);
        try
        {
            _madeLock = !Path.Exists(lockPath) && new FileInfo(lockPath).LinkTarget is null;
            _lock = new FileStream(lockPath, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
        }
        catch (Exception failure) when (IsHeldElsewhere(failure))
        {
            throw new LaunchException($"Vantor is already running on the data folder \"{FullPath}\".");
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            // A folder, a link to nowhere or a file that cannot be opened in its place holds nothing, and nothing runs.
            var reason = Directory.Exists(lockPath) ? "It is a folder." : failure.Message;
            throw new LaunchException($"The lock file \"{lockPath}\" cannot be opened: {reason}");
        }
    }

    public static string Default => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "Vantor");

    public string FullPath { get; }

    public void Dispose() => _lock.Dispose();

    /// <summary>Lets the folder go after a start that was turned away, without the lock file if this start made it.</summary>
    public void Abandon()
    {
        if (_madeLock)
        {
            // Still held, so that no other copy can have taken this file for its own lock meanwhile.
            try
            {
                File.Delete(_lock.Name);
            }
            catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
            {
                // Where a held file cannot be deleted, it stays, empty, as after any run.
            }
        }

        Dispose();
    }

    private static bool IsHeldElsewhere(Exception failure) =>
        failure.GetType() == typeof(IOException) && (OperatingSystem.IsWindows()
            ? (failure.HResult & 0xFFFF) is SharingViolation or LockViolation
            : failure.HResult == (OperatingSystem.IsLinux() ? WouldBlockOnLinux : WouldBlockElsewhere));
}
