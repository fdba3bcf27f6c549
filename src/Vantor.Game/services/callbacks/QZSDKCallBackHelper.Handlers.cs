/*
 * Turns native messages into calls of the callback fields on the main thread. Each handler reads
 * what it needs from the text while the message is being delivered, then queues the call through
 * Defer. A field without a subscriber at that later moment is skipped. Messages with several
 * values go through ParseSegments, and the rank handlers reach it by way of DeferRank. A finished
 * video alone has to pass a check first, and it ends in the failure callback if it doesn't.
 */
using System.Globalization;
using System.Runtime.CompilerServices;

namespace VELORIN.QZSDKFramework;

// The engine calls these by name with the text of a native message if they take one.
public partial class QZSDKCallBackHelper
{
    /// <summary>
    /// The method name is the engine's entry point, so renaming it breaks the link. "1#a#b" arrives
    /// at the subscriber as 1, "a" and "b".
    /// </summary>
    public void SetGDPRCallBack(string message)
    {
        var (shouldShow, privacyUrl, vendorUrl) = ParseSegments(message);
        Defer(() => delGDPR?.Invoke(shouldShow, privacyUrl, vendorUrl));
    }

    /// <summary>
    /// The check runs at once, during delivery, and only its outcome is queued.
    /// </summary>
    public void OnRewardedVideoFinishCallBack(string tag)
    {
        // Anything can post a message, so the native SDK has to vouch for the report before it pays.
        if (IsRewardVouchedFor(tag))
        {
            Defer(() => delRewardVideoShouldEarnReward?.Invoke(tag));
        }
        else
        {
            // A refused report takes the failure path, so each report queues exactly one of the
            // two outcomes.
            OnRewardedVideoFailCallBack(tag);
        }
    }

    public void OnRewardedVideoFailCallBack(string tag) => Defer(() => delRewardVideoNotEarnReward?.Invoke(tag));

    public void OnBigAdStartCallBack() => Defer(() => delFullScreenAdShow?.Invoke());

    public void OnBigAdCloseCallBack() => Defer(() => delFullScreenAdClose?.Invoke());

    public void OnBigAdClickCallBack() => Defer(() => delFullScreenAdClick?.Invoke());

    public void OnFullScreenAdLoadSuccessCallBack(string adType) => Defer(() => delFullScreenAdLoadSuccess?.Invoke(adType));

    public void OnFullScreenAdLoadFailedCallBack(string adType) => Defer(() => delFullScreenAdLoadFailed?.Invoke(adType));

    public void OnFacebookLoginSuccessCallBack() => Defer(() => delFacebookLoginSuccess?.Invoke());

    public void OnFacebookLoginFailedCallBack() => Defer(() => delFacebookLoginFailed?.Invoke());

    public void OnFacebookLoadHeadImageSuccessCallback(string path) => Defer(() => delFacebookHeadImageLoadSuccess?.Invoke(path));

    public void OnFacebookLoadHeadImageFailedCallback() => Defer(() => delFacebookHeadImageLoadFailed?.Invoke());

    public void OnGoogleLoginSuccessCallBack() => Defer(() => delGoogleLoginSuccess?.Invoke());

    public void OnGoogleLoginFailedCallBack() => Defer(() => delGoogleLoginFailed?.Invoke());

    public void OnAppleLoginSuccessCallBack() => Defer(() => delAppleLoginSuccess?.Invoke());

    public void OnAppleLoginFailedCallBack() => Defer(() => delAppleLoginFailed?.Invoke());

    public void OnFirebaseDownloadFileSuccessCallBack() => Defer(() => delFirebaseDownloadFileSuccess?.Invoke());

    public void OnFirebaseDownloadFileFailedCallBack(string code) => Defer(() => delFirebaseDownloadFileFailed?.Invoke(code));

    public void OnFirebaseGetMetaDataSuccessCallBack(string data) => Defer(() => delFirebaseGetMetaDataSuccess?.Invoke(data));

    public void OnFirebaseGetMetaDataFailedCallBack() => Defer(() => delFirebaseGetMetaDataFailed?.Invoke());

    public void OnFirebaeIsNeedDownloadFileCallBack(string message)
    {
        // The whole message is the number here, so it serves as both the text to read and the text
        // to log. The handler name is passed by hand because ParseNumber doesn't pick it up from
        // its caller.
        var answer = ParseNumber(message, message, nameof(OnFirebaeIsNeedDownloadFileCallBack));
        Defer(() => delFirebaseIsNeedDownloadFile?.Invoke(answer));
    }

    public void OnActiveRankClaimRewardCallBack(string message) =>
        DeferRank(message, (code, data) => delRankTryClaimReward?.Invoke(code, data));

    public void OnActiveRankGetActiveTimeCallBack(string message) =>
        DeferRank(message, (code, data) => delRankGetActiveTime?.Invoke(code, data));

    public void OnActiveRankJoinCallBack(string message) =>
        DeferRank(message, (code, data) => delRankJoin?.Invoke(code, data));

    public void OnActiveRankUploadScoreCallBack(string message) =>
        DeferRank(message, (code, data) => delRankUploadScore?.Invoke(code, data));

    public void OnGetRedeemCallBack(string text) => Defer(() => delUseRedeem?.Invoke(text));

    public void OnNewIntentCallBack(string data) => Defer(() => delNewIntent?.Invoke(data));

    /// <summary>A check that fails is no reward: the offer that waits for the outcome must still hear of it.</summary>
    private static bool IsRewardVouchedFor(string tag)
    {
        try
        {
            return QZSDK.redeemRewardToken(tag);
        }
        catch (Exception failure)
        {
            // An exception ends here and counts as a refusal; otherwise neither outcome would be
            // queued.
            Log.Error($"-----{nameof(OnRewardedVideoFinishCallBack)}-----Reward check failed :{failure.Message}");
            return false;
        }
    }

    /// <summary>Keeps game code out of message delivery. The action reads its callback field only when it runs.</summary>
    private static void Defer(Action action) => QZSDKLoom.GetInstance().QueueOnMainThread(action);

    /// <summary>
    /// The callback has to be a lambda that reads its field, as passing the field's value would fix
    /// the subscriber before the action runs.
    /// </summary>
    private static void DeferRank(string message, Action<int, string> callback, [CallerMemberName] string handler = "")
    {
        // Passing the handler on keeps the rank method's name in the log; left out, it would read
        // DeferRank. The third segment is dropped, so "3#ok#x" gives 3 and "ok".
        var (code, data, _) = ParseSegments(message, handler);
        Defer(() => callback(code, data));
    }

    /// <summary>Reads "number#text#text". Missing texts are empty.</summary>
    private static (int Number, string First, string Second) ParseSegments(string message, [CallerMemberName] string handler = "")
    {
        // An empty message is a valid one that means 0 and no texts. Without this exit it would
        // reach ParseNumber and be logged as an error.
        if (message.Length == 0)
        {
            return (0, "", "");
        }

        // Segments past the third are ignored, so a text can't contain "#" itself: "1#x#y#z" gives
        // 1, "x" and "y".
        var segments = message.Split('#');
        return (ParseNumber(segments[0], message, handler), segments.ElementAtOrDefault(1) ?? "",
            segments.ElementAtOrDefault(2) ?? "");
    }

    private static int ParseNumber(string text, string message, string handler)
    {
        // Text that isn't a whole number, or is too large for an int, leaves number at 0. The
        // error is logged with the full message, and the callback still runs with that 0.
        if (!int.TryParse(text, CultureInfo.InvariantCulture, out var number))
        {
            Log.Error($"-----{handler}-----Invalid params :{message}");
        }

        return number;
    }
}
