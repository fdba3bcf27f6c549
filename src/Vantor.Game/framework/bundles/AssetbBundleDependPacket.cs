namespace Vantor.Game.Framework;

/// <summary>A loaded bundle that knows how many hold it and which bundles it holds in turn.</summary>
public sealed class AssetbBundleDependPacket(string keyPath, Bundle bundle, IReadOnlyList<string> dependencies)
    : AssetbBundlePacket(keyPath, bundle)
{
    public IReadOnlyList<string> Dependencies { get; } = dependencies;

    public int ReferenceCount { get; set; }

    /// <summary>A locked bundle stays loaded when nothing holds it.</summary>
    public bool IsLocked { get; set; }
}
