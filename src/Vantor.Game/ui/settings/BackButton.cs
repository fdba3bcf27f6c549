namespace Vantor.Game.UI;

/// <summary>The back button at the foot of the screens that replace the lobby.</summary>
public static class BackButton
{
    private const float RestingY = -867;

    public static void PlaceAboveBanner(UIBase screen) =>
        screen.Child("back").SetLocalPosY(RestingY - screen.SpareHeight + SDKManager.m_Instance.GetBannerHeightInUI());
}
