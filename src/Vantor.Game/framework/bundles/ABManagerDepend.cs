namespace Vantor.Game.Framework;

/// <summary>A bundle cache, keyed by path from the content folder, that loads dependencies first and counts references.</summary>
public sealed class ABManagerDepend : BundleCache<ABManagerDepend, AssetbBundleDependPacket>
{
    private const string ManifestBundle = "StreamingAssets";
    private const string ManifestAsset = "AssetBundleManifest";

    private readonly HashSet<string> _loading = [];
    private Dictionary<string, string[]>? _manifest;

    /// <summary>Takes a reference to a bundle, loading it when it is the first. Returns the bundle's key path.</summary>
    public string LoadAssetBundle(string path, bool isMulti = false, bool isLock = false)
    {
        var keyPath = Rooted(path, isMulti);
        if (Acquire(keyPath) is { } packet)
        {
            packet.IsLocked |= isLock;
        }

        return keyPath;
    }

    /// <summary>Gives a reference back. With the last one the bundle is unloaded and lets go of its dependencies.</summary>
    public void RealeaseByKeyPath(string keyPath, bool isRealeaseInstance)
    {
        if (!mABDictionary.TryGetValue(keyPath, out var packet))
        {
            return;
        }

        packet.ReferenceCount = Math.Max(packet.ReferenceCount - 1, 0);
        if (packet.ReferenceCount > 0 || packet.IsLocked)
        {
            return;
        }

        mABDictionary.Remove(keyPath);
        packet.Unload(isRealeaseInstance);
        ReleaseAll(packet.Dependencies, isRealeaseInstance);
    }

    /// <summary>The manifest is a table: in each row a key path, then the key paths that it depends on.</summary>
    private static Dictionary<string, string[]> ReadManifest()
    {
        if (Open(ManifestBundle, ManifestBundle) is not { } bundle)
        {
            return [];
        }

        var packet = new AssetbBundlePacket(ManifestBundle, bundle);
        var table = new TableReader(packet.GetResource<TextAsset>(ManifestAsset)?.Text ?? "", ManifestAsset);
        packet.Unload(withAssets: true);
        return table.GetAllRowNames().ToDictionary(keyPath => keyPath, keyPath => table.GetRow(keyPath).Skip(1).ToArray());
    }

    private AssetbBundleDependPacket? Acquire(string keyPath)
    {
        var packet = mABDictionary.GetValueOrDefault(keyPath) ?? Load(keyPath);
        if (packet != null)
        {
            packet.ReferenceCount++;
        }

        return packet;
    }

    private AssetbBundleDependPacket? Load(string keyPath)
    {
        // Bundles that depend on each other: the outer call is about to load this one.
        if (!_loading.Add(keyPath))
        {
            return null;
        }

        _manifest ??= ReadManifest();
        var dependencies = _manifest.GetValueOrDefault(keyPath, []).Where(path => Acquire(path) != null).ToList();
        _loading.Remove(keyPath);
        if (Open(keyPath, keyPath) is { } bundle)
        {
            return mABDictionary[keyPath] = new AssetbBundleDependPacket(keyPath, bundle, dependencies);
        }

        ReleaseAll(dependencies, withAssets: false);
        return null;
    }

    private void ReleaseAll(IEnumerable<string> keyPaths, bool withAssets)
    {
        foreach (var keyPath in keyPaths)
        {
            RealeaseByKeyPath(keyPath, withAssets);
        }
    }
}
