using DunMarrowGame.Tools.Shop;
using VELORIN.QZSDKFramework;

namespace Vantor.Game.Services;

/// <summary>The game's side of the native SDK: videos, analytics, breadcrumbs, leaderboards, social calls and consent.</summary>
public partial class SDKManager : BaseManager<SDKManager>
{
    /// <summary>Breadcrumbs are kept for this many seconds of a run, which covers the start-up.</summary>
    private const float BreadcrumbWindow = 60;

    /// <summary>Seconds of game time since the start.</summary>
    public static float EmbraceLogTime;

    public readonly string versionKey = "Version";
    public readonly string platformKey = "Platform";
    public readonly string version = "5.0.7";
    public readonly string platform = "android";

    /// <summary>Consent is given, or none was needed.</summary>
    public bool gdpr_accept;

    /// <summary>The native SDK asked for the consent screen.</summary>
    public bool gdpr_isRecCallBack;

    /// <summary>Consent was settled without a screen.</summary>
    public bool gdpr_isFinish;

    /// <summary>The consent screen opens as soon as the tracking controller gives its signal.</summary>
    public bool isCouldShowGDPR;

    private bool isInitGDPR;
    private SDKCallBack obj = null!;

    public override bool Init(params object[] pParas)
    {
        obj = Scene.Require(nameof(SDKCallBack)).Require<SDKCallBack>();
        if (AdvertisementFlag)
        {
            var receiver = QZSDKCallBackHelper.GetInstance();
            receiver.delRewardVideoShouldEarnReward = obj.AwardVideoSuccessCallBack;
            receiver.delRewardVideoNotEarnReward = obj.AwardVideoUnSuccessCallBack;
            receiver.delFullScreenAdShow = obj.BigADShowCallBack;
            receiver.delFullScreenAdClose = obj.BigADHideCallBack;
            receiver.delFullScreenAdClick = obj.OnAdClickCallBack;
            receiver.delFullScreenAdLoadSuccess = obj.FetchBigAdSuccessCallBack;
            receiver.delFullScreenAdLoadFailed = obj.FetchBigAdFailedCallBack;
        }

        return base.Init(pParas);
    }

    public void InitAds()
    {
        var shop = Scene.Require(nameof(Shop)).Require<Shop>();
        shop.ForceAwake();
        shop.Init();
        HideBanner();
    }

    public void InitGDPR()
    {
        EmbraceBreadLog("SDKManager.InitGDPR");
        if (isInitGDPR)
        {
            return;
        }

        QZSDKCallBackHelper.GetInstance().delGDPR = SDKCallBack.OnGDPRShowDialogCallBack;
        isInitGDPR = true;
    }

    /// <summary>Leaves a breadcrumb for the crash reports, during the first minute of a run only.</summary>
    public void EmbraceBreadLog(string text)
    {
        if (EmbraceLogTime < BreadcrumbWindow)
        {
            EmbraceTool.AddBread(text);
        }
    }

    public bool CheckNet() => QZSDK.isNetworkConnected() == QZSDK.Yes;

    /// <summary>Whole seconds since 1970 (UTC), or 0 without network time.</summary>
    public long GetNetTimeStamp() => QZSDK.getRealNetUTCTimeSec();

    public void requestExternalStorage() => QZSDK.requestExternalStorage();
}
