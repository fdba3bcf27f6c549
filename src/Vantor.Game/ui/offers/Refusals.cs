namespace Vantor.Game.UI;

/// <summary>How a panel says no to a purchase.</summary>
public static class Refusals
{
    private const int TooFewCoinsText = 1021;

    public static void RefuseForLackOfCoins(this UIBase panel)
    {
        panel.OpenInvalidSound();
        TipsManager.m_Instance.Add(LocalizationManager.m_Instance.GetText(TooFewCoinsText));
    }
}
