namespace Vantor.Game.Services;

/// <summary>Sets the rewarded videos up with the native SDK and answers whether one is ready.</summary>
public class LineAdsManager : BaseManager<LineAdsManager>
{
    public const string Placement_Reward_HomePic = "rewarded_firstPage";
    public const string Placement_Reward_PaintPot = "rewarded_paintPage";

    private const int LastOldPlan = 1;
    private const int LastPlan = 2;

    private placementUnitItem? unitItem;
    private bool isInitAds;

    public override bool Init(params object[] pParas)
    {
        isInitAds = false;
        return base.Init(pParas);
    }

    /// <summary>Sets up plan 0, 1 or 2. Any other number registers the current plan again.</summary>
    public void InitPlaceMent(int id)
    {
        SDKManager.m_Instance.EmbraceBreadLog("LineAdsManager.Init");
        if (id is >= 0 and <= LastPlan)
        {
            unitItem = new placementUnitItem(id);
        }

        unitItem?.RegisterAds();
        isInitAds = true;
    }

    /// <summary>Whether a video can be shown now for a <see cref="VideoSource"/>.</summary>
    public bool CheckReward(int comeFrom)
    {
        var sdk = SDKManager.m_Instance;
        return isInitAds && sdk.CheckAwardVideoWithAny(sdk.GetRewardPlacementName(comeFrom));
    }

    public bool CheckUnitReward(string placementName) => isInitAds && SDKManager.m_Instance.CheckAwardVideo(placementName);

    public int GetId() => unitItem?.mId ?? 0;

    public bool CheckIsOldPlan() => GetId() <= LastOldPlan;

    /// <summary>An advertising plan. All plans register the same videos.</summary>
    public class placementUnitItem(int id)
    {
        private const int TaskTrack = 69;

        /// <summary>Seconds that the second video source waits, so that it doesn't load during the start-up.</summary>
        private const float GroupDelay = 60;

        public int mId => id;

        public void RegisterAds()
        {
            TimeTaskManager.m_Instance.AddAimTimeTask(GroupDelay, RegisterRewardGroup, TaskTrack);
            QZSDK.initAmazonVideo(Settings.Text("ads.appKey"), Settings.Text("ads.bannerSlot"),
                Settings.Text("ads.interstitialSlot"), Settings.Text("ads.rewardSlot"));
        }

        private static void RegisterRewardGroup()
        {
            SDKManager.m_Instance.EmbraceBreadLog("LineAdsManager.InitAward");
            SDKManager.m_Instance.InitWithAnyAwardVideo([Settings.Text("ads.rewardUnit")]);
        }
    }
}
