/*
 * Opens mail, stores, rating, sharing and social pages, nearly all through the native SDK. emailTo
 * is the exception: it builds a mail address with subject and body and gives it to
 * App.OpenAddress. Sharing and login calls return nothing, and their outcome comes through the
 * Facebook callbacks where one is registered. Login state and user details are read directly with
 * Ask.
 */
namespace VELORIN.Tools.Wrapper;

// Rating, sharing, mail, stores and social pages.
public static partial class QZSDK
{
    /// <summary>Opens the mail app with a new message. The native SDK is not involved.</summary>
    public static void emailTo(string body, string address, string subject)
    {
        // Building the text lies inside the try as well, so a null subject or body, which
        // EscapeDataString rejects, is logged and does not stop the game.
        try
        {
            // The parameters come as body, address, subject, but the text needs address, subject,
            // body. Subject and body are escaped because a raw & would end the field early: "A&B"
            // becomes "A%26B".
            App.OpenAddress(FEEDBACK_CONTENT_START + address + FEEDBACK_CONTENT_CONNECTOR + Uri.EscapeDataString(subject)
                + FEEDBACK_BODY_CONNECTOR + Uri.EscapeDataString(body));
        }
        catch (Exception e)
        {
            // The caller is not told, so it cannot assume that the mail app opened.
            LogFailure(nameof(emailTo), e);
        }
    }

    public static string getEmailBody() => Ask<string>("gElBd");

    public static void mailWithAttach(string body, string address, string subject, string filePath) =>
        Call("mlWA", body, address, subject, filePath);

    /// <summary>
    /// The file array needs no extra brackets here, because it stands beside other arguments and so
    /// stays one argument.
    /// </summary>
    public static void mailWithMultiAttach(string body, string address, string subject, string[] filePaths) =>
        Call("mlWMA", body, address, subject, filePaths);

    public static void openUrl(string url) => Call("QZOnU", url);

    public static void rateAppSystem(string appName, string appId) => Call("sRaAp", appName, appId);

    public static void rateAppPopup(string appName, string appId) => Call("sRaApN", appName, appId);

    /// <summary>
    /// Fixed to false without asking the device, so code that checks it first does not reach
    /// rateAppPopup.
    /// </summary>
    public static bool isCanRatePopup() => false;

    public static void shareApp(string message, string imagePath, string appName, string appId) =>
        Call("saA", message, imagePath, appName, appId);

    public static void shareAppAllUrl(string message, string url) => Call("saAAU", message, url);

    public static void shareAppFacebook(string message, string imagePath) => Call("saAF", message, imagePath);

    public static void shareAppTwitter(string message, string imagePath) => Call("saAT", message, imagePath);

    public static void shareAppInstagram(string message, string imagePath) => Call("saAI", message, imagePath);

    public static void copyToClipboard(string text) => Call("cpTCbd", text);

    public static void dianZan() => Call("QZDZn");

    public static void faceBook(string pageName, string pageId) => Call("QZFB", pageName, pageId);

    public static void startFacebook() => Call("QZSFB");

    public static void instagram(string pageName) => Call("QZIg", pageName);

    public static void twitter(string pageName) => Call("QZTt", pageName);

    public static void openStore() => Call("QZOpSo");

    public static void openStoreApp(string packageName) => Call("QZOpSoA", packageName);

    /// <summary>
    /// Makes the same native call as openStoreApp, so the two behave alike.
    /// </summary>
    public static void openGameAppStore(string packageName) => Call("QZOpSoA", packageName);

    public static int ifInstallSoftware(string packageName) => Ask<int>("iIlS", packageName);

    public static void oneLink(string url) => Call("QZOLk", url);

    public static bool isFacebookAlreadyLogin() => Ask<int>("iFAlL") == Yes;

    public static void loginFacebook() => Call("QZLgFb");

    /// <summary>
    /// A separate native method from loginFacebook, for a login that also covers friends.
    /// </summary>
    public static void loginFacebookWithFriends() => Call("QZLgFbWFd");

    public static void logoutFacebook() => Call("QZLtFb");

    public static void shareFacebook(string url) => Call("QZSaFb", url);

    public static void inviteFacebook(string message) => Call("QZIvFb", message);

    public static void getFacebookUserGameFriends() => Call("gFBUGFd");

    public static void requestPublishPermission() => Call("rqPshPs");

    public static void getFacebookFriendsImage(string userId) => Call("gFbFdIg", userId);

    public static string getFacebookUserID() => Ask<string>("gFbUId");

    public static string getFacebookUserName() => Ask<string>("gFbUNa");
}
