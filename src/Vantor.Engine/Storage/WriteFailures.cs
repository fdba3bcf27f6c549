namespace Vantor.Engine;

/// <summary>
/// Logs that a file cannot be written once, however often the writes go on failing, and once more when one succeeds
/// again. A full disk stays full for a while, and a line for each try would bury the rest of the log.
/// </summary>
public sealed class WriteFailures(string file)
{
    private int _count;

    /// <summary>Any thread may report. Only the first failure since the last success reaches the log.</summary>
    /// <param name="log">Writes the line at the level that suits the file.</param>
    public void Failed(Action<string> log, string line)
    {
        if (Interlocked.Increment(ref _count) == 1)
        {
            log($"{line} Until {Path.GetFileName(file)} can be written again, no more of its failures are logged.");
        }
    }

    public void Succeeded()
    {
        var failures = Interlocked.Exchange(ref _count, 0);
        if (failures > 0)
        {
            Log.Info($"{file} could be written again, after {failures} failed {(failures == 1 ? "try" : "tries")}.");
        }
    }
}
