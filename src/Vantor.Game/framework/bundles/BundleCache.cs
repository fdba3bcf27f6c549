namespace Vantor.Game.Framework;

/// <summary>What the two bundle managers share: the table of loaded bundles and the look-ups in it.</summary>
public abstract class BundleCache<TSelf, TPacket> : BaseManager<TSelf>
    where TSelf : class, new()
    where TPacket : AssetbBundlePacket
{
    public const string MulAssetBundleRootPath = "multi/";
    public const string SingleAssetBundleRootPath = "single/";

    protected readonly Dictionary<string, TPacket> mABDictionary = [];

    /// <summary>The folder that holds both roots.</summary>
    public static string PathURL => App.ContentFolder;

    public override bool Init(params object[] pParas)
    {
        mABDictionary.Clear();
        return base.Init(pParas);
    }

    /// <summary>The asset, or null when the bundle is not loaded or has none of that name and type.</summary>
    public T? GetResource<T>(string bundleName, string assetName) where T : Asset =>
        mABDictionary.GetValueOrDefault(bundleName)?.GetResource<T>(assetName);

    /// <summary>
    /// An asset that the content ought to hold. Without it the caller carries on with nothing in its place, so a broken
    /// file costs a picture or a sound rather than the rest of a step; the log line names what is missing.
    /// </summary>
    public T? ExpectResource<T>(string bundleName, string assetName) where T : Asset
    {
        var asset = GetResource<T>(bundleName, assetName);
        if (asset == null)
        {
            Log.Warning($"No {typeof(T).Name} '{assetName}' is loaded in the bundle '{bundleName}'.");
        }

        return asset;
    }

    /// <summary>An asset that the game cannot do without.</summary>
    public T RequireResource<T>(string bundleName, string assetName) where T : Asset =>
        GetResource<T>(bundleName, assetName)
        ?? throw new InvalidOperationException($"No {typeof(T).Name} '{assetName}' is loaded in the bundle '{bundleName}'.");

    protected static string Rooted(string path, bool isMulti) =>
        (isMulti ? MulAssetBundleRootPath : SingleAssetBundleRootPath) + path;

    protected static Bundle? Open(string rootedPath, string bundleName)
    {
        var bundle = Bundle.Load(rootedPath);
        if (bundle == null)
        {
            Log.Warning($"Load {bundleName}(AssetBundle) Failed");
        }

        return bundle;
    }
}
