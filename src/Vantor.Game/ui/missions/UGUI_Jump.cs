/*
 * Lets the player pay to skip the current mission or decline. OnEnter remembers which mission is
 * offered, and OnYesTap compares it with the current one before anything is charged. A paid skip
 * goes through MissionSkip and MissionManager and then on to the next mission's notification;
 * declining closes the panel and continues the notification queue. If the coins do not suffice,
 * the panel stays open for another try.
 */
namespace Vantor.Game.UI;

/// <summary>After many matches without progress, the offer to skip the current mission for coins.</summary>
public class UGUI_Jump : UIBase
{
    private const int TitleText = 1159;
    private const int OfferText = 1160;
    private const int NoText = 1161;
    private const int YesText = 1162;
    private const int MissionLabelBase = 1000;

    private int missionId;

    /// <summary>The skipped mission was the last one.</summary>
    private bool isReturn;

    public override void Init()
    {
        FitToScreen();
        OnTap("board/no/up", OnNoTap);
        OnBackKey("board/no/up");
        OnTap("board/yes/up", OnYesTap);
        SetText("board/title/des", TitleText);
        SetText("board/des1", OfferText);
        SetText("board/no/des", NoText);
        SetText("board/yes/des", YesText);
        // The price is written once at Init, while the mission's text is renewed at each opening.
        Child<Text>("board/price/num").Value = MissionSkip.Price.ToString();
    }

    public override void OnEnter(params object[] paras)
    {
        base.OnEnter(paras);
        missionId = MissionManager.m_Instance.GetCurMissionIndex();
        Child<Text>("board/des2").Value = MissionManager.m_Instance.GetCurMissionDes();
    }

    private void OnNoTap()
    {
        OpenBtnSound();
        Close(callback: () => Global.m_Instance.QNE_AutoDone());
    }

    private void OnYesTap()
    {
        // Coins from a video taken for the price can complete the mission; the next one was never offered.
        if (MissionManager.m_Instance.GetCurMissionIndex() != missionId)
        {
            OnNoTap();
            return;
        }

        OpenBtnSound();
        var profile = PlayerData.m_Instance;
        // Reports a try once per mission. With missionGA at 3, the first tap for mission 3 reports
        // and raises it to 4, so a second tap finds 3 >= 4 false.
        var isFirstTry = missionId >= profile.missionGA;
        if (isFirstTry)
        {
            Report("Try");
            profile.missionGA = missionId + 1;
        }

        var skips = MissionSkip.CheckAffordable(this, AwardOrigin.SkipOfferPrice);
        if (skips)
        {
            Report("Success");
            MissionSkip.Pay();
            isReturn = MissionManager.m_Instance.JumpMission(MissionManager.FromSkipOffer);
            Close(callback: () => UGUI_MissionNew.ShowOrEndNotification(isReturn));
        }

        // A refused first try is saved too, because missionGA has changed even though no coins
        // were taken.
        if (isFirstTry || skips)
        {
            profile.SaveData();
        }
    }

    /// <summary>
    /// Mission index 4 is reported as "1004".
    /// </summary>
    private void Report(string step) => gameAnalyticsEvent("Skip", step, $"{missionId + MissionLabelBase}");
}
