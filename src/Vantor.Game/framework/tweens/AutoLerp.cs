namespace Vantor.Game.Framework;

/// <summary>A float tween that steps itself and hands its value to a callback.</summary>
public sealed class AutoLerp : Component
{
    private clTimerBetweenValue? btv;
    private Action<float>? updateEvent;
    private Action<bool>? finishEvent;

    public float BeginValue { get; set; }

    public float EndValue { get; set; }

    public float CostTime { get; set; }

    public bool isUpdate { get; private set; }

    public bool isForwardRun { get; private set; } = true;

    private clTimerBetweenValue Tween => btv ??= new clTimerBetweenValue(CostTime, BeginValue, EndValue);

    public void SetCostTime(float time)
    {
        CostTime = time;
        Tween.resetTime(time);
    }

    public void SetUpdateEvent(Action<float>? callback) => updateEvent = callback;

    /// <summary>The callback is told whether the run that ended went forward.</summary>
    public void SetFinishEvent(Action<bool>? callback) => finishEvent = callback;

    /// <summary>Runs towards the end value or back towards the begin value, with a share of the way already done.</summary>
    public void Play(float rate, bool isForward)
    {
        if (isForward)
        {
            Tween.resetRate(rate);
        }
        else
        {
            Tween.resetReverseRate(rate);
        }

        isForwardRun = isForward;
        isUpdate = true;
    }

    public void Pause() => isUpdate = false;

    public void Resume() => isUpdate = true;

    protected override void OnFrame()
    {
        if (!isUpdate)
        {
            return;
        }

        var value = isForwardRun ? Tween.fRun(Clock.Delta) : Tween.fRunReverse(Clock.Delta);
        updateEvent?.Invoke(value);
        if (!Tween.isFinished())
        {
            return;
        }

        isUpdate = false;
        finishEvent?.Invoke(isForwardRun);
    }
}
