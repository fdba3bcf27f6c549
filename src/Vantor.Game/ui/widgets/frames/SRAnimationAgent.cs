/*
 * Looks up each new frame name in SpriteManager and assigns the result to the host renderer, even
 * when null.
 */
namespace Vantor.Game.UI;

/// <summary>Animates a sprite renderer with built-in sprites.</summary>
public sealed class SRAnimationAgent(SpriteRenderer host) : SpriteAnimationAgent<SpriteRenderer>(host)
{
    protected override Sprite? FindSprite(string spriteName) => SpriteManager.m_Instance.GetSpriteByName(spriteName);

    protected override void Show(Sprite? sprite) => m_Host.Sprite = sprite;
}
