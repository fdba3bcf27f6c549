namespace Vantor.Game.Services;

/// <summary>Turns cross-promotion material, which comes from outside the game, into pictures, figures and safe paths.</summary>
public static class DravelCommon
{
    public static bool LoadImage(Texture? picture, byte[] bytes) => picture is not null && picture.Load(bytes);

    /// <param name="initialize">Reads the text now, so that a mistake in it shows now.</param>
    public static SkeletonAtlas CreateSpineAtlasAsset(string atlasText, Texture picture, Material shader, bool initialize)
    {
        var atlas = new SkeletonAtlas(atlasText, picture, shader.Copy());
        if (initialize)
        {
            atlas.Prepare();
        }

        return atlas;
    }

    public static Material? GetSkeletonDataAssetMaterial(SkeletonData? data) => data?.Atlas?.Material;

    /// <summary>
    /// A folder and the rest of a path, joined as they stand; null, and a logged error, when that leaves the folder.
    /// </summary>
    public static string? PathWithin(string folder, string rest)
    {
        if (folder.Length > 0 && !rest.Contains('\0'))
        {
            var root = Path.TrimEndingDirectorySeparator(Path.GetFullPath(folder));
            var path = Path.GetFullPath(root + rest);
            if (path.StartsWith(root + Path.DirectorySeparatorChar, StringComparison.Ordinal))
            {
                return path;
            }
        }

        Dravel.LogError(Dravel.DataError);
        return null;
    }
}
