namespace Vantor.Game.Framework;

/// <summary>A notification that waits for its turn in a <see cref="QueueNotifyEventContainer"/>.</summary>
public class QueueNotifyEventBase
{
    public virtual void Enter(params object[] paras)
    {
    }

    public virtual void Exit(params object[] paras)
    {
    }
}
