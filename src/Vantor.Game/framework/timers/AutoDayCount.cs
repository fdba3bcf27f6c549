namespace Vantor.Game.Framework;

/// <summary>
/// A storable event that fires once a day, at the first check at or after a set time of day. The day is the player's: the
/// time of day is read on the calendar of the zone in force at each check, while the recorded moment is an instant, so a
/// change of zone or of summer time neither brings a day back nor makes one last for good.
/// </summary>
public sealed class AutoDayCount : AutoTimeBase
{
    private readonly int AimHour;
    private readonly int AimMinute;

    // In UTC.
    private DateTime time;
    private int resideTime;

    /// <param name="date">The moment after which the first event is due, in UTC.</param>
    public AutoDayCount(DateTime date, int aimHour, int aimMinute, Action? callback)
    {
        AimHour = aimHour;
        AimMinute = aimMinute;
        SetCallBack(callback);
        SetTime(date);
    }

    /// <summary>Records the moment, in UTC, after which the next event is due.</summary>
    public void SetTime(DateTime date) => time = date;

    public override bool Update(float SecTime) => CheckTime(Clock.UtcNow);

    /// <summary>Returns true when the event fires.</summary>
    public override bool CheckTime(DateTime utcNow)
    {
        if (utcNow < time)
        {
            // The clock was set back.
            SetTime(utcNow);
            return false;
        }

        var recorded = StoredTime.ToLocal(time);
        var aimDate = recorded.Date + new TimeSpan(AimHour, AimMinute, 0);
        var isDueOnRecordedDay = aimDate > recorded;
        var due = StoredTime.FromLocal(isDueOnRecordedDay ? aimDate : aimDate.AddDays(1));
        if (utcNow < due)
        {
            resideTime = (int)(due - utcNow).TotalSeconds;
            return false;
        }

        callback?.Invoke();
        SetTime(utcNow);
        if (isDueOnRecordedDay)
        {
            resideTime = 0;
        }

        return true;
    }

    /// <summary>Seconds to the next event, as of the last check.</summary>
    public int GetResideTime() => resideTime;

    public string GetResideTimeInStr() => ParseIntToTimeInHour(resideTime);

    public string GetDateStr() => WriteDate(time);

    public override string Serialization() => GetDateStr();

    public override void Deserialize(string text)
    {
        SetTime(ReadDate(text));
        CheckTime(Clock.UtcNow);
    }
}
