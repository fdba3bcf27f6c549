namespace TimeExt;

/// <summary>A plain countdown by frame time.</summary>
public sealed class TimeCount(float time)
{
    public float OriginalTime { get; private set; } = time;

    public float ResidueTime { get; private set; } = time;

    public bool IsFinished { get; private set; }

    public void Run(float SecTime)
    {
        if (!IsFinished)
        {
            ReduceTime(SecTime);
        }
    }

    public bool CheckIsFinished() => IsFinished;

    public float GetResidueTime() => ResidueTime;

    public void Reset() => SetResidueTime(OriginalTime);

    public void TotalReset(float Original)
    {
        OriginalTime = Original;
        Reset();
    }

    /// <summary>Runs on with the time given, or with the full time when that is shorter.</summary>
    public void SetResidueTime(float time)
    {
        ResidueTime = Math.Min(OriginalTime, time);
        IsFinished = false;
    }

    public void ReduceTime(float time)
    {
        ResidueTime -= time;
        if (ResidueTime > 0)
        {
            return;
        }

        ResidueTime = 0;
        IsFinished = true;
    }
}
