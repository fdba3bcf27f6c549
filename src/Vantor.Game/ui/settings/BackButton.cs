namespace Vantor.Game.UI;

/// <summary>The back button at the foot of the screens that replace the lobby.</summary>
public static class BackButton
{
    private const float RestingY = -867;

    public static void PlaceAboveBanner(SceneObject button) =>
        button.SetLocalPosY(RestingY + SDKManager.m_Instance.GetBannerHeightInUI());
}
