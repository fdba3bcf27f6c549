namespace Vantor.Game.Heroes;

/// <summary>An effect that only shows for a time.</summary>
public abstract class TimedEffect(SceneObject obj, HexPlayer host, float life) : PropExtensionBase(obj, host)
{
    private readonly clTimerBetweenValue timer = new(life, 0f, 1f, false);

    public override bool Run(float SecTime)
    {
        timer.fRun(SecTime);
        return timer.isFinished();
    }
}
