namespace Vantor.Game.Framework;

/// <summary>Loads from the built-in resources, which belong to no bundle.</summary>
public static class ResourcesLoader
{
    private const string SpriteFolder = "Sprite/";

    public static T? Load<T>(string path) where T : Asset => Resources.Load<T>(path);

    /// <summary>The picture that the named sprite template shows, or null when there is no such template.</summary>
    public static Sprite? LoadSprite(string name)
    {
        var copy = Load<Template>(SpriteFolder + name)?.Create();
        var sprite = copy?.Get<SpriteRenderer>()?.Sprite;
        copy?.DestroyNow();
        return sprite;
    }

    public static void Unload(Asset asset) => Resources.Unload(asset);

    public static void UnloadUnused() => Resources.UnloadUnused();
}
