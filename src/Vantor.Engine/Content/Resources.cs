namespace Vantor.Engine.Content;

/// <summary>The built-in resources: single assets under content/resources, loaded by path without a bundle.</summary>
public static class Resources
{
    private const string Root = "resources";

    public static T? Load<T>(string path) where T : Asset
    {
        var full = $"{Root}/{path}";
        var slash = full.LastIndexOf('/');
        return ContentIndex.Named(full[..slash], full[(slash + 1)..]).OfType<T>().FirstOrDefault();
    }

    public static T Require<T>(string path) where T : Asset =>
        Load<T>(path) ?? throw new ContentException($"There is no built-in {typeof(T).Name} \"{path}\".");

    /// <summary>Lets go of an asset, so that the next load reads its file again.</summary>
    public static void Unload(Asset asset) => ContentIndex.Forget(asset);

    /// <summary>Frees the pictures that have not been drawn for a while.</summary>
    public static void UnloadUnused() => VectorSprite.ReleaseIdle();
}
