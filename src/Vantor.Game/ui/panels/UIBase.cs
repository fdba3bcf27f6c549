namespace Vantor.Game.UI;

/// <summary>The base of every screen: one scene object, its enter, run and exit cycle, and its input lock.</summary>
public partial class UIBase
{
    private const string NamePrefix = "UGUI_";
    private const string EnterState = "Enter";
    private const string IdleState = "Update";
    private const string ExitState = "Exit";

    /// <summary>The panel's scene object; gone after <see cref="Destroy"/>.</summary>
    public SceneObject resource = null!;
    public Animator? animator;
    public bool isNeedJumpExitAnimation;
    public bool isNeedDestroy;
    public bool isExitAniFinish;
    public UIState state;

    /// <summary>The open callback while entering, the close callback while exiting.</summary>
    public Action? callBack;
    public bool isLock;
    public float animationSpeed = 1;

    /// <summary>The registered name after its first underscore.</summary>
    public string name = "";
    public string? gameanalyticsName;
    public Action? EnterFinishCb;

    /// <summary>Runs when the exit animation ends, and again when the manager finalises the close.</summary>
    public Action? ExitFinishCb;
    public float LockTime;
    public bool AutoUnlockFlag;
    public Action? autoUnlockCallBack;

    /// <summary>Where a panel is in its cycle. The last two wait for the manager to finalise the close.</summary>
    public enum UIState
    {
        None,
        Enter,
        Run,
        Exit,
        Destroy,
        DontDestroy,
    }

    private bool IsAnimating => animator is { NormalizedTime: < 1 };

    /// <summary>Runs once, right after the panel's object is created.</summary>
    public virtual void Init()
    {
    }

    public virtual void OnEnter(params object[] paras)
    {
        state = UIState.Enter;
        PlayTransition(EnterState);
        Lock();
    }

    public virtual void OnExit(params object[] paras)
    {
        if (!isNeedJumpExitAnimation)
        {
            PlayTransition(ExitState);
        }

        Lock();
    }

    /// <summary>Takes the place of <see cref="OnEnter"/> when the panel appears without its animation.</summary>
    public virtual void virtualEnter(params object[] paras)
    {
    }

    public virtual void Destroy()
    {
        resource.DestroyNow();
        resource = null!;
        animator = null;
    }

    public virtual void Update(float secTime)
    {
        switch (state)
        {
            case UIState.Enter:
                OnEnterAnimation(secTime);
                break;
            case UIState.Run:
                Run(secTime);
                break;
            case UIState.Exit when isNeedJumpExitAnimation || isExitAniFinish:
                state = isNeedDestroy ? UIState.Destroy : UIState.DontDestroy;
                break;
            case UIState.Exit:
                OnExitAnition(secTime);
                break;
        }

        CountDownAutoUnlock(secTime);
    }

    public virtual void OnEnterAnimation(float secTime)
    {
        if (!IsAnimating)
        {
            FinishEnter(callBack);
        }
    }

    /// <summary>The step of a shown panel. A panel that does not override it is no longer stepped.</summary>
    public virtual void Run(float secTime) => state = UIState.None;

    public virtual void OnExitAnition(float secTime)
    {
        if (IsAnimating)
        {
            return;
        }

        isExitAniFinish = true;
        UnLock();
        ExitFinishCb?.Invoke();
    }

    public virtual void OnPause(bool isPause)
    {
    }

    public virtual void OnFocus(bool isFocus)
    {
    }

    public bool CheckIsLock() => isLock;

    public void Lock() => isLock = true;

    public void UnLock() => isLock = false;

    /// <summary>Unlocks after <paramref name="time"/> seconds of the panel's own stepping. It does not lock.</summary>
    public void AutoUnlock(float time)
    {
        LockTime = time;
        AutoUnlockFlag = true;
    }

    public void CancelAutoUnlock() => AutoUnlockFlag = false;

    public void Close(
        bool isJumpAnimation = false, bool isDestroy = false, Action? callback = null, float animationSpeed = 1,
        params object[] paras) =>
        ABUIManager.m_Instance.CloseUI(NamePrefix + name, isJumpAnimation, isDestroy, callback, animationSpeed, paras);

    /// <summary>Enters at once, in the pose in which the enter animation ends.</summary>
    internal void JumpEnter(Action? opened, object[] paras)
    {
        virtualEnter(paras);
        FinishEnter(opened);
        ShowEnteredPose();
        CoroutineHelper.DelayRunByFrame(1, PlayIdle);
    }

    internal void ShowEnteredPose()
    {
        animator = resource.Get<Animator>();
        animator?.Play(EnterState, normalizedTime: 1);
    }

    private void PlayIdle()
    {
        // A transition that began during the frame's wait must not be cut short.
        if (state is UIState.Run or UIState.None && animator != null && animator.HasState(IdleState))
        {
            animator.Rebind();
            animator.Play(IdleState);
        }
    }

    private void PlayTransition(string animatorState)
    {
        animator = resource.Get<Animator>();
        if (animator == null)
        {
            return;
        }

        animator.Enabled = true;
        animator.Rebind();
        animator.Speed = animationSpeed;
        animator.Play(animatorState);
    }

    private void FinishEnter(Action? opened)
    {
        state = UIState.Run;
        UnLock();
        EnterFinishCb?.Invoke();
        opened?.Invoke();
    }

    private void CountDownAutoUnlock(float secTime)
    {
        if (!AutoUnlockFlag)
        {
            return;
        }

        LockTime -= secTime;
        if (LockTime <= 0)
        {
            UnLock();
            AutoUnlockFlag = false;
            autoUnlockCallBack?.Invoke();
        }
    }
}
