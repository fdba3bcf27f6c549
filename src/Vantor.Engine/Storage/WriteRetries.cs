namespace Vantor.Engine;

/// <summary>
/// Writes again the files whose last write failed, a second later and once more at the quit. A full disk is often freed
/// while the game runs, and a file that waited for its next change would never be saved if none came. Each retry writes
/// what the file should hold by then, and asks again itself if it fails again.
/// </summary>
public static class WriteRetries
{
    /// <summary>Long enough that a disk that stays full costs next to nothing.</summary>
    public const float Interval = 1;

    private static readonly Lock Gate = new();

    // By the file's owner, so that a second failure before the retry asks nothing more.
    private static readonly Dictionary<object, Action> Waiting = [];
    private static float _due;

    /// <summary>Any thread may ask; the retry runs on the main thread, between frames' work.</summary>
    public static void Ask(object owner, Action write)
    {
        lock (Gate)
        {
            if (Waiting.Count == 0)
            {
                _due = Clock.RealTime + Interval;
            }

            Waiting[owner] = write;
        }
    }

    /// <summary>The owner's file is not to be written again, as when its data has been deleted.</summary>
    public static void Forget(object owner)
    {
        lock (Gate)
        {
            Waiting.Remove(owner);
        }
    }

    /// <summary>Runs the retries once their time has come.</summary>
    internal static void RunDue()
    {
        lock (Gate)
        {
            if (Waiting.Count == 0 || Clock.RealTime < _due)
            {
                return;
            }
        }

        RunAll();
    }

    /// <summary>Runs every retry now, as the game quits.</summary>
    internal static void RunAll()
    {
        KeyValuePair<object, Action>[] due;
        lock (Gate)
        {
            due = [.. Waiting];
            Waiting.Clear();
        }

        foreach (var (_, write) in due)
        {
            Log.Guarded(write);
        }
    }
}
