/*
 * Connects the game to platform leaderboards and achievements, player accounts and the SDK's own
 * boards and ranked events. Most calls only start something and return nothing, with results
 * delivered to handlers registered through the set...CallBack methods. Login state, user ids and
 * names and a player's score are asked for directly. The Apple account methods are fixed answers
 * and empty bodies that never reach the native SDK.
 */
namespace VELORIN.Tools.Wrapper;

// Leaderboards, achievements, player accounts and the SDK's own ranked events.
public static partial class QZSDK
{
    public static void authenticateLocalPlayer() => Call("gcahLP");

    public static void showGameCenter() => Call("shGC");

    public static void showLeaderboard(string leaderboardId) => Call("shLb", leaderboardId);

    /// <summary>
    /// The score comes first here, while setQZLeaderBoardScores and submitFireBaseScore take the
    /// board id first. Native arguments go by position, so keep each order.
    /// </summary>
    public static void submitScoreToCatagory(int score, string leaderboardId) => Call("sbScTC", score, leaderboardId);

    public static void reportAchievement(string achievementId, int percent) => Call("rtAm", achievementId, percent);

    public static void showAchievements() => Call("shAm");

    public static void getGameCenterPlayerCenteredScores(string leaderboardId) => Call("gGCPCSc", leaderboardId);

    public static void getGameCenterTopScores(string leaderboardId) => Call("gGCTSc", leaderboardId);

    public static int getPlayerScore(string leaderboardId) => Ask<int>("gPySc", leaderboardId);

    public static bool isGoogleAlreadyLogin() => Ask<int>("iGgAlL") == Yes;

    public static void loginGoogle() => Call("QZLgGg");

    public static void logoutGoogle() => Call("QZLtGg");

    public static string getGoogleUserID() => Ask<string>("gGgUId");

    public static string getGoogleUserName() => Ask<string>("gGgUNa");

    /// <summary>
    /// Check this before offering the login. It is false, loginAppleID does nothing, and no
    /// callback follows, so code waiting for one would wait forever.
    /// </summary>
    public static bool isSupportAppleID() => false;

    public static bool isAppleIDAlreadyLogin() => false;

    public static void loginAppleID() { }

    public static void logoutAppleID() { }

    public static string getAppleUserID() => "";

    public static void getOwnValues() => Call("gOVs");

    public static void setOwnValues(string values) => Call("sOVs", values);

    public static void setQZLeaderBoardScores(string leaderboardId, int score) => Call("sQZLBSs", leaderboardId, score);

    public static void getQZGlobalLeaderBoard(string leaderboardId) => Call("gQZGLBd", leaderboardId);

    public static void getQZLocalLeaderBoard(string leaderboardId) => Call("gQZLLBd", leaderboardId);

    public static void getQZFriendsLeaderBoard(string leaderboardId) => Call("gQZFLBd", leaderboardId);

    /// <summary>
    /// The activity id names the ranked event, and the same id is used to join it, upload scores
    /// and read the rank.
    /// </summary>
    public static void ClaimReward(string activityId) => Call("CmRd", activityId);

    public static void GetActiveTimeAndRank(string activityId) => Call("GATAR", activityId);

    public static void JoinActive(string activityId) => Call("JAc", activityId);

    public static void ActiveUploadScore(string activityId, int score) => Call("AUdSc", activityId, score);

    public static void ActiveModifyProperty(string activityId, string properties) => Call("AMdPy", activityId, properties);

    public static void UseRedeem(string code) => Call("URdm", code);
}
