namespace Vantor.Game.UI;

/// <summary>Animates an image, and any number of others in step with it, with the sprites of a bundle.</summary>
public abstract class BundleImageAgent(Image host) : SpriteAnimationAgent<Image>(host)
{
    private readonly Dictionary<string, Image> mExtraMap = [];

    public void AddExtraImage(string name, Image image) => mExtraMap[name] = image;

    public void RemovExtraImage(string name) => mExtraMap.Remove(name);

    public void ClearExtra() => mExtraMap.Clear();

    protected sealed override void Show(Sprite? sprite)
    {
        ShowOn(m_Host, sprite);
        foreach (var extra in mExtraMap.Values)
        {
            ShowOn(extra, sprite);
        }
    }

    protected virtual void ShowOn(Image image, Sprite? sprite) => image.Sprite = sprite;
}
