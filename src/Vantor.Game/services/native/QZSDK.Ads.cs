/*
 * Forwards advertising calls to the native SDK under short method names: Call sends one off, and
 * Ask also brings back a typed answer. A rewarded video runs in steps: set up its units, ask
 * whether one can be shown, show it, then wait for the outcome, which comes through registered
 * callbacks and not as a return value. The short names are a contract with the native side, so a
 * mistyped one still compiles here.
 */
namespace VELORIN.Tools.Wrapper;

// Rewarded videos, placement reports and the other advertising calls.
public static partial class QZSDK
{
    public static void initAmazonVideo(string appKey, string bannerSlot, string interstitialSlot, string rewardSlot) =>
        Call("iAznVo", appKey, bannerSlot, interstitialSlot, rewardSlot);

    /// <summary>
    /// The brackets make the array a single argument. A bare string array would also pass as an
    /// object array, so two unit ids would arrive as two arguments.
    /// </summary>
    public static void initRewardVideoGroup(string[] unitIds, int count) => Call("iRVG", [unitIds]);

    public static int isCanShowRewardVideoGroup() => Ask<int>("iCSRVG");

    /// <summary>
    /// Shares its native name with the overload above, so only the argument list tells them apart.
    /// </summary>
    public static int isCanShowRewardVideoGroup(string placement) => Ask<int>("iCSRVG", placement);

    public static void showRewardVideoGroup() => Call("shRVG");

    public static void showRewardVideoGroup(string placement) => Call("shRVG", placement);

    /// <summary>Whether the token came with a video that really played to its end. A token is good once.</summary>
    public static bool redeemRewardToken(string token) => Ask<int>("rdRwTk", token) == Yes;

    public static void reachPlacementRewardVideo(string placement) => Call("rhPmtReo", placement);

    public static void triggerPlacementRewardVideo(string placement) => Call("trPmtReo", placement);

    public static void hideBanner() => Call("hdB");

    public static int getBannerHeightPx() => Ask<int>("gBHPx");

    /// <summary>
    /// Takes the same four strings in the same order as initAmazonVideo. The native name alone
    /// selects the mode.
    /// </summary>
    public static void initAmazonVideoWithTestMode(
        string appKey, string bannerSlot, string interstitialSlot, string rewardSlot) =>
        Call("iAznVoTM", appKey, bannerSlot, interstitialSlot, rewardSlot);

    public static void initRewardVideo(string unitId) => Call("iRVWA", unitId);

    /// <summary>
    /// Wrapped for the same reason as in initRewardVideoGroup.
    /// </summary>
    public static void initRewardVideoSyncGroup(string[] unitIds) => Call("iRVSG", [unitIds]);

    public static int isRewardVideoHP() => Ask<int>("isRVHP");

    public static int isCanShowRewardVideo(string unitId) => Ask<int>("iCSRVWA", unitId);

    public static int isCanShowRewardVideoSyncGroup() => Ask<int>("iCSRVSG");

    public static void showRewardVideo(string unitId) => Call("shRVWA", unitId);

    public static void showRewardVideoSyncGroup() => Call("shRVSG");

    public static void initNativeAds(string unitId) => Call("iNA", unitId);

    public static int isCanShowNativeAds() => Ask<int>("iNACS");

    public static void showNativeAds() => Call("sNA");

    public static void hideNativeAds() => Call("hNA");

    public static void hideAndRefreshNativeAds() => Call("hARNA");

    public static void hideAndRefreshNativeAdsInterval(int seconds) => Call("hARNAI", seconds);

    public static void initLocalVideo() => Call("itLlV");

    public static int ifSucFetchLocalVideo() => Ask<int>("iScLV");

    public static void showLocalVideo() => Call("swLV");

    public static void setAdLoadingViewText(string text) => Call("sLdVT", text);

    public static bool isTestAdsID() => Ask<int>("isTestTmp") == Yes;

    /// <summary>
    /// Returns a constant without asking the native SDK.
    /// </summary>
    public static string getAdvertisingId() => "";

    public static void requestImpressionUrl(string url) => Call("rqImU", url);
}
