namespace Vantor.Game.UI;

/// <summary>Keeps one panel per name and takes it through its cycle. A subclass says where the templates come from.</summary>
public abstract partial class PanelManager<TManager> : BaseManager<TManager>
    where TManager : PanelManager<TManager>, new()
{
    private const string ContainerPath = "Canvas/UI";
    private const string FrontmostPanel = "UGUI_Loading";

    public readonly Dictionary<string, UIBase> InstanceList = [];

    /// <summary>Panels that are on show but neither stepped nor usable.</summary>
    public readonly List<string> VirtualUI = [];

    public override bool Init(params object[] pParas)
    {
        InstanceList.Clear();
        VirtualUI.Clear();
        return base.Init(pParas);
    }

    /// <summary>The live panel of that name, shown or hidden.</summary>
    public T? GetUI<T>(string name) where T : UIBase => InstanceList.GetValueOrDefault(name) as T;

    /// <summary>The live panel registered under its class's name, which must exist.</summary>
    public T RequireUI<T>() where T : UIBase =>
        GetUI<T>(typeof(T).Name) ?? throw new InvalidOperationException($"The panel {typeof(T).Name} has not been created.");

    public bool CheckIsActive(string name) => GetUI<UIBase>(name) is { resource.Active: true };

    public void PushUp(string name) => GetUI<UIBase>(name)?.resource.BringToFront();

    public void PushDown(string name) => GetUI<UIBase>(name)?.resource.SendToBack();

    public void LockUI(string name) => GetUI<UIBase>(name)?.Lock();

    public void UnLockUI(string name) => GetUI<UIBase>(name)?.UnLock();

    /// <summary>Starts a panel's close. The callback runs once the panel is hidden, or just before it is destroyed.</summary>
    public void CloseUI(
        string name, bool isJumpAnimation = false, bool isDestroy = false, Action? callback = null, float animationSpeed = 1,
        params object[] paras)
    {
        Breadcrumb("CloseUI:" + name);
        if (!InstanceList.TryGetValue(name, out var panel) || panel.state == UIBase.UIState.Exit)
        {
            return;
        }

        panel.isExitAniFinish = false;
        panel.callBack = callback;
        panel.isNeedDestroy = isDestroy;
        panel.isNeedJumpExitAnimation = isJumpAnimation;
        panel.state = UIBase.UIState.Exit;
        panel.animationSpeed = animationSpeed;
        panel.OnExit(paras);
        panel.Lock();
    }

    /// <summary>Shows an existing panel as a still picture: locked and not stepped.</summary>
    public void virtualOpenUI(string name, params object[] paras)
    {
        Breadcrumb(nameof(virtualOpenUI));
        if (!InstanceList.TryGetValue(name, out var panel))
        {
            return;
        }

        panel.resource.Active = true;
        panel.state = UIBase.UIState.None;
        panel.virtualEnter(paras);
        panel.Lock();
        panel.ShowEnteredPose();
        if (!VirtualUI.Contains(name))
        {
            VirtualUI.Add(name);
        }
    }

    public void virtualCloseUI(string name)
    {
        Breadcrumb(nameof(virtualCloseUI));
        if (InstanceList.TryGetValue(name, out var panel))
        {
            panel.resource.Active = false;
            panel.UnLock();
            VirtualUI.Remove(name);
        }
    }

    public void OpenWait()
    {
    }

    public void CloseWait()
    {
    }

    public void Clear()
    {
    }

    /// <summary>Loads and keeps a panel's template; null when there is none.</summary>
    protected abstract Template? LoadTemplate(string name, bool isMulti);

    protected abstract void ReleaseTemplate(string name);

    protected virtual void Breadcrumb(string text)
    {
    }

    /// <summary>Creates the panel if need be and enters it, unless it is on show and <paramref name="reenter"/> is off.</summary>
    protected T? Open<T>(
        string name, bool isJumpEnter, Action? cb, float animationSpeed, bool isMulti, object[] paras, bool reenter)
        where T : UIBase, new()
    {
        if (!InstanceList.TryGetValue(name, out var panel))
        {
            panel = Create<T>(name, isMulti);
            if (panel == null)
            {
                return null;
            }

            InstanceList.Add(name, panel);
            panel.Init();
        }
        else if (!reenter && IsLive(name, panel))
        {
            return panel as T;
        }

        panel.resource.Active = true;
        panel.animationSpeed = animationSpeed;
        Enter(panel, isJumpEnter, cb, paras);
        if (name == FrontmostPanel)
        {
            panel.resource.BringToFront();
        }

        VirtualUI.Remove(name);
        return panel as T;
    }

    protected void CreateHidden<T>(string name, bool isMulti) where T : UIBase, new()
    {
        if (InstanceList.ContainsKey(name) || Create<T>(name, isMulti) is not { } panel)
        {
            return;
        }

        panel.Init();
        panel.resource.Active = false;
        InstanceList.Add(name, panel);
    }

    private static void Enter(UIBase panel, bool isJumpEnter, Action? cb, object[] paras)
    {
        if (isJumpEnter)
        {
            panel.JumpEnter(cb, paras);
            return;
        }

        panel.OnEnter(paras);
        panel.state = UIBase.UIState.Enter;
        panel.callBack = cb;
    }

    private T? Create<T>(string name, bool isMulti) where T : UIBase, new()
    {
        if (LoadTemplate(name, isMulti) is not { } template)
        {
            return null;
        }

        var root = template.Create(Scene.Require(ContainerPath));
        root.Active = true;
        root.LocalRotation = Quaternion.Identity;
        root.LocalScale = Vector3.One;
        root.Box.Stretch();
        return new T { resource = root, name = name[(name.IndexOf('_') + 1)..] };
    }

    private bool IsLive(string name, UIBase panel) => panel.resource.Active && !VirtualUI.Contains(name);
}
