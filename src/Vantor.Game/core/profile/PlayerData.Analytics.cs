/*
 * Turns the profile's counters, coins and chapter state into analytics reports, all sent through
 * SDKManager. Named values are packed as JSON by Properties or WithBuild, while Report passes
 * plain text parts. ReportFirstLogin extends ReportLogin, and ReportPlayCount branches into the
 * milestone and early-day reports. The methods read the profile as it stands, so the counters and
 * the daily record must be up to date before they are called.
 */
using System.Globalization;

namespace Vantor.Game.Core;

public partial class PlayerData
{
    /// <summary>
    /// Compared with GameDays, which is 0 on the day of the first launch, so the early days are 0
    /// to 3.
    /// </summary>
    private const int LastEarlyDay = 3;
    private const int PlayCountReportStep = 4;

    public bool isCouldSendAdCoverage { get; private set; }

    /// <summary>Whether the tutorial was last opened as the start of the first launch.</summary>
    public static bool HasSeenFirstTutorial =>
        ABUIManager.m_Instance.GetUI<UGUI_GameTu>(nameof(UGUI_GameTu))?.comeFrom == UGUI_GameTu.FromFirstLaunch;

    private static SDKManager Sdk => SDKManager.m_Instance;

    /// <summary>
    /// The first launch as a local day: "D" and eight digits. The invariant culture keeps the
    /// device's calendar from changing them.
    /// </summary>
    private string FirstLoginProperties =>
        Properties(("FirstLogin", "D" + StoredTime.ToLocal(ActionRate).ToString("yyyyMMdd", CultureInfo.InvariantCulture)));

    /// <summary>
    /// The id is offset, so look 4 is sent as 10004.
    /// </summary>
    public void TGA_Role_Change(int id) => Sdk.setTGAUserProperties(WithBuild("Role", id + 10000));

    public void InitAdCoverageRate() => isCouldSendAdCoverage = true;

    // Hooks for reports that this game does not send.
    public void SendGameAnalyticsEventForDifficult() { }

    public void AdCoverageRateCheck() { }

    private static void Report(params object[] texts) => Sdk.gameAnalyticsEvent(texts);

    private static string Properties(params (string Key, object Value)[] properties)
    {
        var json = new JsonObject();
        foreach (var (key, value) in properties)
        {
            // The value is typed as object, so the pattern is what lets text reach the constructor
            // as a string.
            json[key] = value is string text ? new JsonProperty(text) : new JsonProperty(value);
        }

        return json.ToString();
    }

    private static string WithBuild(string key, int value) =>
        Properties((key, value), (Sdk.platformKey, Sdk.platform), (Sdk.versionKey, Sdk.version));

    /// <summary>
    /// Takes the change in coins, unlike TGA_Coins, which sends the whole balance.
    /// </summary>
    private static void TGA_Add_Coins(int num)
    {
        Sdk.addTGAUserProperties(WithBuild("Coins", num));
        Log.Info("TGA_Add_Coins: " + new JsonProperty(Sdk.version));
    }

    private static void TGA_Event_FirstLogin() => Sdk.TGAEvent("FirstLogin", "");

    /// <summary>
    /// The level forms the key under both prefixes: "mid_35" gives gfb_mid_35 and gga_mid_35.
    /// </summary>
    private static void ReportLoyalty(string level, string facebookEvent)
    {
        Sdk.FireBaseUserPro("gfb_" + level, "1");
        Sdk.addTGAUserProperties(Properties(("gga_" + level, 1)));
        Sdk.FaceBookEvent(facebookEvent);
    }

    private void TGA_Coins() => Sdk.setTGAUserProperties(WithBuild("Coins", GoldNum));

    private void TGA_Coins_Once()
    {
        Sdk.setTGAUserPropertiesOnce(WithBuild("Coins_1", GoldNum));
        Log.Info("TGA_Coins_Once: " + new JsonProperty(Sdk.version));
    }

    private void TGA_Public_FirstLogin() => Sdk.setTGAEventPublicProperties(FirstLoginProperties);

    private void TGA_User_Once_FirstLogin() => Sdk.setTGAUserPropertiesOnce(FirstLoginProperties);

    private void ReportLogin()
    {
        // LoadDailyFireBase raises this flag when it finds no complete daily record, so that load
        // has to run before the login report.
        if (isNeedTGA_Coins)
        {
            TGA_Coins();
        }

        TGA_Coins_Once();
        TGA_Public_FirstLogin();
    }

    private void ReportFirstLogin()
    {
        ReportLogin();
        TGA_User_Once_FirstLogin();
        TGA_Event_FirstLogin();
        Sdk.TGA_Event_UnlockMode("Diff_1");
    }

    private void ReportChapterUnlock()
    {
        if (GetCurChapterIndex() == 0)
        {
            Report("PlayEnd", "Novice_1", $"Game_{PlayCount}", "ChangeDifficulty");
        }

        // Built from the current chapter's index, so index 0 gives Diff_1002. The match count
        // below is offset too: 25 is sent as 1025.
        var unlocked = $"Diff_{GetCurChapterIndex() + 1002}";
        // Every lock mode other than coverage is reported as "Kill".
        var goal = GetCurChapter().GetLockMode() == Chapter.UnlockedByCoverage ? "Coverage" : "Kill";
        Report("Process", "Unlock_1", unlocked, $"{PlayCount + 1000}");
        Report("Process", "Unlock_1", unlocked, goal);
    }

    /// <summary>
    /// SendPlayCount raises both counters before calling this, so the first match since launch is
    /// reported as Play_1.
    /// </summary>
    private void ReportPlayCount()
    {
        Report("Process", "Continue_Play", $"Play_{PlayCountInCurLogin}");
        if (HasSeenFirstTutorial)
        {
            Report("Process", "FirstGame", $"{PlayCountInCurLogin + 10000}");
        }

        // Stands outside the day check, because its milestones may be reached long after the early
        // days.
        Firebase_UserPro_PlayCountHigh();
        if (GameDays <= LastEarlyDay)
        {
            Firebase_Event_PlayCount();
            Firebase_UserPro_PlayCountTotal();
        }
    }

    private void Firebase_UserPro_PlayCountHigh()
    {
        // Only exact totals match, so a milestone goes out with the match that reaches it and is
        // not repeated at higher counts.
        switch (PlayCount)
        {
            case 10:
                Sdk.FireBaseEvent("mt_ltl_10");
                break;
            case 35:
                ReportLoyalty("mid_35", "FBSDKAppEventNameAchievedLevel");
                break;
            case 60:
                ReportLoyalty("high_60", "FBSDKAppEventNameUnlockedAchievement");
                break;
        }
    }

    private void Firebase_Event_PlayCount()
    {
        // Counts matches since launch, so reports go out at 4, 8, 12 and so on. Zero cannot arrive
        // here, as the match has already been counted.
        if (PlayCountInCurLogin % PlayCountReportStep == 0)
        {
            Sdk.FireBaseEvent($"gfb_lps_{PlayCountInCurLogin}");
            Sdk.TGAEvent($"gga_lps_{PlayCountInCurLogin}", "");
        }
    }

    private void Firebase_UserPro_PlayCountTotal()
    {
        if (PlayCount % PlayCountReportStep == 0)
        {
            Sdk.FireBaseUserPro($"gfb_lt_{PlayCount}", "1");
            Sdk.addTGAUserProperties(Properties(($"gga_lt_{PlayCountInCurLogin}", 1)));
        }

        // Sent for every match of the early days, whether or not the total is a multiple of four.
        Sdk.FireBaseUserPro("gfb_lt_all", $"{PlayCount}");
        Sdk.addTGAUserProperties(Properties(("gga_lt_all", PlayCount)));
    }
}
