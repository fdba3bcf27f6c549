namespace Vantor.Game.UI;

/// <summary>Waits until a rewarded video is ready, then shows the add-coins buttons of the lobby and the results.</summary>
public sealed class NE_TipsForAwardVideo : NormalEventBase
{
    public override bool Run(float secTime)
    {
        if (!LineAdsManager.m_Instance.CheckReward(VideoSource.Coins))
        {
            return false;
        }

        PlayerData.m_Instance.IsTipsForAwardVideo = true;
        ABUIManager.m_Instance.GetUI<UGUI_Hall>(nameof(UGUI_Hall))?.topAddBtn.Active = true;
        ABUIManager.m_Instance.GetUI<UGUI_End>(nameof(UGUI_End))?.topAddBtn.Active = true;
        return true;
    }
}
