namespace Vantor.Game.UI;

/// <summary>Animates images with the sprites of a bundle of the dependency-aware loader.</summary>
public sealed class ImageAnimationAgentForDependAB(Image host, string keyPath) : BundleImageAgent(host)
{
    private bool m_IsNativeSize;

    /// <summary>Whether the images take the size of each new sprite.</summary>
    public void SetNativeSize(bool isNativeSize) => m_IsNativeSize = isNativeSize;

    public void ChangeMotion(string pName, bool isNativeSize)
    {
        SetNativeSize(isNativeSize);
        ChangeMotion(pName);
    }

    protected override Sprite? FindSprite(string spriteName) =>
        ABManagerDepend.m_Instance.GetResource<Sprite>(keyPath, spriteName);

    protected override void ShowOn(Image image, Sprite? sprite)
    {
        base.ShowOn(image, sprite);
        if (m_IsNativeSize)
        {
            image.SetNativeSize();
        }
    }
}
