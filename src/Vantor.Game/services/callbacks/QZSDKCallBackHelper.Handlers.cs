using System.Globalization;
using System.Runtime.CompilerServices;

namespace VELORIN.QZSDKFramework;

// The engine calls these by name with the text of a native message.
public partial class QZSDKCallBackHelper
{
    public void SetGDPRCallBack(string message)
    {
        var (shouldShow, privacyUrl, vendorUrl) = ParseSegments(message);
        Defer(() => delGDPR?.Invoke(shouldShow, privacyUrl, vendorUrl));
    }

    public void OnRewardedVideoFinishCallBack(string tag)
    {
        // Anything can post a message, so the native SDK has to vouch for the report before it pays.
        if (QZSDK.redeemRewardToken(tag))
            Defer(() => delRewardVideoShouldEarnReward?.Invoke(tag));
        else
            OnRewardedVideoFailCallBack(tag);
    }

    public void OnRewardedVideoFailCallBack(string tag) => Defer(() => delRewardVideoNotEarnReward?.Invoke(tag));

    public void OnBigAdStartCallBack(string _) => Defer(() => delFullScreenAdShow?.Invoke());

    public void OnBigAdCloseCallBack(string _) => Defer(() => delFullScreenAdClose?.Invoke());

    public void OnBigAdClickCallBack(string _) => Defer(() => delFullScreenAdClick?.Invoke());

    public void OnFullScreenAdLoadSuccessCallBack(string adType) => Defer(() => delFullScreenAdLoadSuccess?.Invoke(adType));

    public void OnFullScreenAdLoadFailedCallBack(string adType) => Defer(() => delFullScreenAdLoadFailed?.Invoke(adType));

    public void OnFacebookLoginSuccessCallBack(string _) => Defer(() => delFacebookLoginSuccess?.Invoke());

    public void OnFacebookLoginFailedCallBack(string _) => Defer(() => delFacebookLoginFailed?.Invoke());

    public void OnFacebookLoadHeadImageSuccessCallback(string path) => Defer(() => delFacebookHeadImageLoadSuccess?.Invoke(path));

    public void OnFacebookLoadHeadImageFailedCallback(string _) => Defer(() => delFacebookHeadImageLoadFailed?.Invoke());

    public void OnGoogleLoginSuccessCallBack(string _) => Defer(() => delGoogleLoginSuccess?.Invoke());

    public void OnGoogleLoginFailedCallBack(string _) => Defer(() => delGoogleLoginFailed?.Invoke());

    public void OnAppleLoginSuccessCallBack(string _) => Defer(() => delAppleLoginSuccess?.Invoke());

    public void OnAppleLoginFailedCallBack(string _) => Defer(() => delAppleLoginFailed?.Invoke());

    public void OnFirebaseDownloadFileSuccessCallBack(string _) => Defer(() => delFirebaseDownloadFileSuccess?.Invoke());

    public void OnFirebaseDownloadFileFailedCallBack(string code) => Defer(() => delFirebaseDownloadFileFailed?.Invoke(code));

    public void OnFirebaseGetMetaDataSuccessCallBack(string data) => Defer(() => delFirebaseGetMetaDataSuccess?.Invoke(data));

    public void OnFirebaseGetMetaDataFailedCallBack(string _) => Defer(() => delFirebaseGetMetaDataFailed?.Invoke());

    public void OnFirebaeIsNeedDownloadFileCallBack(string message)
    {
        int answer = ParseNumber(message, message, nameof(OnFirebaeIsNeedDownloadFileCallBack));
        Defer(() => delFirebaseIsNeedDownloadFile?.Invoke(answer));
    }

    public void OnActiveRankClaimRewardCallBack(string message) => DeferRank(message, () => delRankTryClaimReward);

    public void OnActiveRankGetActiveTimeCallBack(string message) => DeferRank(message, () => delRankGetActiveTime);

    public void OnActiveRankJoinCallBack(string message) => DeferRank(message, () => delRankJoin);

    public void OnActiveRankUploadScoreCallBack(string message) => DeferRank(message, () => delRankUploadScore);

    public void OnGetRedeemCallBack(string text) => Defer(() => delUseRedeem?.Invoke(text));

    public void OnNewIntentCallBack(string data) => Defer(() => delNewIntent?.Invoke(data));

    /// <summary>Keeps game code out of message delivery. The action reads its callback field only when it runs.</summary>
    private static void Defer(Action action) => QZSDKLoom.GetInstance().QueueOnMainThread(action);

    private static void DeferRank(string message, Func<Action<int, string>?> callback, [CallerMemberName] string handler = "")
    {
        var (code, data, _) = ParseSegments(message, handler);
        Defer(() => callback()?.Invoke(code, data));
    }

    /// <summary>Reads "number#text#text". Missing texts are empty.</summary>
    private static (int Number, string First, string Second) ParseSegments(string message, [CallerMemberName] string handler = "")
    {
        if (message.Length == 0)
            return (0, "", "");

        string[] segments = message.Split('#');
        return (ParseNumber(segments[0], message, handler), segments.ElementAtOrDefault(1) ?? "",
            segments.ElementAtOrDefault(2) ?? "");
    }

    private static int ParseNumber(string text, string message, string handler)
    {
        if (!int.TryParse(text, CultureInfo.InvariantCulture, out int number))
            Log.Error($"-----{handler}-----Invalid params :{message}");
        return number;
    }
}
