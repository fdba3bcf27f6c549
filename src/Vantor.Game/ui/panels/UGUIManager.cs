namespace Vantor.Game.UI;

/// <summary>The panel manager over the built-in resources. It holds the developer start panel.</summary>
public sealed class UGUIManager : PanelManager<UGUIManager>
{
    private const string Folder = "UGUI/";

    public readonly Dictionary<string, Template> ResourceList = [];

    public override bool Init(params object[] pParas)
    {
        ResourceList.Clear();
        base.Init(pParas);
        PreLoad<UGUI_Main>(nameof(UGUI_Main));
        return true;
    }

    /// <summary>Opens a panel, creating it the first time. A panel that is on show is left alone.</summary>
    public T? OpenUI<T>(string name, bool isJumpEnter = false, Action? cb = null, float animationSpeed = 1, params object[] paras)
        where T : UIBase, new() => Open<T>(name, isJumpEnter, cb, animationSpeed, isMulti: false, paras, reenter: false);

    public void PreLoad<T>(string name) where T : UIBase, new() => CreateHidden<T>(name, isMulti: false);

    protected override Template? LoadTemplate(string name, bool isMulti)
    {
        var template = Resources.Load<Template>(Folder + name);
        if (template != null)
        {
            ResourceList[name] = template;
        }

        return template;
    }

    protected override void ReleaseTemplate(string name) => ResourceList.Remove(name);

    /// <summary>Here the callbacks still see the panel on show.</summary>
    protected override void FinaliseHiding(UIBase panel)
    {
        RunCloseCallbacks(panel);
        Hide(panel);
    }
}
