namespace Vantor.Game.UI;

// The per-frame work: finalising closes, then stepping the panels on show.
public abstract partial class PanelManager<TManager>
{
    // Panels open and close one another from their callbacks, so each walk goes over a copy.
    private readonly List<KeyValuePair<string, UIBase>> _snapshot = [];

    public override void Update(float secTime)
    {
        FinaliseCloses();
        PassBackKey();
        foreach ((var name, var panel) in TakeSnapshot())
        {
            if (panel.state != UIBase.UIState.None && IsLive(name, panel))
            {
                panel.Update(secTime);
            }
        }
    }

    public void OnPause(bool isPause) => NotifyLivePanels(panel => panel.OnPause(isPause));

    public void OnFocus(bool isFocus) => NotifyLivePanels(panel => panel.OnFocus(isFocus));

    /// <summary>Ends a close that keeps the panel for its next open.</summary>
    protected virtual void FinaliseHiding(UIBase panel)
    {
        Hide(panel);
        RunCloseCallbacks(panel);
    }

    protected static void Hide(UIBase panel)
    {
        panel.resource.Active = false;
        panel.isExitAniFinish = false;
    }

    protected static void RunCloseCallbacks(UIBase panel)
    {
        var closed = panel.callBack;
        panel.ExitFinishCb?.Invoke();
        closed?.Invoke();
    }

    private void FinaliseCloses()
    {
        var anyDestroyed = false;
        foreach ((var name, var panel) in TakeSnapshot())
        {
            if (!panel.resource.Active)
            {
                continue;
            }

            if (panel.state == UIBase.UIState.DontDestroy)
            {
                FinaliseHiding(panel);
            }
            else if (panel.state == UIBase.UIState.Destroy)
            {
                RunCloseCallbacks(panel);
                panel.Destroy();
                InstanceList.Remove(name);
                ReleaseTemplate(name);
                anyDestroyed = true;
            }
        }

        if (anyDestroyed)
        {
            Resources.UnloadUnused();
        }
    }

    // Only the panel in front hears the back key, so that one press cannot also close what lies under it. While
    // that panel is locked, closing or opening, the press is lost rather than passed on.
    private void PassBackKey()
    {
        if (!Keys.WasPressed(Key.Escape))
        {
            return;
        }

        UIBase? front = null;
        foreach ((var name, var panel) in InstanceList)
        {
            if (IsLive(name, panel) && !panel.IsOverlay
                && (front == null || panel.resource.SiblingIndex > front.resource.SiblingIndex))
            {
                front = panel;
            }
        }

        foreach ((_, var panel) in TakeSnapshot())
        {
            panel.TakeBackKey(panel == front);
        }
    }

    private void NotifyLivePanels(Action<UIBase> notify)
    {
        foreach ((var name, var panel) in InstanceList.ToArray())
        {
            if (IsLive(name, panel))
            {
                notify(panel);
            }
        }
    }

    private List<KeyValuePair<string, UIBase>> TakeSnapshot()
    {
        _snapshot.Clear();
        _snapshot.AddRange(InstanceList);
        return _snapshot;
    }
}
