namespace Vantor.Desktop;

/// <summary>
/// Writes the log to the data folder. A full file becomes the one older file, so the two never outgrow their bound.
/// </summary>
internal sealed class LogFile : IDisposable
{
    private const long LargestSize = 256 * 1024;

    private readonly string _path;

    public LogFile(string folder)
    {
        _path = Path.Combine(folder, "vantor.log");
        Log.Written += Write;
    }

    public bool HasException { get; private set; }

    public void Dispose() => Log.Written -= Write;

    private void Write(LogLevel level, string message)
    {
        HasException |= level == LogLevel.Exception;
        if (level >= LogLevel.Error)
        {
            Console.Error.WriteLine(message);
        }

        try
        {
            if (new FileInfo(_path) is { Exists: true, Length: > LargestSize })
            {
                File.Move(_path, Path.ChangeExtension(_path, ".old.log"), overwrite: true);
            }

            File.AppendAllText(_path, $"{DateTime.Now:s} [{level}] {message}\n");
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            // A log that cannot be written has nowhere to say so, and is no reason to stop the game.
        }
    }
}
