/*
 * Looks up each new frame name in SpriteManager and assigns the result to the host image, even
 * when null.
 */
namespace Vantor.Game.UI;

/// <summary>Animates an image with built-in sprites.</summary>
public sealed class ImageAnimationAgent(Image host) : SpriteAnimationAgent<Image>(host)
{
    protected override Sprite? FindSprite(string spriteName) => SpriteManager.m_Instance.GetSpriteByName(spriteName);

    protected override void Show(Sprite? sprite) => m_Host.Sprite = sprite;
}
