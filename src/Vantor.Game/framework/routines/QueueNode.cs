namespace Vantor.Game.Framework;

/// <summary>One step of an <see cref="AutoQueueEvent"/>. The call that ends it runs its exit and returns true.</summary>
public sealed class QueueNode
{
    private readonly Type mType;
    private readonly Action? OnEnterEvent;
    private readonly Action? OnExitEvent;
    private readonly string? orderKeyName;
    private readonly float AimTime;
    private readonly Animator? Amt;
    private readonly float AimNormalizeTime;
    private float CurTime;

    /// <summary>A step that ends after a time.</summary>
    public QueueNode(float time, Action? enter, Action? exit)
        : this(Type.time, enter, exit)
    {
        AimTime = CurTime = time;
    }

    /// <summary>A step that ends when it is triggered with its key.</summary>
    public QueueNode(string keyName, Action? enter, Action? exit)
        : this(Type.trigger, enter, exit)
    {
        orderKeyName = keyName;
    }

    /// <summary>A step that ends when the animator's state reaches a point, 1 being one full play.</summary>
    public QueueNode(Animator animator, Action? enter, Action? exit, float aimTime)
        : this(Type.animator, enter, exit)
    {
        Amt = animator;
        AimNormalizeTime = aimTime;
    }

    private QueueNode(Type type, Action? enter, Action? exit)
    {
        mType = type;
        OnEnterEvent = enter;
        OnExitEvent = exit;
    }

    public enum Type
    {
        time,
        trigger,
        animator,
    }

    public void Enter() => OnEnterEvent?.Invoke();

    public bool Run(float deltaTime) => mType switch
    {
        Type.time => TimeRun(deltaTime),
        Type.animator => AmtRun(),
        _ => false,
    };

    public bool Trigger(string keyName) => EndIf(mType == Type.trigger && keyName == orderKeyName);

    public void Reset() => CurTime = AimTime;

    private bool TimeRun(float deltaTime)
    {
        CurTime -= deltaTime;
        return EndIf(CurTime <= 0);
    }

    private bool AmtRun() => EndIf(Amt?.NormalizedTime >= AimNormalizeTime);

    private bool EndIf(bool hasEnded)
    {
        if (hasEnded)
        {
            OnExitEvent?.Invoke();
        }

        return hasEnded;
    }
}
