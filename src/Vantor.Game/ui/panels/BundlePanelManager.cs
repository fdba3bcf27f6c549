namespace Vantor.Game.UI;

/// <summary>A panel manager whose templates lie in bundles, one bundle for each registered panel.</summary>
public abstract class BundlePanelManager<TManager> : PanelManager<TManager>
    where TManager : BundlePanelManager<TManager>, new()
{
    private const string SingleFolder = "ui/";

    /// <summary>The registry: each panel's bundle.</summary>
    public readonly Dictionary<string, string> nameToAssetBundleNameList = [];

    /// <summary>For each loaded panel, the key under which its bundle is cached.</summary>
    public readonly Dictionary<string, string> ResourceList = [];

    protected abstract IEnumerable<string> PanelNames { get; }

    public override bool Init(params object[] pParas)
    {
        nameToAssetBundleNameList.Clear();
        ResourceList.Clear();
        foreach (var name in PanelNames)
        {
            AddNameToABName(name, name.ToLowerInvariant());
        }

        return base.Init(pParas);
    }

    /// <summary>Registers a panel. The first bundle given for a name stays.</summary>
    public void AddNameToABName(string name, string assetBundleName) => nameToAssetBundleNameList.TryAdd(name, assetBundleName);

    /// <summary>Opens a panel, creating it the first time. A panel that is on show, even one closing, is left alone.</summary>
    public T? OpenUI<T>(
        string name, bool isJumpEnter = false, Action? cb = null, float animationSpeed = 1, bool isMulti = true,
        params object[] paras) where T : UIBase, new()
    {
        Breadcrumb("OpenUI:" + name);
        return Open<T>(name, isJumpEnter, cb, animationSpeed, isMulti, paras, reenter: false);
    }

    /// <summary>Opens a panel, entering it anew when it is on show.</summary>
    public T? OpenUINoActiveLimit<T>(
        string name, bool isJumpEnter = false, Action? cb = null, float animationSpeed = 1, bool isMulti = true,
        params object[] paras) where T : UIBase, new()
    {
        Breadcrumb("OpenUINoActiveLimit:" + name);
        return Open<T>(name, isJumpEnter, cb, animationSpeed, isMulti, paras, reenter: true);
    }

    /// <summary>Creates a panel hidden, so that its first open loads nothing.</summary>
    public void PreLoad<T>(string name, bool isMulti = true) where T : UIBase, new() => CreateHidden<T>(name, isMulti);

    /// <summary>Loads a panel's bundle and returns the key under which it is cached.</summary>
    protected abstract string LoadBundle(string path, string panelName, bool isMulti);

    protected abstract Template? FindTemplate(string key, string assetName);

    protected abstract void ReleaseBundle(string key);

    protected sealed override Template? LoadTemplate(string name, bool isMulti)
    {
        if (!nameToAssetBundleNameList.TryGetValue(name, out var bundle))
        {
            return null;
        }

        var path = isMulti ? bundle : SingleFolder + bundle;
        var key = LoadBundle(path, name, isMulti);
        var asset = isMulti ? name : bundle;
        var template = FindTemplate(key, asset);
        if (template == null)
        {
            Log.Warning($"No Template '{asset}' is loaded in the bundle '{path}' for the panel {name}.");
            ReleaseBundle(key);
            return null;
        }

        ResourceList[name] = key;
        return template;
    }

    protected sealed override void ReleaseTemplate(string name)
    {
        if (ResourceList.Remove(name, out var key))
        {
            ReleaseBundle(key);
        }
    }
}
