namespace Vantor.Game.DevTests;

/// <summary>Counts down to a daily event. S stores the date that it counts from, for the next run.</summary>
public sealed class timerTest : Component
{
    private const string DateKey = "wsd";

    public Text text = null!;

    private AutoDayCount _daily = null!;

    /// <summary>Nothing advances it, so it never fires.</summary>
    public AutoTimeDate Countdown { get; private set; } = null!;

    protected override void OnStart()
    {
        Countdown = new AutoTimeDate(10, () => Log.Info("finish"));
        _daily = new AutoDayCount(Clock.UtcNow, aimHour: 18, aimMinute: 30, () => Log.Info("day count"));
        if (Preferences.GetString(DateKey) is { Length: > 0 } stored)
        {
            _daily.Deserialize(stored);
        }
    }

    protected override void OnFrame()
    {
        _daily.Update(Clock.Delta);
        text.Value = _daily.GetResideTimeInStr();
        if (Keys.WasPressed(Key.S))
        {
            Preferences.SetString(DateKey, _daily.GetDateStr());
        }
    }
}
