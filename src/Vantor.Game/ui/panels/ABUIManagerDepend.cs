/*
 * Runs the same panel logic through ABManagerDepend, with the key that this loader returns in
 * place of the panel's name.
 */
namespace Vantor.Game.UI;

/// <summary>The twin of <see cref="ABUIManager"/> over the dependency-aware bundle loader.</summary>
public sealed class ABUIManagerDepend : BundlePanelManager<ABUIManagerDepend>
{
    /// <summary>
    /// The four names taken out are never registered by Init, so LoadTemplate returns null for them
    /// unless AddNameToABName adds them.
    /// </summary>
    protected override IEnumerable<string> PanelNames =>
        ABUIManager.Panels.Except(["UGUI_Privacy", "UGUI_Jump", "UGUI_NoMemory", "UGUI_AttPanel"]);

    protected override string LoadBundle(string path, string panelName, bool isMulti) =>
        ABManagerDepend.m_Instance.LoadAssetBundle(path, isMulti, false);

    protected override Template? FindTemplate(string key, string assetName) =>
        ABManagerDepend.m_Instance.GetResource<Template>(key, assetName);

    protected override void ReleaseBundle(string key) =>
        ABManagerDepend.m_Instance.RealeaseByKeyPath(key, isRealeaseInstance: true);
}
