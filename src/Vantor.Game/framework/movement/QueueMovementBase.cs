namespace Vantor.Game.Framework;

/// <summary>One movement in a movement graph.</summary>
public abstract class QueueMovementBase
{
    private Action? mFinishCallBack;
    private bool mIsFinish;

    /// <summary>Returns true on the one step that finishes the movement, and false before and after it.</summary>
    public bool Run(float deltaTime)
    {
        if (mIsFinish || !Advance(deltaTime))
        {
            return false;
        }

        mIsFinish = true;
        InvokeFinishCallBack();
        return true;
    }

    /// <summary>Goes back to before the first step.</summary>
    public virtual void Reset() => mIsFinish = false;

    public virtual void SetFinishCallBack(Action? callback) => mFinishCallBack = callback;

    public virtual void InvokeFinishCallBack() => mFinishCallBack?.Invoke();

    /// <summary>Moves on and returns true when the end is reached.</summary>
    protected abstract bool Advance(float deltaTime);
}
