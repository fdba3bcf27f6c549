namespace Vantor.Engine;

/// <summary>
/// Keeps the player's saved files as they are while a start may still be turned away. The host holds them before the
/// start's first step and lets go once nothing can stop it; the changes that come meanwhile wait, in the order in which
/// they came. A start that is turned away never lets go, so nothing it meant to write is written and nothing is moved.
/// </summary>
public static class PlayerFiles
{
    private static readonly Lock Gate = new();

    // Null while the files may be changed at once.
    private static List<Action>? _waiting;

    /// <summary>Whether a change asked for now would wait.</summary>
    public static bool AreHeld
    {
        get
        {
            lock (Gate)
            {
                return _waiting is not null;
            }
        }
    }

    public static void Hold()
    {
        lock (Gate)
        {
            _waiting ??= [];
        }
    }

    /// <summary>Changes the player's files now, or once the start goes on. Any thread may ask.</summary>
    public static void Change(Action work)
    {
        lock (Gate)
        {
            if (_waiting is not null)
            {
                _waiting.Add(work);
                return;
            }
        }

        work();
    }

    /// <summary>The start goes on: makes the changes that waited, in order, and the later ones at once.</summary>
    public static void Release()
    {
        while (true)
        {
            List<Action> waited;
            lock (Gate)
            {
                if (_waiting is not { Count: > 0 })
                {
                    _waiting = null;
                    return;
                }

                // A change asked for meanwhile on another thread still waits its turn behind these.
                (waited, _waiting) = (_waiting, []);
            }

            foreach (var work in waited)
            {
                work();
            }
        }
    }
}
