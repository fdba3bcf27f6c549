namespace Vantor.Game.Framework;

/// <summary>The pictures of the built-in resources, each loaded once.</summary>
public sealed class TextureManager : BaseManager<TextureManager>
{
    private static readonly string[] Preloaded = ["CHALLENGES", "CHALLENGES-lock"];

    private readonly Dictionary<string, Sprite?> _textures = [];

    /// <summary>The screen that a picture belongs to.</summary>
    public enum UIType
    {
        Main,
        GameRun,
    }

    public override bool Init(params object[] pParas)
    {
        foreach (var name in Preloaded)
        {
            GetTexture(name);
        }

        return base.Init(pParas);
    }

    public Sprite? GetTexture(string name)
    {
        if (!_textures.TryGetValue(name, out var texture))
        {
            _textures[name] = texture = ResourcesLoader.Load<Sprite>($"Texture/{name}");
        }

        return texture;
    }

    public Sprite? GetUITexture(UIType type, string name) =>
        GetTexture($"UI/{(type == UIType.Main ? "main" : "gamerun")}/{name}");
}
