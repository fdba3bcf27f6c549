namespace Vantor.Game.Framework;

/// <summary>A storable wait by the wall clock, which goes on while the game is closed.</summary>
public sealed class AutoTimeDate : AutoTimeBase
{
    private const char Separator = '-';

    public AutoTimeDate(float time, Action? callback)
    {
        SetCallBack(callback);
        TotalReset(time);
    }

    public float OriginalTime { get; private set; }

    public bool IsFinished { get; private set; }

    /// <summary>When the wait began, in UTC, so that neither a change of zone nor of summer time moves its end.</summary>
    public DateTime CurTime { get; private set; }

    private double Elapsed => (Clock.UtcNow - CurTime).TotalSeconds;

    public override bool Update(float SecTime) => IsFinished || CheckWait();

    public bool CheckIsFinished() => IsFinished;

    public float GetResidueTime() => IsFinished ? 0 : (float)(OriginalTime - Elapsed);

    public string GetReduceTimeInString() => ParseIntToTimeInHour((int)GetResidueTime());

    public override void Reset()
    {
        IsFinished = false;
        CurTime = Clock.UtcNow;
    }

    public void TotalReset(float Original)
    {
        OriginalTime = Original;
        Reset();
    }

    /// <summary>Finishes without calling back.</summary>
    public void SetFinish() => IsFinished = true;

    public override string Serialization() => IsFinished ? "1" : $"0{Separator}{WriteDate(CurTime)}";

    /// <summary>A wait that ran out while the game was closed calls back from here.</summary>
    public override void Deserialize(string text)
    {
        var parts = text.Split(Separator, 2);
        if (ReadInt(parts[0]) == 1)
        {
            SetFinish();
            return;
        }

        CurTime = ReadDate(parts[^1]);
        IsFinished = false;
        CheckWait();
    }

    private bool CheckWait()
    {
        var elapsed = Elapsed;
        if (elapsed < 0)
        {
            // The clock was set back.
            CurTime = Clock.UtcNow;
            return false;
        }

        if (elapsed < OriginalTime)
        {
            return false;
        }

        SetFinish();
        callback?.Invoke();
        return true;
    }
}
