namespace Vantor.Game.Services;

// Rewarded videos and the banner area. "comeFrom" is one of the VideoSource numbers.
public partial class SDKManager
{
    public const string H_Reward_MainMenu = "MainMenu";
    public const string H_Reward_Shop = "Shop";
    public const string H_Reward_Shop_NoCoins = "Shop_NoCoins";
    public const string H_Reward_Revival = "Revival";
    public const string H_Reward_Prop = "Prop";

    private const float LayoutHeight = 1920;
    private const string AllVideos = "All";

    /// <summary>The switch of every advertising call.</summary>
    public static readonly bool AdvertisementFlag = true;

    /// <summary>What each of the profile's video counters counts.</summary>
    private static readonly string[] VideoCounters =
        [AllVideos, H_Reward_MainMenu, H_Reward_Shop, H_Reward_Shop_NoCoins, H_Reward_Revival, H_Reward_Prop];

    /// <summary>The source of the last requested video, which gets the next outcome.</summary>
    public int awardVideoComeFrom;

    private int LastPlayVideoId = 2;

    public void InitWithAnyAwardVideo(string[] ids) => QZSDK.initRewardVideoGroup(ids, ids.Length);

    /// <summary>The placement name of a source, which is also its analytics location. Empty for an unknown one.</summary>
    public string GetRewardPlacementName(int comeFrom) => (comeFrom, SDKCallBack.noMoreCoinType) switch
    {
        (VideoSource.Coins, CoinOffer.MainMenu) => H_Reward_MainMenu,
        (VideoSource.Coins, CoinOffer.Shop) => H_Reward_Shop,
        (VideoSource.Coins, CoinOffer.ShopNoCoins) => H_Reward_Shop_NoCoins,
        (VideoSource.Revive, _) => H_Reward_Revival,
        (VideoSource.PropMode, _) => H_Reward_Prop,
        _ => "",
    };

    public bool CheckAwardVideoWithAny(string placement) =>
        AdvertisementFlag && QZSDK.isCanShowRewardVideoGroup(placement) == QZSDK.Yes;

    /// <summary>Whether any video is ready: all placements share one group, so the name is not passed on.</summary>
    public bool CheckAwardVideo(string placementName = "") => AdvertisementFlag && QZSDK.isCanShowRewardVideoGroup() == QZSDK.Yes;

    /// <summary>Shows a video. Its outcome reaches the source's panel through <see cref="SDKCallBack"/>.</summary>
    public void ShowAwardVideoWithAny(int comeFrom)
    {
        awardVideoComeFrom = comeFrom;
        if (!AdvertisementFlag)
        {
            return;
        }

        var placement = GetRewardPlacementName(comeFrom);
        if (placement.Length > 0)
        {
            New_TGA_VideoShould(placement);
        }

        SesionEventManager.GetInstance().QZSDKShowRewardVideo(placement);
    }

    /// <summary>Shows a video without a placement or analytics, taking two units in turn while the other one is ready.</summary>
    public void ShowAwardVideo(int comeFrom)
    {
        var ads = LineAdsManager.m_Instance;
        var useFirst = LastPlayVideoId == 1
            ? !ads.CheckUnitReward(LineAdsManager.Placement_Reward_PaintPot)
            : ads.CheckUnitReward(LineAdsManager.Placement_Reward_HomePic);
        if (useFirst)
        {
            ShowAwardVideo(LineAdsManager.Placement_Reward_HomePic, comeFrom, 1);
        }
        else
        {
            ShowAwardVideo(LineAdsManager.Placement_Reward_PaintPot, comeFrom, 2);
        }
    }

    public void ShowAwardVideo(string name, int comeFrom, int id)
    {
        awardVideoComeFrom = comeFrom;
        if (!AdvertisementFlag)
        {
            return;
        }

        LastPlayVideoId = id;
        SesionEventManager.GetInstance().QZSDKShowRewardVideo();
    }

    /// <summary>Reports that the player has reached an offer.</summary>
    public void ReachRewardVideo(string placements) => QZSDK.reachPlacementRewardVideo(placements);

    /// <summary>Reports that the player has pressed an offer.</summary>
    public void TriggerRewardVideo(string placements) => QZSDK.triggerPlacementRewardVideo(placements);

    public void TriggerRewardVideoAutoHandle(int comeFrom) => TriggerRewardVideo(GetRewardPlacementName(comeFrom));

    public void MissingRewardVideo(string placements) => Log.Info($"reachreward {placements} miss not allow");

    public void EmbraceBreadLogForPlayRewardVideo(bool isCouldPlay) =>
        EmbraceBreadLog(isCouldPlay ? "onPlayReward:1" : "onPlayReward:0");

    public void New_TGA_VideoShould(string localtion) => SendVideoEvent("gga_video_should", localtion);

    /// <summary>Reports an earned video and counts it in the profile.</summary>
    public void New_TGA_VideoSuccess(string localtion)
    {
        SendVideoEvent("gga_video", localtion);
        CountVideo(localtion);
        CountVideo(AllVideos);
    }

    public void HideBanner()
    {
        if (AdvertisementFlag)
        {
            QZSDK.hideBanner();
        }
    }

    /// <summary>The game has no banners: where one would be shown, the area is kept hidden.</summary>
    public void ShowBanner()
    {
        if (gdpr_accept)
        {
            HideBanner();
        }
    }

    public int GetBannerHeight() => QZSDK.getBannerHeightPx();

    public float GetBannerHeightInUI() => GetBannerHeight() * LayoutHeight / Screen.Height;

    private void SendVideoEvent(string name, string location) => New_TGAEvent(name, OneProperty("localtion", location));

    private void CountVideo(string counter)
    {
        var count = ++PlayerData.m_Instance.VideoCount[Array.IndexOf(VideoCounters, counter)];
        New_setTGAUserProperties(OneProperty("video_" + counter, count));
    }
}
