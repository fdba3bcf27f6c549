namespace Vantor.Game.UI;

/// <summary>Paying for the skip of a mission, which both the skip offer and the mission board sell.</summary>
public static class MissionSkip
{
    public static int Price => Global.m_Instance.jumpMissionPrice;

    /// <summary>True when the coins suffice; otherwise offers a video for the rest or, with none left today, refuses.</summary>
    public static bool CheckAffordable(UIBase panel, AwardOrigin origin)
    {
        if (PlayerData.m_Instance.GetGoldNum() >= Price)
        {
            return true;
        }

        if (PlayerData.m_Instance.GetVideoNum() > 0)
        {
            panel.Lock();
            UGUI_Award.ReportOffer(CoinOffer.MainMenu);
            UGUI_Award.Open(origin, Price);
            panel.OpenBtnSound();
        }
        else
        {
            panel.RefuseForLackOfCoins();
        }

        return false;
    }

    /// <summary>Takes the price, and brings the coin label of the screen behind up to date.</summary>
    public static void Pay()
    {
        PlayerData.m_Instance.ChangeGoldNum(-Price, needSubmit: false);
        if (!UGUI_Coins.TryReduceBase(Price))
        {
            UGUI_End.Shown?.UpdateGold();
            ABUIManager.m_Instance.RequireUI<UGUI_Hall>().UpdateGold();
        }
    }
}
