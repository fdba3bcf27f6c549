namespace VELORIN.QZSDKFramework;

/// <summary>Receives the native SDK's messages and passes each to the game in the dispatcher's next drain.</summary>
public partial class QZSDKCallBackHelper : QZSDKMonoSingleton<QZSDKCallBackHelper>
{
    public Action? delFullScreenAdShow;
    public Action? delFullScreenAdClose;
    public Action? delFullScreenAdClick;

    // Each takes the ad type.
    public Action<string>? delFullScreenAdLoadSuccess;
    public Action<string>? delFullScreenAdLoadFailed;

    // Each takes the video's tag.
    public Action<string>? delRewardVideoShouldEarnReward;
    public Action<string>? delRewardVideoNotEarnReward;

    public Action? delFacebookLoginSuccess;
    public Action? delFacebookLoginFailed;
    public Action<string>? delFacebookHeadImageLoadSuccess;
    public Action? delFacebookHeadImageLoadFailed;
    public Action? delGoogleLoginSuccess;
    public Action? delGoogleLoginFailed;
    public Action? delAppleLoginSuccess;
    public Action? delAppleLoginFailed;

    public Action? delFirebaseDownloadFileSuccess;
    public Action<string>? delFirebaseDownloadFileFailed;
    public Action<string>? delFirebaseGetMetaDataSuccess;
    public Action? delFirebaseGetMetaDataFailed;
    public Action<int>? delFirebaseIsNeedDownloadFile;

    /// <summary>Takes whether to show the consent screen, the privacy address and the vendor address.</summary>
    public Action<int, string, string>? delGDPR;

    // Each takes a success code and JSON data.
    public Action<int, string>? delRankTryClaimReward;
    public Action<int, string>? delRankGetActiveTime;
    public Action<int, string>? delRankJoin;
    public Action<int, string>? delRankUploadScore;

    public Action<string>? delUseRedeem;
    public Action<string>? delNewIntent;

    public override void Init() => RegistCallBacks();

    private void RegistCallBacks()
    {
        string receiver = Owner.Name;
        QZSDK.setShowGDPRDialogCallBack_android(receiver, nameof(SetGDPRCallBack));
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
