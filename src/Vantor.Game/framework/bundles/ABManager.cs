namespace Vantor.Game.Framework;

/// <summary>The game's bundle cache. A bundle is loaded whole and once, under a name of the caller's choice.</summary>
public sealed class ABManager : BundleCache<ABManager, AssetbBundlePacket>
{
    /// <summary>Does nothing when the name is taken. A failure is logged, and a later call tries again.</summary>
    public void LoadAssetBundle(string path, string bundleName, bool isMulti = false)
    {
        if (!mABDictionary.ContainsKey(bundleName) && Open(Rooted(path, isMulti), bundleName) is { } bundle)
        {
            mABDictionary[bundleName] = new AssetbBundlePacket(bundleName, bundle);
        }
    }

    /// <summary>Unloads a bundle and, when asked, the assets that came from it.</summary>
    public void Realease(string bundleName, bool isRealeaseInstance)
    {
        if (mABDictionary.Remove(bundleName, out var packet))
        {
            packet.Unload(isRealeaseInstance);
        }
    }
}
