using System.Globalization;

namespace Vantor.Game.Core;

// The two small analytics records that are kept in the preferences, beside the profile file.
public partial class PlayerData
{
    private const string DailyKey = "DailyFireBase";
    private const string SubTestKey = "subTest";
    private const long PublicIdRange = 1_000_000_000;
    private const int NoTestGroup = -1;
    private const int TestGroup = 2;
    private const int KeenFirstDayMatches = 10;

    public bool dailyShowAds;
    public bool dailyShowAdsShould;
    public bool dailyOpenGame;

    // In UTC, as are the analytics days that it marks.
    private DateTime dailyCurDate;
    private string TGA_Public_ID = "";

    // The daily record was created at this launch.
    private bool isNeedTGA_Coins;

    private int subTestID = NoTestGroup;
    // The first launch, in UTC, for the count of the first day.
    private DateTime tenjinFirstDay_FirstLogin;
    private int tenjinFirstDay_PlayCount;

    /// <summary>Clears the daily flags when a new UTC day has begun, and tells whether it has.</summary>
    public bool CheckDailyFireBase()
    {
        SDKManager.m_Instance.EmbraceBreadLog("PlayerData.CheckDaily");
        var now = NetworkClock.UtcNow ?? Clock.UtcNow;
        if (dailyCurDate.Date == now.Date)
        {
            return false;
        }

        BeginDay(now);
        return true;
    }

    public void SaveDailyFireBase() => StorePreference(DailyKey, new JsonObject
    {
        ["dailyShowAds"] = new(dailyShowAds),
        ["dailyShowAdsShould"] = new(dailyShowAdsShould),
        ["dailyOpenGame"] = new(dailyOpenGame),
        ["dailyCurDate"] = DateOf(dailyCurDate),
        ["TGA_Public_ID"] = new(TGA_Public_ID),
    });

    /// <summary>Puts the player in the one test group that is left.</summary>
    public void LocalRandomSubTest()
    {
        if (subTestID != TestGroup)
        {
            subTestID = TestGroup;
            SaveSubTest();
        }
    }

    public int GetSubTestId() => subTestID;

    public bool CheckSubTest(int id) => id == TestGroup;

    public void InitSubTest() => subTestID = NoTestGroup;

    /// <summary>Counts a match, and reports a tenth one within a day of the first launch.</summary>
    public void AddFirstDayCount()
    {
        tenjinFirstDay_PlayCount++;
        if (tenjinFirstDay_PlayCount == KeenFirstDayMatches && Clock.UtcNow - tenjinFirstDay_FirstLogin <= TimeSpan.FromDays(1))
        {
            SDKManager.m_Instance.tenjinEvent("FirstDay_10");
        }

        SaveSubTest();
    }

    public void SaveSubTest() => StorePreference(SubTestKey, new JsonObject
    {
        ["subTestID"] = new(subTestID),
        ["login"] = DateOf(tenjinFirstDay_FirstLogin),
        ["count"] = new(tenjinFirstDay_PlayCount),
    });

    private static void StorePreference(string key, JsonObject record) => Preferences.SetString(key, record.ToString());

    private static StoredFields? ReadPreference(string key) => StoredFields.Parse(key, Preferences.GetString(key));

    private void BeginDay(DateTime utcNow)
    {
        dailyShowAds = false;
        dailyShowAdsShould = false;
        dailyOpenGame = false;
        dailyCurDate = utcNow;
    }

    private void InitDailyFireBase()
    {
        BeginDay(Clock.UtcNow);
        isNeedTGA_Coins = false;
        TGA_Public_ID = (Clock.Now.Ticks % PublicIdRange).ToString(CultureInfo.InvariantCulture);
    }

    private void LoadDailyFireBase()
    {
        if (ReadPreference(DailyKey) is { } stored)
        {
            stored.Read("dailyShowAds", ref dailyShowAds);
            stored.Read("dailyShowAdsShould", ref dailyShowAdsShould);
            stored.Read("dailyOpenGame", ref dailyOpenGame);
            stored.Read("dailyCurDate", ref dailyCurDate, isUnmarkedUtc: true);
            if (stored.Restore("TGA_Public_ID", id => TGA_Public_ID = id))
            {
                return;
            }
        }

        SaveDailyFireBase();
        isNeedTGA_Coins = true;
    }

    private void LoadSubTest()
    {
        tenjinFirstDay_FirstLogin = Clock.UtcNow;
        if (ReadPreference(SubTestKey) is { } stored)
        {
            stored.Read("subTestID", ref subTestID);
            stored.Read("login", ref tenjinFirstDay_FirstLogin);
            stored.Read("count", ref tenjinFirstDay_PlayCount);
        }
    }
}
