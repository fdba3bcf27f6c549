using System.Collections;

namespace Vantor.Game.DevTests;

/// <summary>A routine written by hand: it lasts until its time has run out.</summary>
public sealed class corTest : IEnumerator
{
    public float time = 10;

    public object? Current => null;

    public bool MoveNext()
    {
        time -= Clock.Delta;
        if (time >= 0)
        {
            return true;
        }

        Log.Info("finish");
        return false;
    }

    public void Reset() => Log.Info("reset");
}
