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
    private FileStream _lock;
    private readonly bool _madeLock;
    private readonly string _lockPath;
    private readonly Lock _gate = new();

    // Where the system saw the held lock file when it was taken. A move or a deletion of the folder changes it.
    private string? _heldAt;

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

        var lockPath = _lockPath = Path.Combine(FullPath, LockName);
        try
        {
            _madeLock = !Path.Exists(lockPath) && new FileInfo(lockPath).LinkTarget is null;
            _lock = OpenLock(lockPath);
            _heldAt = WhereHeld(_lock);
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

    /// <summary>
    /// Makes the folder and its lock again where the folder was moved or deleted during play, so that a second copy of the
    /// game is still turned away. The saved files go on being written at the place where the next start looks for them.
    /// </summary>
    /// <exception cref="IOException">
    /// The folder cannot be made again, or a second copy of the game started on it meanwhile and holds it: nothing may be
    /// written there for as long as that one runs.
    /// </exception>
    public void Keep()
    {
        lock (_gate)
        {
            if (IsStillHeld())
            {
                return;
            }

            FileStream taken;
            try
            {
                Directory.CreateDirectory(FullPath);
                taken = OpenLock(_lockPath);
            }
            catch (Exception failure) when (IsHeldElsewhere(failure))
            {
                throw new IOException(
                    $"Another copy of Vantor runs on the data folder \"{FullPath}\", so this one saves nothing there.", failure);
            }

            // The old lock lies wherever the folder went, and holds nothing that this run still writes.
            _lock.Dispose();
            _lock = taken;
            _heldAt = WhereHeld(taken);
            Log.Warning($"The data folder \"{FullPath}\" went during play, and is made again, held as before.");
        }
    }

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

    private static FileStream OpenLock(string path) =>
        new(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);

    // Linux names the file that an open handle is on: its new place after a move, with " (deleted)" once it is gone.
    // Elsewhere a lock file in its place is taken for this one's: Windows lets no folder move that holds an open file.
    private bool IsStillHeld() => OperatingSystem.IsLinux() ? WhereHeld(_lock) == _heldAt : File.Exists(_lockPath);

    private static string? WhereHeld(FileStream file) => OperatingSystem.IsLinux()
        ? new FileInfo($"/proc/self/fd/{file.SafeFileHandle.DangerousGetHandle()}").LinkTarget
        : null;

    private static bool IsHeldElsewhere(Exception failure) =>
        failure.GetType() == typeof(IOException) && (OperatingSystem.IsWindows()
            ? (failure.HResult & 0xFFFF) is SharingViolation or LockViolation
            : failure.HResult == (OperatingSystem.IsLinux() ? WouldBlockOnLinux : WouldBlockElsewhere));
}
