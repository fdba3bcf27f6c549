/*
 * Passes requests for remote configuration, scores and cloud files to the native SDK.
 * Configuration values and test group ids are read with Ask and returned at once. Scores,
 * downloads and file metadata are only requested here, and their results come through the
 * setFireBase callbacks, which should be registered first.
 */
namespace VELORIN.Tools.Wrapper;

// Remote configuration, cloud scores and cloud files.
public static partial class QZSDK
{
    public static string getFireBaseCfgString(string key) => Ask<string>("getFiCS", key);

    /// <summary>
    /// Text and whole numbers are read through different native methods, so pick the getter that
    /// fits the type stored under the key.
    /// </summary>
    public static long getFireBaseCfgLong(string key) => Ask<long>("getFiCL", key);

    public static string getFirebaseRankID() => Ask<string>("gtFiRkI");

    public static void getFireBaseDBData(string path) => Call("gtFiDBD", path);

    public static void submitFireBaseScore(string leaderboardId, int score) => Call("smFiS", leaderboardId, score);

    public static void getFireBaseScores(string leaderboardId) => Call("gtFiS", leaderboardId);

    public static void getFireBaseScoreByFBUserID(string leaderboardId, string userId) =>
        Call("gtFiSBFBUI", leaderboardId, userId);

    public static void getFireBaseInfoboxVersion() => Call("gtFiIbV");

    public static void getFireBaseInfoboxUpdate() => Call("gtFiIbU");

    public static void uploadFirebaseFile(string path) => Call("ulFiF", path);

    /// <summary>
    /// The forced upload is a native method of its own and not a flag on uploadFirebaseFile.
    /// </summary>
    public static void forceUploadFirebaseFile(string path) => Call("fUlFiF", path);

    public static void uploadFirebaseExceptionFile(string path) => Call("ulFiEF", path);

    public static void downloadFirebaseFile(string path) => Call("dlFiF", path);

    public static void forceDownloadFirebaseFile(string path) => Call("fDlFiF", path);

    public static void DeleteFirebaseFile(string path) => Call("deFiFe", path);

    public static void setFirebaseReplaceDataComplete() => Call("sFiRpDC");

    public static void getFirebaseMetaData(string path) => Call("gtFiMD", path);

    public static void cancelDownloadFirebaseFile() => Call("clDlFiF");

    /// <summary>
    /// Returns no answer despite its name. The answer goes to the handler set with
    /// setFireBaseIsNeedDownloadFileCallBack.
    /// </summary>
    public static void isNeedDownloadFirebaseFile(string path) => Call("iNDlFiF", path);

    public static string getFirebaseTestVaule1() => Ask<string>("gFiTV1");

    public static string getFirebaseTestVaule2() => Ask<string>("gFiTV2");

    public static string getFirebaseTestGroupID() => Ask<string>("gFiTGId");

    public static string getFirebaseTestTestID() => Ask<string>("gFiTTId");
}
