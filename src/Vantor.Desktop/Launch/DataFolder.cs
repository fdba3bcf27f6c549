namespace Vantor.Desktop;

/// <summary>The folder of the saved files, held against a second copy of the game for as long as this one runs.</summary>
internal sealed class DataFolder : IDisposable
{
    private const string LockName = "vantor.lock";

    // The system drops the lock with the process, so a killed copy leaves nothing in the way.
    private readonly FileStream _lock;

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

        try
        {
            _lock = new FileStream(Path.Combine(FullPath, LockName), FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            throw new LaunchException($"Vantor is already running on the data folder \"{FullPath}\".");
        }
    }

    public static string Default => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "Vantor");

    public string FullPath { get; }

    public void Dispose() => _lock.Dispose();
}
