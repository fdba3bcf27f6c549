namespace Vantor.Game.Core;

public partial class Global
{
    /// <summary>Makes the daily coin gift due again when the network's time lies on a new day of the player's calendar.</summary>
    public void NetTimeForDailyCoinCheck()
    {
        var profile = PlayerData.m_Instance;
        if (NetworkClock.UtcNow is not { } utcNow)
        {
            return;
        }

        // Both moments are read on the calendar of the zone in force, so that a change of zone does not make a new day.
        if (profile.NetTime is not { } seen || StoredTime.AreOnOtherDays(seen, utcNow))
        {
            profile.NetTime = utcNow;
            profile.IsDailyGetGold = false;
            profile.SaveData();
        }
    }

    /// <summary>Whether today's gift is still to be given. Without a date nothing could remember that it was.</summary>
    public bool CheckCouldGetDailyCoin() => PlayerData.m_Instance is { NetTime: not null, IsDailyGetGold: false };

    private static void DailyCheck()
    {
        var profile = PlayerData.m_Instance;
        var hasChanged = profile.CheckDailyFireBase();
        if (!profile.dailyOpenGame)
        {
            profile.dailyOpenGame = true;
            hasChanged = true;
            SDKManager.m_Instance.gameAnalyticsEvent("AdsCoverage", "FirstShowOpen");
            SDKManager.m_Instance.FireBaseEvent("FirstOpen");
        }

        if (hasChanged)
        {
            profile.SaveDailyFireBase();
        }
    }
}
