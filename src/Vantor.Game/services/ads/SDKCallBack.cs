/*
 * Routes the result of a rewarded video by the source number held in SDKManager, not by the tag
 * that arrives with it. That number must therefore still name the screen that asked when the
 * result comes in. A success also sends events, while a failure only tells the panel. The consent
 * answer goes into SDKManager's flags before the TCF step runs.
 */
namespace Vantor.Game.Services;

/// <summary>Takes the outcome of a rewarded video to the panel that asked for it, and notes the consent answer.</summary>
public class SDKCallBack : Component
{
    /// <summary>The <see cref="CoinOffer"/> that opened the coin award popup.</summary>
    public static int noMoreCoinType = CoinOffer.MainMenu;

    public static void OnGDPRShowDialogCallBack(int shouldshow, string privacyUrl, string vendorUrl)
    {
        var sdk = SDKManager.m_Instance;
        // Zero marks consent as accepted and finished at once; any other number only marks the
        // answer as received.
        if (shouldshow != 0)
        {
            sdk.gdpr_isRecCallBack = true;
        }
        else
        {
            sdk.gdpr_accept = sdk.gdpr_isFinish = true;
        }

        // An exception here is logged and goes no further, so the flags set above stand.
        try
        {
            GDPRTcfTools.m_Instance.HandleGDPRAbout();
        }
        catch (Exception e)
        {
            Log.Warning("gdpr tcf exception:" + e);
        }
    }

    public void AwardVideoSuccessCallBack(string tag)
    {
        var sdk = SDKManager.m_Instance;
        var source = sdk.awardVideoComeFrom;
        // A source without a case tells no panel, but the reports below still run.
        switch (source)
        {
            case VideoSource.Coins:
                Panel<UGUI_Award>()?.WatchVideoSuccess();
                break;
            case VideoSource.Revive:
                sdk.FireBaseEvent("Video_Revival");
                Panel<UGUI_Undead>()?.WatchVideoSuccess();
                break;
            case VideoSource.PropMode:
                sdk.FireBaseEvent("Video_UnlockProp");
                Panel<UGUI_UnlockProp>()?.WatchVideoSuccess();
                break;
        }

        var location = sdk.GetRewardPlacementName(source);
        // An empty placement name skips the placement report only.
        if (location.Length > 0)
        {
            sdk.New_TGA_VideoSuccess(location);
        }

        Global.m_Instance.RoiTestEvent_WatchVideoSuccess();
    }

    public void AwardVideoUnSuccessCallBack(string tag)
    {
        switch (SDKManager.m_Instance.awardVideoComeFrom)
        {
            case VideoSource.Coins:
                Panel<UGUI_Award>()?.WatchVideoUnSuccess();
                break;
            case VideoSource.Revive:
                Panel<UGUI_Undead>()?.WatchVideoUnSucces();
                break;
            case VideoSource.PropMode:
                Panel<UGUI_UnlockProp>()?.WatchVideoUnSuccess();
                break;
        }
    }

    // The game shows no full-screen ads, so their callbacks have nothing to do.
    public void BigADShowCallBack() { }
    public void BigADHideCallBack() { }
    public void OnAdClickCallBack() { }
    public void FetchBigAdSuccessCallBack(string adtype) { }
    public void FetchBigAdFailedCallBack(string adtype) { }
    public void AwardVideoAutoHide() { }
    public void OpenAdRefuse() { }

    /// <summary>
    /// The class name is the lookup key, so renaming a panel class changes which UI is asked for.
    /// </summary>
    private static T? Panel<T>() where T : UIBase => ABUIManager.m_Instance.GetUI<T>(typeof(T).Name);
}
