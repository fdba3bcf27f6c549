namespace Vantor.Game.Services;

// Entry points that send nothing in this build. They mark the moments worth reporting, so that connecting a service
// is a change here and not in every screen.
public partial class SDKManager
{
    // General reports.
    public void gameAnalyticsEvent(params object[] values) { }
    public void gameAnalyticsButton(string? screenName, string buttonName) { }
    public void gameAnalyticsEventForOverReason(int reason) { }
    public void appsFlyerEvent(params object[] values) { }

    // The muted twins of the operations whose names begin with New_.
    public void TGAEvent(string name, string properties) { }
    public void setTGAEventPublicProperties(string properties) { }
    public void setTGAUserProperties(string properties) { }
    public void setTGAUserPropertiesOnce(string properties) { }
    public void addTGAUserProperties(string properties) { }

    // Named reports.
    public void TGA_Event_AwardVideo(string location) { }
    public void TGA_Event_Mission_Complete(int mission) { }
    public void TGA_Event_Tu_Skip(int step) { }
    public void TGA_Event_PlayMode(string mode) { }
    public void TGA_Event_UnlockMode(string mode) { }
    public void TGA_UserPro_UnlockMode(string mode) { }
    public void New_TGA_Event_Mission_Complete(int mission) { }
    public void New_TGA_Event_Mission_Jump(int mission) { }
    public void New_PlayMode(string mode) { }
    public void New_AD_CoverRate(int position) { }

    // Stage and challenge reports.
    public void gameAnalyticsStageLevelComplete() { }
    public void gameAnalyticsStageLevelFail() { }
    public void gameAnalyticsSensitivity() { }
    public void gameAnalyticsEndlessFail() { }
    public void gameAnalyticsHurdlesFail() { }
    public void gameAnalyticsMarathonFail() { }
    public void gameAnalyticsUnlockSuccess() { }
    public void gameAnalyticsStageModeItem() { }
    public void gameAnalyticsChallengeModeItem() { }
    public void gameAnalyticsStageModeBegin() { }
    public void gameAnalyticsStageModeSuccess() { }
    public void gameAnalyticsStageModeFailCauesTimeOut() { }
    public void gameAnalyticsStageModeFailCauesBack() { }
    public void gameAnalyticsChallengeModeBegin() { }
    public void gameAnalyticsChallengeModeSuccess() { }
    public void gameAnalyticsChallengeModeFailCauesTimeOut() { }
    public void gameAnalyticsChallengeModeFailCauesBack() { }
    public void gameAnalyticsTutor() { }

    // Only the leaderboards of the scenes and of the missions are in use.
    public void SubmitLeadBoardScore(int score) { }
    public void SubmitLeadBoardKill(int kills) { }
    public void SubmitScore(int score) { }
    public void reportAchievement(int id, int percent, bool banner) { }

    // Loading videos is the native SDK's own business.
    public void FetchAwardVideo() { }
    public void FetchAllVideo() { }
    public void InitPlaceMentAwardVideo(string[] placements, string[] unitIds) { }

    // The app wall and device services.
    public void ShowAppWall() { }
    public void SetAppwallCallBack() { }
    public void SetAppWallExitCallBack() { }
    public void UnScaleUpdate(float seconds) { }
    public void RequestMicphone() { }
    public void SetClipBoard(string text) { }
    public string GetClipBoard() => "";

    // Cross-promotion is never set up.
    public void DravelInit() { }
    public bool DravelCheck() => false;
    public bool DravelAllScreenCheck() => false;
    public void DravelAllScreenShow() { }
    public void DravelAllScreenHide() { }
    public void DravelWindowRefresh() { }
}
