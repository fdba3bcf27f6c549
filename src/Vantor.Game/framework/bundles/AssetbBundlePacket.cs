/*
 * Indexes a bundle's assets once, at construction, so that later look-ups search the dictionary
 * instead of the bundle.
 */
namespace Vantor.Game.Framework;

/// <summary>A loaded bundle with all its assets indexed by name.</summary>
public class AssetbBundlePacket
{
    private readonly Bundle mAssetBundle;
    private readonly Dictionary<string, Asset> mResourcesList = [];

    public AssetbBundlePacket(string name, Bundle bundle)
    {
        mName = name;
        mAssetBundle = bundle;
        foreach (var asset in bundle.Assets)
        {
            // The index is keyed by name alone, so a sprite and a text both named "door" throw
            // here.
            if (!mResourcesList.TryAdd(asset.Name, asset))
            {
                throw new InvalidDataException($"The bundle '{name}' holds two assets named '{asset.Name}'.");
            }
        }
    }

    /// <summary>The name it is cached under.</summary>
    public string mName { get; }

    /// <summary>
    /// An asset of another type gives null, just as an unknown name does.
    /// </summary>
    public T? GetResource<T>(string assetName) where T : Asset => mResourcesList.GetValueOrDefault(assetName) as T;

    public void Unload(bool withAssets) => mAssetBundle.Unload(withAssets);
}
