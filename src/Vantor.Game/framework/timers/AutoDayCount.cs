namespace Vantor.Game.Framework;

/// <summary>A storable event that fires once a day, at the first check at or after a set time of day.</summary>
public sealed class AutoDayCount : AutoTimeBase
{
    private readonly int AimHour;
    private readonly int AimMinute;
    private DateTime time;
    private DateTime aimDate;
    private int resideTime;

    public AutoDayCount(DateTime date, int aimHour, int aimMinute, Action? callback)
    {
        AimHour = aimHour;
        AimMinute = aimMinute;
        SetCallBack(callback);
        SetTime(date);
    }

    /// <summary>Records the moment after which the next event is due.</summary>
    public void SetTime(DateTime date)
    {
        time = date;
        aimDate = date.Date + new TimeSpan(AimHour, AimMinute, 0);
    }

    public override bool Update(float SecTime) => CheckTime(Clock.Now);

    /// <summary>Returns true when the event fires.</summary>
    public override bool CheckTime(DateTime now)
    {
        if (now < time)
        {
            // The clock was set back.
            SetTime(now);
            return false;
        }

        var isDueOnRecordedDay = aimDate > time;
        var due = isDueOnRecordedDay ? aimDate : aimDate.AddDays(1);
        if (now < due)
        {
            resideTime = (int)(due - now).TotalSeconds;
            return false;
        }

        callback?.Invoke();
        SetTime(now);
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
        CheckTime(Clock.Now);
    }
}
