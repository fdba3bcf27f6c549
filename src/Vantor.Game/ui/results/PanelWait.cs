namespace Vantor.Game.UI;

/// <summary>Tweens used as the plain waits that pace a panel's show.</summary>
public static class PanelWait
{
    /// <summary>A tween from 0 to 1 that takes the given time.</summary>
    public static clTimerBetweenValue Of(float seconds) => new(seconds, 0f, 1f, false);

    /// <summary>Advances the wait; true only in the step in which it ends.</summary>
    public static bool RunsOut(this clTimerBetweenValue wait, float seconds)
    {
        if (wait.isFinished())
        {
            return false;
        }

        wait.fRun(seconds);
        return wait.isFinished();
    }

    /// <summary>Rewinds the wait and marks it as running.</summary>
    public static void Restart(this clTimerBetweenValue wait)
    {
        wait.reset();
        wait.mbIsStarted = true;
    }
}
