using System.Collections;

namespace Vantor.Engine;

/// <summary>Behaviour attached to a scene object. It runs while it is enabled and its object is active in the tree.</summary>
public abstract class Component
{
    private bool _enabled = true;
    private bool _created;
    private bool _started;

    public SceneObject Owner { get; internal set; } = null!;
    public bool IsDestroyed => Owner.IsDestroyed;

    public bool Enabled
    {
        get => _enabled;
        set
        {
            _enabled = value;
            if (_created)
            {
                Refresh();
            }
        }
    }

    internal bool IsRunning { get; private set; }

    /// <summary>The phases whose lists hold this component; a list lets go of a stopped component lazily.</summary>
    internal FramePhases ListedIn { get; set; }

    /// <summary>Runs the routine to its first wait now and the rest over later frames, until the object is deactivated.</summary>
    public Routine StartRoutine(IEnumerator steps) => Routines.Start(this, steps);

    public void StopRoutine(Routine routine) => routine.Stop();

    public void StopAllRoutines() => Routines.StopAll(this);

    /// <summary>Once, when the object is first active in the tree; content has set the fields by then.</summary>
    protected virtual void OnCreate()
    {
    }

    protected virtual void OnEnable()
    {
    }

    /// <summary>Once, before the first frame callback.</summary>
    protected virtual void OnStart()
    {
    }

    protected virtual void OnFrame()
    {
    }

    /// <summary>After every frame callback and routine: the turn of animators, skeletons and particles.</summary>
    protected virtual void OnAnimate()
    {
    }

    /// <summary>The last step before drawing.</summary>
    protected virtual void OnLayout()
    {
    }

    protected virtual void OnDisable()
    {
    }

    protected virtual void OnDestroy()
    {
    }

    protected virtual void OnPause(bool paused)
    {
    }

    protected virtual void OnFocus(bool focused)
    {
    }

    protected virtual void OnQuit()
    {
    }

    internal void Refresh()
    {
        if (!_created && Owner.ActiveInTree)
        {
            _created = true;
            Receive(Callback.Create);
        }

        var running = _enabled && Owner.ActiveInTree;
        if (running == IsRunning)
        {
            return;
        }

        IsRunning = running;
        if (running)
        {
            FrameLists.Enlist(this);
        }

        Receive(running ? Callback.Enable : Callback.Disable);
    }

    internal void Dismantle()
    {
        if (!_created)
        {
            return;
        }

        // Destroyed from another's callback, it may not have been told yet that it has stopped.
        Refresh();
        Receive(Callback.Destroy);
    }

    /// <summary>
    /// Runs one callback. A failure is logged, so that one faulty component cannot stop the frame; only broken content,
    /// which no frame can make up for, goes on to the host.
    /// </summary>
    internal void Receive(Callback callback, bool flag = false)
    {
        try
        {
            switch (callback)
            {
                case Callback.Create: OnCreate(); break;
                case Callback.Enable: OnEnable(); break;
                case Callback.Frame: RunFrame(); break;
                case Callback.Animate: OnAnimate(); break;
                case Callback.Layout: OnLayout(); break;
                case Callback.Disable: OnDisable(); break;
                case Callback.Destroy: OnDestroy(); break;
                case Callback.Pause: OnPause(flag); break;
                case Callback.Focus: OnFocus(flag); break;
                case Callback.Quit: OnQuit(); break;
            }
        }
        catch (Exception failure) when (!BrokenContentException.Stops(failure))
        {
            Log.Exception(failure);
        }
    }

    private void RunFrame()
    {
        if (!_started)
        {
            _started = true;
            OnStart();
        }

        if (IsRunning)
        {
            OnFrame();
        }
    }
}
