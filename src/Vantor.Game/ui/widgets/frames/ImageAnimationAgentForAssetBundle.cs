namespace Vantor.Game.UI;

/// <summary>Animates images with the sprites of the bundle cached under a key.</summary>
public sealed class ImageAnimationAgentForAssetBundle(Image host, string mAssetBundleName) : BundleImageAgent(host)
{
    protected override Sprite? FindSprite(string spriteName) =>
        ABManager.m_Instance.GetResource<Sprite>(mAssetBundleName, spriteName);
}
