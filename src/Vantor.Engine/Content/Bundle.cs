namespace Vantor.Engine.Content;

/// <summary>A folder of content, loaded whole.</summary>
public sealed class Bundle
{
    private readonly IReadOnlyList<string> _files;

    private Bundle(IReadOnlyList<string> files)
    {
        _files = files;
        Assets = [.. files.Select(ContentIndex.Load)];
    }

    /// <summary>Every folder of the content that holds files.</summary>
    public static IEnumerable<string> Folders => ContentIndex.Folders;

    public IReadOnlyList<Asset> Assets { get; }

    /// <summary>Loads a folder given from the content folder or in full; null when it is missing or cannot be read.</summary>
    public static Bundle? Load(string folder)
    {
        var relative = Path.IsPathRooted(folder) ? Path.GetRelativePath(App.ContentFolder, folder) : folder;
        var files = ContentIndex.FilesIn(relative.Replace('\\', '/').TrimEnd('/'));
        try
        {
            return files.Count == 0 ? null : new Bundle(files);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            Log.Error(failure.Message);
            return null;
        }
    }

    public void Unload(bool withAssets)
    {
        if (!withAssets)
        {
            return;
        }

        foreach (var file in _files)
        {
            ContentIndex.Forget(file);
        }
    }
}
