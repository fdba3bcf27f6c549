namespace Vantor.Game.Framework;

/// <summary>A background thread that runs a saving pass at intervals, and a last one when the game quits.</summary>
public sealed class SaveThread
{
    private readonly ManualResetEventSlim threadExitFlag = new();
    private readonly Thread _thread;
    private readonly Action _flush;

    /// <param name="flush">Writes whatever is left. Runs on the main thread, once the thread has ended.</param>
    public SaveThread(string name, TimeSpan interval, Action pass, Action flush)
    {
        _flush = flush;
        _thread = new Thread(() => Run(interval, pass)) { Name = name, IsBackground = true };
        _thread.Start();
        App.Stopping += OnStopping;
    }

    /// <summary>Ends the thread after its current pass, and with it all saving.</summary>
    public void Stop()
    {
        App.Stopping -= OnStopping;
        threadExitFlag.Set();
        _thread.Join();
    }

    private void Run(TimeSpan interval, Action pass)
    {
        do
        {
            pass();
        }
        while (!threadExitFlag.Wait(interval));
    }

    private void OnStopping()
    {
        Stop();
        _flush();
    }
}
