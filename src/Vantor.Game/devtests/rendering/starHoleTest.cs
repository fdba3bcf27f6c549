/*
 * Runs three material values through timers of equal length. A resets them all, also in the middle
 * of a run, and each frame then advances and writes them until the time is up. A change to time
 * after OnStart does not reach the timers.
 */
namespace Vantor.Game.DevTests;

/// <summary>Opens a material's hole wider and wider, starting on A.</summary>
public sealed class starHoleTest : Component
{
    public Material mat = null!;
    public float time = 4;

    private clTimerBetweenValue forceRate = null!;
    private clTimerBetweenValue nearRate = null!;
    private clTimerBetweenValue farRate = null!;
    private bool _isRunning;

    protected override void OnStart()
    {
        forceRate = new clTimerBetweenValue(time, 0f, 1f);
        // Near and far both grow by 2.5, which keeps them 1 apart.
        nearRate = new clTimerBetweenValue(time, 0.2f, 2.7f);
        farRate = new clTimerBetweenValue(time, 1.2f, 3.7f);
    }

    protected override void OnFrame()
    {
        if (Keys.WasPressed(Key.A))
        {
            forceRate.reset();
            nearRate.reset();
            farRate.reset();
            _isRunning = true;
        }

        if (!_isRunning)
        {
            return;
        }

        mat.SetFloat("_ForceRate", forceRate.fRun(Clock.Delta));
        mat.SetFloat("_NearDis", nearRate.fRun(Clock.Delta));
        mat.SetFloat("_FarDis", farRate.fRun(Clock.Delta));
        // Checked after the writes, so the final values still reach the material; one timer speaks
        // for all three.
        _isRunning = !forceRate.isFinished();
    }
}
