using System.Text.RegularExpressions;

namespace Vantor.Tests.Content;

/// <summary>All content, loaded on an engine without a scene.</summary>
internal sealed partial class Library : IDisposable
{
    private readonly GameRun _engine;

    /// <param name="contentFolder">By default the content of the source tree.</param>
    public Library(string? contentFolder = null)
    {
        _engine = GameRun.Start(new RunOptions { Scene = null, ContentFolder = contentFolder });
        Assets = [.. Bundle.Folders.SelectMany(folder => Bundle.Load(folder)!.Assets.Select(asset => (folder, asset)))];
    }

    public IReadOnlyList<(string Folder, Asset Asset)> Assets { get; }

    /// <summary>The assets that stand by themselves. A file that others include may need their parameters.</summary>
    public IEnumerable<Asset> Wholes
    {
        get
        {
            var included = Directory.EnumerateFiles(App.ContentFolder, "*.xml", SearchOption.AllDirectories)
                .SelectMany(file => Include().Matches(File.ReadAllText(file))
                    .Select(match => Rooted(file, match.Groups[1].Value)))
                .ToHashSet();
            return Assets
                .Where(entry => entry.Asset is not XmlAsset || !included.Any($"/{entry.Folder}/{entry.Asset.Name}".EndsWith))
                .Select(entry => entry.Asset);
        }
    }

    /// <summary>One hidden copy of every template and scene.</summary>
    public List<SceneObject> CreateAll()
    {
        var shelf = new SceneObject { Active = false };
        return [.. Wholes.OfType<Template>().Select(template => template.Create(shelf))];
    }

    /// <summary>Whether an asset's path from the content folder ends in a match of a pattern.</summary>
    public bool Has(Type kind, string pattern)
    {
        var ending = new Regex($"/{pattern}$");
        return Assets.Any(entry => kind.IsInstanceOfType(entry.Asset) && ending.IsMatch($"/{entry.Folder}/{entry.Asset.Name}"));
    }

    /// <summary>The rows of a table, without the column names.</summary>
    public List<string[]> Table(string name) =>
    [
        .. Assets.Select(entry => entry.Asset).OfType<TextAsset>().Single(asset => asset.Name == name).Text
            .Split("\r\n", StringSplitOptions.RemoveEmptyEntries).Skip(1).Select(line => line.Split('\t')),
    ];

    public void Dispose() => _engine.Dispose();

    private static string Rooted(string file, string reference) => reference.Contains('/')
        ? $"/{reference}"
        : $"/{Path.GetRelativePath(App.ContentFolder, Path.GetDirectoryName(file)!).Replace('\\', '/')}/{reference}";

    [GeneratedRegex(@"\bfrom=""([^""]+)""")]
    private static partial Regex Include();
}
