/*
 * Runs the video half of the coin popup: it tracks whether a video is ready, starts one on a tap,
 * and settles the outcome. CheckVideoReady caches readiness in AwardVideoReady, and OnWatchTap
 * reads that cached value. WatchVideoSuccess pays through Grant and WatchVideoUnSuccess pays
 * nothing; both cancel the automatic unlock armed by the tap. The daily gift enters through
 * WatchVideoSuccess without a tap.
 */
namespace Vantor.Game.UI;

public partial class UGUI_Award
{
    private const float VideoTimeout = 3;
    private const int VideoCountLabelBase = 1006;

    private bool AwardVideoReady;
    private bool isCouldWatch;

    /// <summary>Pays for a finished video. The daily gift is paid the same way, and so uses up one of the day's videos.</summary>
    public void WatchVideoSuccess()
    {
        // Comes before RefreshVideoCounts, so the panels refresh after the video is counted, and
        // before Grant, which ends with the save.
        PlayerData.m_Instance.FinishVideo();
        if (comeFrom == AwardOrigin.DailyGift)
        {
            PlayerData.m_Instance.IsDailyGetGold = true;
        }
        else
        {
            ReportWatched();
        }

        RefreshVideoCounts();
        Grant();
        CancelAutoUnlock();

        // The end of the enter animation unlocks too, and would let a gift claimed before it be claimed again.
        if (state != UIState.Enter)
        {
            UnLock();
        }
    }

    /// <summary>
    /// A failed video grants no coins and does not call FinishVideo; the popup just becomes usable
    /// again for another try.
    /// </summary>
    public void WatchVideoUnSuccess()
    {
        UnLock();
        CancelAutoUnlock();
    }

    protected override void RefuseVideo()
    {
        OpenInvalidSound();
        base.RefuseVideo();
    }

    private string VideoName => comeFrom switch
    {
        AwardOrigin.ShopPrice => "NoMoreCoins",
        AwardOrigin.MissionBoardPrice => "MissionSkip",
        AwardOrigin.SkipOfferPrice => "EndSkip",
        _ => "AddCoins",
    };

    private bool CheckVideoReady()
    {
        AwardVideoReady = IsVideoReady;
        page1_watch.Require<Image>().Material = ABManager.m_Instance.ExpectResource<Material>("publicmat", "Logo");
        return AwardVideoReady;
    }

    private void OnWatchTap()
    {
        if (comeFrom != AwardOrigin.ShopVideo)
        {
            var label = comeFrom switch
            {
                AwardOrigin.LobbyVideo or AwardOrigin.ResultsVideo => "AddCoinds",
                AwardOrigin.SkipOfferPrice => "MissionEnd",
                _ => VideoName,
            };
            ReportFirstPress(label, VideoName);
        }

        if (!AwardVideoReady)
        {
            ReportPress();
            RefuseVideo();
        }
        else if (HasVideosLeft && RequestVideo())
        {
            gameAnalyticsButton("Watch");
            OpenBtnSound();
            AutoUnlock(VideoTimeout);
            ShowVideo(VideoName);
            // The label number rises as videos run out: 4 left gives Coins_1002, 1 left gives
            // Coins_1005.
            gameAnalyticsEvent("Process", "Video", $"Coins_{VideoCountLabelBase - PlayerData.m_Instance.GetVideoNum()}");
        }
    }

    private void ReportWatched()
    {
        gameAnalyticsEvent("Ads_1", $"video_{VideoName}");
        if (comeFrom != AwardOrigin.ResultsVideo)
        {
            SDKManager.m_Instance.FireBaseEvent($"Video_{VideoName}");
        }
    }

    private void RefreshVideoCounts()
    {
        var panels = ABUIManager.m_Instance;
        // Over the results only the end panel is updated, and nothing happens if it is not shown;
        // the hall is then left alone.
        if (IsOverResults)
        {
            UGUI_End.Shown?.UpdateVideoAward();
            return;
        }

        panels.RequireUI<UGUI_Hall>().UpdateVideoAward();
        if (comeFrom == AwardOrigin.ShopVideo)
        {
            panels.RequireUI<UGUI_Shop>().RefreshFreeCoinBtn();
        }
    }
}
