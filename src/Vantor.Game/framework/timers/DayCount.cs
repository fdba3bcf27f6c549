namespace TimeExt;

/// <summary>Notices when the calendar has moved on from a recorded day.</summary>
public sealed class DayCount(int day, int month, int year, Action? callback = null)
{
    public int mDay { get; private set; } = day;

    public int mMonth { get; private set; } = month;

    public int mYear { get; private set; } = year;

    /// <summary>When a whole day has passed since the recorded day began: records today and calls back.</summary>
    public bool CheckHavePassOneDay()
    {
        var now = Clock.Now;
        if ((now - new DateTime(mYear, mMonth, mDay)).Days < 1)
        {
            return false;
        }

        (mYear, mMonth, mDay) = (now.Year, now.Month, now.Day);
        callback?.Invoke();
        return true;
    }
}
