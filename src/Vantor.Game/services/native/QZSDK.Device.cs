/*
 * Asks the native SDK about the device and sends it requests for permissions, consent, storage and
 * notifications. Many answers are numbers used as flags, to be compared with Yes, and a few
 * methods do that comparison themselves and return a bool. Permission requests return nothing, so
 * ask for the state again afterwards. Deleting the player's data also takes several calls:
 * clearQZSDKAllData, then getFilesLeftByClear, then a notice if files remain.
 */
namespace VELORIN.Tools.Wrapper;

// Facts about the device, permissions, consent and notifications.
public static partial class QZSDK
{
    public static string GetInternalPath() => Ask<string>("GInPth");

    public static string getVersionName() => Ask<string>("QZgVeN");

    public static string getVersion() => Ask<string>("QZgVe");

    public static string getInfoboxVersion() => Ask<string>("gIbVe");

    /// <summary>Whole seconds since 1970 (UTC), or 0 without network time.</summary>
    public static long getRealNetUTCTimeSec() => Ask<long>("getRNtUTS");

    /// <summary>
    /// Uses another native method than getRealNetUTCTimeSec, so do not assume the same 0 when there
    /// is no network time.
    /// </summary>
    public static long getNetUTCTimeSec() => Ask<long>("getNtUTS");

    /// <summary>
    /// Returns no time itself. Read the value with a separate call.
    /// </summary>
    public static void refreshOnceRealNetTime() => Call("rfNTm");

    /// <summary>
    /// SDKManager.CheckNet compares this with Yes, so any other number counts as offline.
    /// </summary>
    public static int isNetworkConnected() => Ask<int>("iNCn");

    /// <summary>Above 0 when the player should be warned that memory is low.</summary>
    public static int shouldShowAnrDialog() => Ask<int>("sdShArDg");

    public static bool isGDPRRegion() => Ask<int>("isGDPRRegion") == Yes;

    public static void setGDPRResult(int result) => Call("sGRRlt", result);

    /// <summary>
    /// Returning normally does not prove that everything is gone. Call getFilesLeftByClear
    /// afterwards, since it reports on the latest clearing.
    /// </summary>
    public static void clearQZSDKAllData() => Call("crAlDt");

    /// <summary>The paths of the files that the device could not delete at the last <see cref="clearQZSDKAllData"/>.</summary>
    public static string[] getFilesLeftByClear() => Ask<string>("gtClLf").Split('\n', StringSplitOptions.RemoveEmptyEntries);

    /// <summary>Has the device tell the player about the saved files, with one of its notices, named by its topic.</summary>
    public static void showStorageNotice(string notice) => Call("shStNt", notice);

    /// <param name="files">The names of the files in question, which lie in the data folder.</param>
    public static void showStorageNotice(string notice, string files) => Call("shStNt", notice, files);

    public static void requestExternalStorage() => Call("QZRqES");

    public static int isHaveMicrophone() => Ask<int>("QZIHMP");

    public static void requestMicrophone() => Call("QZRqMP");

    public static void requestCamera() => Call("QZRqCa");

    public static int isPermissionCameraGranted() => Ask<int>("QZIPCG");

    public static void requestAlbum() => Call("QZRqAm");

    public static int isPermissionAlbumGranted() => Ask<int>("QZIPAG");

    public static void requestPermission(string permission) => Call("QZRqP", permission);

    /// <summary>
    /// Pass the same permission text as to requestPermission, which does not report the player's
    /// choice.
    /// </summary>
    public static int isPermissionGranted(string permission) => Ask<int>("QZIPG", permission);

    public static int isNotificationEnabled() => Ask<int>("QZINcaE");

    public static void goToSet() => Call("QZGTSe");

    public static void vibrate(int milliseconds) => Call("QZVba", milliseconds);

    public static void vibrateLight() => Call("QZHaT");

    public static void selectFromAlbum() => Call("sctFAm");

    public static void saveImageToPhotoAlbum(string imagePath) => Call("sIgTPhAm", imagePath);

    public static int isIphoneX() => Ask<int>("iIneX");

    /// <summary>
    /// Asks about the opposite kind of device and turns the answer round: 0 gives Yes, and 1 gives
    /// 0.
    /// </summary>
    public static int isIphone() => Ask<int>("isPad") == 0 ? Yes : 0;

    public static long getAvailMemory() => Ask<long>("gtAMy");

    public static string getDeviceID() => Ask<string>("gDID");

    public static void renameFile(string oldPath, string newPath) => Call("reF", oldPath, newPath);

    public static void setMute(int isMute) => Call("setMute", isMute);

    public static string getCountryCode() => Ask<string>("gCnCd");

    public static string getNetCountryCode() => Ask<string>("getNC");

    public static string getNetCountryCodeApplovin() => Ask<string>("getNCMx");

    public static string getLocalLanguage() => Ask<string>("gtLLua");

    public static string getAllLocalLanguage() => Ask<string>("gtALLua");

    public static void showCFSecond() => Call("showCFSecond");

    /// <summary>
    /// The delay is in seconds, so one hour is 3600. Keep the id, as cancelNotificationById needs
    /// it to withdraw this notification alone.
    /// </summary>
    public static void startNotification(int id, string text, int delaySeconds) => Call("QZStNca", id, text, delaySeconds);

    public static void startNotificationNew(int id, string title, string text, int delaySeconds) =>
        Call("QZStNcaN", id, title, text, delaySeconds);

    /// <summary>
    /// Takes a weekday and an hour in place of a delay.
    /// </summary>
    public static void startNotificationWeek(int id, string text, int weekday, int hour) =>
        Call("QZStNcaWk", id, text, weekday, hour);

    public static void cancelAllNotifications() => Call("ccANca");

    public static void cancelNotificationById(int id) => Call("ccNcaBI", id);

    /// <summary>
    /// Does nothing, like initNotificationNew, so no notification call depends on it.
    /// </summary>
    public static void initNotification() { }

    public static void initNotificationNew() { }
}
