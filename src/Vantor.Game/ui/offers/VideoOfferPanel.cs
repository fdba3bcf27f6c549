namespace Vantor.Game.UI;

/// <summary>A popup that offers something for a rewarded video: the steps from the press to the video.</summary>
public abstract class VideoOfferPanel(int videoSource) : UIBase
{
    protected const int WatchText = 1140;

    private const int NoVideoText = 1139;

    private bool isSendShouldInfo;

    protected bool IsVideoReady => LineAdsManager.m_Instance.CheckReward(videoSource);

    public override void OnEnter(params object[] paras)
    {
        base.OnEnter(paras);
        isSendShouldInfo = false;
    }

    /// <summary>Reports the wish for a video, once for each opening of the popup.</summary>
    protected void ReportFirstPress(string label, string eventName)
    {
        if (!isSendShouldInfo)
        {
            isSendShouldInfo = true;
            gameAnalyticsEvent("Ads_1", $"video_{label}_Should");
            SDKManager.m_Instance.FireBaseEvent($"Video_{eventName}_Should");
        }
    }

    protected void ReportPress() => SDKManager.m_Instance.TriggerRewardVideoAutoHandle(videoSource);

    /// <summary>Reports the press and answers whether a video can play; when none can, the player is told.</summary>
    protected bool RequestVideo()
    {
        ReportPress();
        var ready = IsVideoReady;
        SDKManager.m_Instance.EmbraceBreadLogForPlayRewardVideo(ready);
        if (!ready)
        {
            RefuseVideo();
        }

        return ready;
    }

    /// <summary>Locks the popup and plays the video.</summary>
    protected void ShowVideo(string label)
    {
        Lock();
        gameAnalyticsEvent("ABTest", "4.5", $"Value_{PlayerData.m_Instance.GetSubTestId()}", $"video_{label}");
        SDKManager.m_Instance.ShowAwardVideoWithAny(videoSource);
    }

    protected virtual void RefuseVideo() => TipsManager.m_Instance.Add(LocalizationManager.m_Instance.GetText(NoVideoText));
}
