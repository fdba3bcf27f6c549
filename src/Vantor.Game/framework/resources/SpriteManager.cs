namespace Vantor.Game.Framework;

/// <summary>The sprites of the built-in resources, each loaded once.</summary>
public sealed class SpriteManager : BaseManager<SpriteManager>
{
    private readonly Dictionary<string, Sprite?> _sprites = [];

    public Sprite? GetSpriteByName(string name)
    {
        if (!_sprites.TryGetValue(name, out var sprite))
        {
            _sprites[name] = sprite = ResourcesLoader.LoadSprite(name);
        }

        return sprite;
    }
}
