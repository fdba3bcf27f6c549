/*
 * Forwards the game's social actions to the native SDK, filling in what each call needs from the
 * settings, the shop entry, the localized texts or the player's profile. Scores go to leaderboards
 * whose ids are looked up in the settings at each use. The social page methods also unlock a look
 * in the profile, and both support mails share StartMail.
 */
using DunMarrowGame.Tools.Shop;

namespace Vantor.Game.Services;

// Leaderboards, sharing, rating, social pages and support mail.
public partial class SDKManager
{
    private const int SceneCount = 4;

    // Android players are dared to beat the land; everywhere else the text invites.
    private const int ShareText = 1001;
    private const int AndroidShareText = 1002;

    // The shop ids of the looks that a visit to a social page unlocks.
    private const int CompanyPageLook = 2;
    private const int GamePageLook = 3;

    private static string LeadBoard_Android_Score => Settings.Text("leaderboards.score");

    private static string LeadBoard_Android_Mission => Settings.Text("leaderboards.mission");

    private static string[] LeadBoard_Android_Scene_Coverage => SceneLeaderboards("coverage");

    private static string[] LeadBoard_Android_Scene_Kill => SceneLeaderboards("kills");

    /// <summary>
    /// The index starts at 0 while the settings keys start at 1: scene 0 uses
    /// "leaderboards.coverage1" and scene 3 uses "leaderboards.coverage4". An index outside 0 to 3
    /// throws.
    /// </summary>
    public void SubmitLeadBoardChpaterCoverage(int sceneIndex, int coverage) =>
        QZSDK.submitScoreToCatagory(coverage, LeadBoard_Android_Scene_Coverage[sceneIndex]);

    public void SubmitLeadBoardChpaterKill(int sceneIndex, int kill) =>
        QZSDK.submitScoreToCatagory(kill, LeadBoard_Android_Scene_Kill[sceneIndex]);

    /// <summary>
    /// The mission's id is itself the score, so a higher id ranks as a higher result.
    /// </summary>
    public void SubmitLeadBoardMission(int missionId) => QZSDK.submitScoreToCatagory(missionId, LeadBoard_Android_Mission);

    public void ShowGameCenter()
    {
        // Sign-in is requested before the game center is opened.
        QZSDK.authenticateLocalPlayer();
        QZSDK.showGameCenter();
    }

    public void ShowLeaderBoard()
    {
        Log.Info("-------------------LeaderBoard-------------------");
        QZSDK.showLeaderboard(LeadBoard_Android_Score);
    }

    public void ShowShare(int from)
    {
        var message = LocalizationManager.m_Instance.GetText(OperatingSystem.IsAndroid() ? AndroidShareText : ShareText);
        var shop = Shop.Inst;
        QZSDK.shareApp(message, imagePath: "", shop.AppName, shop.AppID);
        Log.Info("PWX content:" + message);
        Log.Info("PWX appName:" + shop.AppName);
        Log.Info("PWX appID:" + shop.AppID);
    }

    public void ShowRate() => QZSDK.rateAppSystem(Shop.Inst.AppName, Shop.Inst.AppID);

    public void DianZanToCompany()
    {
        // The look is granted before the page is opened and does not depend on what the player
        // does there.
        PlayerData.m_Instance.GetHeroIcon(CompanyPageLook);
        QZSDK.faceBook(Settings.Text("social.companyPageName"), Settings.Text("social.companyPageId"));
    }

    public void DianZanToGame()
    {
        PlayerData.m_Instance.GetHeroIcon(GamePageLook);
        QZSDK.faceBook(Settings.Text("social.gamePageName"), Settings.Text("social.gamePageId"));
    }

    public void ShowDianZan()
    {
        // Grants the same look as DianZanToCompany, id 2.
        PlayerData.m_Instance.GetHeroIcon(CompanyPageLook);
        QZSDK.dianZan();
    }

    public void ShowEmail() => StartMail(QZSDK.FEEDBACK_EMAIL, "_FeedBack");

    public void ShowEmailToPrivacy() => StartMail(Settings.Text("mail.privacy"), "_PrivacyFeedBack");

    public void OpenURL(string url) => QZSDK.openUrl(url);

    /// <summary>
    /// The subject ending brings its own underscore, so platform "P" and version "1.2" give
    /// "Vantor_P_1.2_FeedBack". emailTo takes the body first, then address and subject.
    /// </summary>
    private void StartMail(string address, string subjectEnding) =>
        QZSDK.emailTo(QZSDK.getEmailBody(), address, $"Vantor_{platform}_{QZSDK.getVersionName()}{subjectEnding}");

    /// <summary>
    /// Builds a new array on each call, with scene number n at index n - 1. Raising SceneCount
    /// requires a matching settings entry for both "coverage" and "kills".
    /// </summary>
    private static string[] SceneLeaderboards(string kind) =>
        [.. Enumerable.Range(1, SceneCount).Select(scene => Settings.Text($"leaderboards.{kind}{scene}"))];
}
