namespace Vantor.Game.Framework;

/// <summary>Shows queued notifications one at a time. The one on screen stays at the head until it is done.</summary>
public sealed class QueueNotifyEventContainer
{
    private readonly Queue<QueueNotifyEventBase> mQueue = new();
    private bool isTrigger;

    /// <summary>Queues a notification; it is not shown before the next trigger.</summary>
    public void AddQueueNode(QueueNotifyEventBase notification) => mQueue.Enqueue(notification);

    /// <summary>Shows the next notification, unless one is showing.</summary>
    public void Trigger(params object[] paras)
    {
        if (mQueue.Count == 0)
        {
            isTrigger = false;
        }
        else if (!isTrigger)
        {
            isTrigger = true;
            mQueue.Peek().Enter(paras);
        }
    }

    /// <summary>Ends the shown notification and shows the next.</summary>
    public void AutoDone(params object[] paras)
    {
        HandleDone(paras);
        Trigger();
    }

    /// <summary>Ends the shown notification and leaves the others waiting.</summary>
    public void HandleDone(params object[] paras)
    {
        if (mQueue.Count == 0)
        {
            return;
        }

        mQueue.Peek().Exit(paras);
        mQueue.TryDequeue(out _);
        isTrigger = false;
    }

    /// <summary>Ends the shown notification and drops the waiting ones.</summary>
    public void Clear(params object[] paras)
    {
        if (isTrigger)
        {
            mQueue.Peek().Exit(paras);
        }

        mQueue.Clear();
        isTrigger = false;
    }

    public bool CheckIsEmpty() => mQueue.Count == 0;

    public bool CheckIsRunning() => isTrigger;
}
