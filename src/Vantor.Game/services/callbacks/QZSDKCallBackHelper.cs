/*
 * Links the native SDK to the game by name. Init hands the SDK the name of this singleton's owner
 * object and, for each kind of news, the names of the methods meant to receive it, so only text
 * crosses over and no delegate does. The game's end of the link is the set of public del fields,
 * which hold its handlers. The nested delegate types fix what a handler is given, such as an error
 * code, or a result code with JSON text.
 */
namespace VELORIN.QZSDKFramework;

/// <summary>Receives the native SDK's messages and passes each to the game in the dispatcher's next drain.</summary>
public partial class QZSDKCallBackHelper : QZSDKMonoSingleton<QZSDKCallBackHelper>
{
    /// <summary>
    /// Like the other handler fields, this is null until game code assigns it, so raising it must
    /// allow for null. These are plain fields and not events: "=" drops the handlers already there,
    /// while "+=" adds one.
    /// </summary>
    public delshowAdCallBack? delFullScreenAdShow;
    public delcloseAdCallBack? delFullScreenAdClose;
    public delclickAdCallBack? delFullScreenAdClick;
    public delloadFullScreenAdSuccessCallBack? delFullScreenAdLoadSuccess;
    public delloadFullScreenAdFailedCallBack? delFullScreenAdLoadFailed;

    public delfinshRewardedVedioCallBack? delRewardVideoShouldEarnReward;
    public delnotfinshRewardedVedioCallBack? delRewardVideoNotEarnReward;

    public delFacebookLoginSuccessCallBack? delFacebookLoginSuccess;
    public delFacebookLoginFailedCallBack? delFacebookLoginFailed;
    public delFacebookGetFriendsImageSuccessCallBack? delFacebookHeadImageLoadSuccess;
    public delFacebookGetFriendsImageFailedCallBack? delFacebookHeadImageLoadFailed;
    public delGoogleLoginSuccessCallBack? delGoogleLoginSuccess;
    public delGoogleLoginFailedCallBack? delGoogleLoginFailed;
    public delAppleLoginSuccessCallBack? delAppleLoginSuccess;
    public delAppleLoginFailedCallBack? delAppleLoginFailed;

    public delFireBaseDownloadFileSuccessCallBack? delFirebaseDownloadFileSuccess;
    public delFireBaseDownloadFileFailedCallBackEx? delFirebaseDownloadFileFailed;
    public delFireBaseGetMetaDataSuccessCallBack? delFirebaseGetMetaDataSuccess;
    public delFireBaseGetMetaDataFailedCallBack? delFirebaseGetMetaDataFailed;
    public delFireBaseIsNeedDownloadFileCallBackEx? delFirebaseIsNeedDownloadFile;

    public delShowGDPRDialogCallBack? delGDPR;

    /// <summary>
    /// Each rank request has one field instead of a success and failure pair, so a handler must
    /// look at successCode before it relies on jsonData.
    /// </summary>
    public delActiveRankClaimRewardCallbackEx? delRankTryClaimReward;
    public delGetActiveTimeAndRankCallbackEx? delRankGetActiveTime;
    public delJoinActiveCallbackEx? delRankJoin;
    public delActiveUploadScoreCallbackEx? delRankUploadScore;

    public delUseRedeemCallback? delUseRedeem;
    public delOnNewIntentCallback? delNewIntent;

    public delegate void delloadFullScreenAdSuccessCallBack(string adType);
    public delegate void delloadFullScreenAdFailedCallBack(string adType);
    public delegate void delFireBaseDownloadFileFailedCallBackEx(string errorCode);
    public delegate void delFireBaseIsNeedDownloadFileCallBackEx(int isNeeded);
    /// <summary>
    /// The four rank types take the same parameters, yet C# treats them as unrelated: a delegate of
    /// one type cannot be assigned to a field of another, though one method can serve them all.
    /// </summary>
    public delegate void delActiveRankClaimRewardCallbackEx(int successCode, string jsonData);
    public delegate void delGetActiveTimeAndRankCallbackEx(int successCode, string jsonData);
    public delegate void delJoinActiveCallbackEx(int successCode, string jsonData);
    public delegate void delActiveUploadScoreCallbackEx(int successCode, string jsonData);

    public override void Init() => RegistCallBacks();

    private void RegistCallBacks()
    {
        // The name is read once and passed on as text. Renaming the owner later would leave the
        // SDK with the old name until registration runs again.
        var receiver = Owner.Name;
        // nameof keeps the text in step when a method is renamed, and a deleted method breaks the
        // build. The compiler does not check a receiving method's parameters against what the SDK
        // sends.
        QZSDK.setShowGDPRDialogCallBack_android(receiver, nameof(SetGDPRCallBack));
        // Names count by position: shown, closed, clicked. All are strings, so swapping two still
        // compiles but would report a close as a click.
        QZSDK.setAdShowCloseClickCallBack(
            receiver, nameof(OnBigAdStartCallBack), nameof(OnBigAdCloseCallBack), nameof(OnBigAdClickCallBack));
        QZSDK.setAdFetchCallBack(receiver, nameof(OnFullScreenAdLoadSuccessCallBack), nameof(OnFullScreenAdLoadFailedCallBack));
        QZSDK.setRewardVedioCallBack(receiver, nameof(OnRewardedVideoFinishCallBack), nameof(OnRewardedVideoFailCallBack));
        QZSDK.setFacebookLoginCallBack(receiver, nameof(OnFacebookLoginSuccessCallBack), nameof(OnFacebookLoginFailedCallBack));
        QZSDK.setFacebookGetFriendsImageCallBack(
            receiver, nameof(OnFacebookLoadHeadImageSuccessCallback), nameof(OnFacebookLoadHeadImageFailedCallback));
        QZSDK.setGoogleLoginCallBack(receiver, nameof(OnGoogleLoginSuccessCallBack), nameof(OnGoogleLoginFailedCallBack));
        QZSDK.setFireBaseDownloadFileCallBack(
            receiver, nameof(OnFirebaseDownloadFileSuccessCallBack), nameof(OnFirebaseDownloadFileFailedCallBack));
        QZSDK.setFireBaseGetMetaDataCallBack(
            receiver, nameof(OnFirebaseGetMetaDataSuccessCallBack), nameof(OnFirebaseGetMetaDataFailedCallBack));
        QZSDK.setFireBaseIsNeedDownloadFileCallBack(receiver, nameof(OnFirebaeIsNeedDownloadFileCallBack));
        QZSDK.setActiveRankClaimRewardCallBack(receiver, nameof(OnActiveRankClaimRewardCallBack));
        QZSDK.setGetActiveTimeRankCallBack(receiver, nameof(OnActiveRankGetActiveTimeCallBack));
        QZSDK.setJoinActiveCallBack(receiver, nameof(OnActiveRankJoinCallBack));
        QZSDK.setActiveUploadScoreCallBack(receiver, nameof(OnActiveRankUploadScoreCallBack));
        QZSDK.setUseRedeemCallBack(receiver, nameof(OnGetRedeemCallBack));
        QZSDK.setOnNewIntentCallBack(receiver, nameof(OnNewIntentCallBack));
    }
}
