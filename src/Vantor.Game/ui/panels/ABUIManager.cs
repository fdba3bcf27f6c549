/*
 * Supplies the list of panels and the bundle loader for the shared panel logic. The base class
 * registers the names in Init and, when a panel is first created, calls LoadBundle and
 * FindTemplate, then ReleaseBundle when the template is given up. Bundles go through ABManager and
 * are cached under the panel's name.
 */
namespace Vantor.Game.UI;

/// <summary>The game's panel manager: every screen is opened, closed, found and locked here, by name.</summary>
public sealed class ABUIManager : BundlePanelManager<ABUIManager>
{
    /// <summary>Every panel of the game. Its bundle has the same name in lower case.</summary>
    public static readonly IReadOnlyList<string> Panels =
    [
        "UGUI_Test", "UGUI_Hall", "UGUI_Shop", "UGUI_Bg", "UGUI_GameRun", "UGUI_Set", "UGUI_Count", "UGUI_Tutorial",
        "UGUI_Control", "UGUI_End", "UGUI_Rate", "UGUI_Loading", "UGUI_Award", "UGUI_Coins", "UGUI_GameTu", "UGUI_Undead",
        "UGUI_MessageBox", "UGUI_UnlockProp", "UGUI_Mission", "UGUI_MissionDes", "UGUI_MissionCp", "UGUI_MissionNew",
        "UGUI_Bonus", "UGUI_EndInfo", "UGUI_MissionReward", "UGUI_Privacy", "UGUI_Jump", "UGUI_GDPR", "UGUI_ATT",
        "UGUI_NoMemory", "UGUI_AttPanel",
    ];

    protected override IEnumerable<string> PanelNames => Panels;

    public override bool Init(params object[] pParas)
    {
        Breadcrumb("UIManger.Init");
        base.Init(pParas);
        // Must follow base.Init, which clears and fills the registry: before that, LoadTemplate
        // finds no bundle for the name and returns null.
        PreLoad<UGUI_Rate>(nameof(UGUI_Rate));
        return true;
    }

    protected override void Breadcrumb(string text) => SDKManager.m_Instance.EmbraceBreadLog(text);

    protected override string LoadBundle(string path, string panelName, bool isMulti)
    {
        ABManager.m_Instance.LoadAssetBundle(path, panelName, isMulti);
        // ABManager is given the panel's name to file the bundle under, so that name, not the
        // path, is the key for FindTemplate and ReleaseBundle.
        return panelName;
    }

    protected override Template? FindTemplate(string key, string assetName) =>
        ABManager.m_Instance.GetResource<Template>(key, assetName);

    protected override void ReleaseBundle(string key) => ABManager.m_Instance.Realease(key, isRealeaseInstance: true);
}
