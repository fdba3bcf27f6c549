/*
 * Counts ResidueTime down by the seconds that Update or ReduceTime passes in. Both go through
 * CountDown, which finishes and calls back at zero; after that Update just returns true until the
 * finished flag is cleared. The stored text holds only the time left, so the full time must be set
 * before Deserialize, which caps the count by it.
 */
using System.Globalization;

namespace Vantor.Game.Framework;

/// <summary>A storable countdown by frame time.</summary>
public sealed class AutoTimeCount : AutoTimeBase
{
    public AutoTimeCount(float time, Action? callback)
    {
        SetCallBack(callback);
        TotalReset(time);
    }

    public float OriginalTime { get; private set; }

    public float ResidueTime { get; private set; }

    public bool IsFinished { get; private set; }

    public override bool Update(float SecTime) => IsFinished || CountDown(SecTime);

    public bool CheckIsFinished() => IsFinished;

    public float GetResidueTime() => ResidueTime;

    public float GetReduceTime() => ResidueTime;

    public string GetReduceTimeInString() => ParseIntToTimeInHour((int)ResidueTime);

    public override void Reset() => SetResidueTime(OriginalTime);

    public void TotalReset(float Original)
    {
        OriginalTime = Original;
        Reset();
    }

    /// <summary>Changes the full time without starting again: the time left can only shrink.</summary>
    public void TempReset(float time)
    {
        OriginalTime = time;
        ResidueTime = Math.Min(ResidueTime, time);
    }

    /// <summary>Finishes without calling back.</summary>
    public void SetFinish()
    {
        ResidueTime = 0;
        IsFinished = true;
    }

    public void SetResidueTime(float time)
    {
        ResidueTime = Math.Min(OriginalTime, time);
        IsFinished = false;
    }

    /// <summary>Takes off time spent away. A count that has already finished calls back again.</summary>
    public void ReduceTime(float time)
    {
        // A negative time would lengthen the count, so it is ignored.
        if (time >= 0)
        {
            CountDown(time);
        }
    }

    /// <summary>
    /// Drops the fraction: with 0.9 seconds left it writes "0", which Deserialize takes as
    /// finished, without calling back.
    /// </summary>
    public override string Serialization() => ((int)ResidueTime).ToString(CultureInfo.InvariantCulture);

    public override void Deserialize(string text)
    {
        var seconds = ReadInt(text);
        ResidueTime = Math.Min(OriginalTime, seconds);
        IsFinished = seconds <= 0;
    }

    private bool CountDown(float seconds)
    {
        ResidueTime -= seconds;
        if (ResidueTime > 0)
        {
            return false;
        }

        // Finishing comes before the callback, so that a callback may start the count again; this
        // step still returns true.
        SetFinish();
        callback?.Invoke();
        return true;
    }
}
