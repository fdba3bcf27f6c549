namespace Vantor.Desktop;

/// <summary>
/// Writes the log to the data folder. A full file becomes the one older file, so the two never outgrow their bound.
/// </summary>
internal sealed class LogFile : IDisposable
{
    private const long LargestSize = 256 * 1024;

    private readonly string _path;
    private readonly Lock _errorsGate = new();

    // The errors of a start that may still be turned away. The player reads them only once it goes on, so that a
    // refusal says why in its one line; the log keeps them either way.
    private List<string>? _startErrors = [];

    public LogFile(string folder)
    {
        _path = Path.Combine(folder, "vantor.log");
        Log.Written += Write;
    }

    public bool HasException { get; private set; }

    public void Dispose() => Log.Written -= Write;

    /// <summary>The start goes on: its errors reach the error output, and later ones at once.</summary>
    public void TellStartErrors()
    {
        lock (_errorsGate)
        {
            foreach (var message in _startErrors ?? [])
            {
                Console.Error.WriteLine(message);
            }

            _startErrors = null;
        }
    }

    private void Write(LogLevel level, string message)
    {
        HasException |= level == LogLevel.Exception;
        if (level >= LogLevel.Error)
        {
            lock (_errorsGate)
            {
                if (_startErrors is null)
                {
                    Console.Error.WriteLine(message);
                }
                else
                {
                    _startErrors.Add(message);
                }
            }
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
