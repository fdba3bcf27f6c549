/*
 * Maps references in content to files, and files to assets that are loaded once and then shared.
 * The folder is scanned on first use and the result kept, so files added later are not found.
 * Require narrows a reference to folders, Named loads the files of that name there, and the wanted
 * type picks among them. Load decodes on a miss and offers the new asset to the Preloader; Forget
 * drops the entry, and the next Load makes a new asset.
 */
using System.Text.RegularExpressions;

namespace Vantor.Engine.Content;

/// <summary>Finds content files by the references that other content uses, and keeps one asset for each file.</summary>
internal static partial class ContentIndex
{
    /// <summary>
    /// Keys are paths under the content folder with forward slashes, as Scan makes them.
    /// </summary>
    private static readonly Dictionary<string, Asset> Loaded = [];
    private static readonly Lazy<Dictionary<string, List<string>>> FilesByFolder = new(Scan);

    public static IEnumerable<string> Folders => FilesByFolder.Value.Keys;

    public static IReadOnlyList<string> FilesIn(string folder) => FilesByFolder.Value.GetValueOrDefault(folder) ?? [];

    public static Asset Load(string path)
    {
        if (Loaded.TryGetValue(path, out var asset))
        {
            return asset;
        }

        // A file that fails to decode is not entered, so a later call tries it again.
        Loaded[path] = asset = Decode(ContentFile.Read(path));
        Preloader.Offer(asset);
        return asset;
    }

    public static T Require<T>(string reference, string fromFolder = "") where T : Asset =>
        (T)Require(typeof(T), reference, fromFolder);

    /// <summary>
    /// Resolves "name" in the same folder or "folder/name" by the folder's last names; "#id" takes a part of a picture.
    /// </summary>
    public static Asset Require(Type type, string reference, string fromFolder)
    {
        if (reference.Split('#') is [var picture, var part])
        {
            return Require<VectorSprite>(picture, fromFolder).Part(part);
        }

        var slash = reference.LastIndexOf('/');
        var name = reference[(slash + 1)..];
        // Without a slash only the given folder is searched. The added slashes make whole folder
        // names match: "ui/button" fits the folders "ui" and "menu/ui" but not "gui", and
        // "/button" fits only the top folder.
        var folders = slash < 0 ? [fromFolder] : Folders.Where(folder => $"/{folder}".EndsWith($"/{reference[..slash]}"));
        // Files may share a name if their types differ, since the type is checked after loading;
        // two that fit are refused rather than chosen by order.
        return folders.SelectMany(folder => Named(folder, name)).Where(type.IsInstanceOfType).ToList() switch
        {
            [var only] => only,
            [] => throw new ContentException($"there is no {type.Name} \"{reference}\""),
            _ => throw new ContentException($"\"{reference}\" fits several files; name more of its folder"),
        };
    }

    public static IEnumerable<Asset> Named(string folder, string name) =>
        FilesIn(folder).Where(path => name.SequenceEqual(Path.GetFileNameWithoutExtension(path.AsSpan()))).Select(Load);

    /// <summary>Lets go of a file's asset, so that the next load reads the file again.</summary>
    public static void Forget(string path)
    {
        if (Loaded.Remove(path, out var asset))
        {
            asset.Release();
        }
    }

    public static void Forget(Asset asset)
    {
        // If no entry holds the asset, the default pair has a null key and nothing happens.
        if (Loaded.FirstOrDefault(entry => entry.Value == asset).Key is { } path)
        {
            Forget(path);
        }
    }

    private static Asset Decode(ContentFile file) => Path.GetExtension(file.Path) switch
    {
        ".svg" => new VectorSprite(file),
        ".sksl" => new Material(file),
        ".sound" => new SoundClip(file),
        ".xml" => RootElement().Match(file.Text).Groups[1].Value switch
        {
            "Template" or "Scene" => new Template(file),
            "Animator" => new AnimatorData(file),
            "Mesh" => new Mesh(file),
            "Skeleton" => new SkeletonData(file),
            _ => new TextAsset(file.Name, file.Text),
        },
        _ => new TextAsset(file.Name, file.Text),
    };

    /// <summary>
    /// Sorting makes the order of files independent of the file system. Files at the top go under
    /// the empty folder name, and "ui/menu/a.svg" goes under "ui/menu".
    /// </summary>
    private static Dictionary<string, List<string>> Scan() =>
        Directory.EnumerateFiles(App.ContentFolder, "*", SearchOption.AllDirectories)
            .Select(file => Path.GetRelativePath(App.ContentFolder, file).Replace('\\', '/'))
            .Order(StringComparer.Ordinal)
            .GroupBy(path => path[..Math.Max(0, path.LastIndexOf('/'))])
            .ToDictionary(folder => folder.Key, folder => folder.ToList());

    /// <summary>
    /// Skips space, declarations and comments, even over several lines, to reach the first
    /// element's name. Without a match the group is empty, and Decode falls back to a TextAsset.
    /// </summary>
    [GeneratedRegex(@"^(?:\s|<\?.*?\?>|<!--.*?-->)*<(\w+)", RegexOptions.Singleline)]
    private static partial Regex RootElement();
}
