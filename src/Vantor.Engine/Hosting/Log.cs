namespace Vantor.Engine;

/// <summary>The game's log. Any thread may write; the host decides where the lines go.</summary>
public static class Log
{
    private static readonly Lock Gate = new();

    public static event Action<LogLevel, string>? Written;

    public static void Info(string message) => Write(LogLevel.Info, message);

    public static void Warning(string message) => Write(LogLevel.Warning, message);

    public static void Error(string message) => Write(LogLevel.Error, message);

    /// <summary>A failure that nobody expected: a fault in the code or the content.</summary>
    public static void Exception(Exception failure) => Write(LogLevel.Exception, failure.ToString());

    /// <summary>Runs work whose failure nobody waits to hear of, as on a pool thread, and logs that failure instead.</summary>
    public static void Guarded(Action work)
    {
        try
        {
            work();
        }
        catch (Exception failure)
        {
            Exception(failure);
        }
    }

    private static void Write(LogLevel level, string message)
    {
        lock (Gate)
        {
            Written?.Invoke(level, message);
        }
    }
}
