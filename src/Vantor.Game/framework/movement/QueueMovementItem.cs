namespace Vantor.Game.Framework;

/// <summary>A node of a movement graph: movements that run together, and the nodes that start when all are done.</summary>
public sealed class QueueMovementItem
{
    private readonly List<QueueMovementBase> mCurrent = [];
    private readonly List<QueueMovementItem> mNextList = [];
    private Action? mCallBack;
    private int mFinishCount;
    private bool mIsFinish;

    public QueueMovementBase AddEvent(QueueMovementBase movement)
    {
        mCurrent.Add(movement);
        return movement;
    }

    /// <summary>Creates a successor and returns it.</summary>
    public QueueMovementItem AddNext()
    {
        var next = new QueueMovementItem();
        AddNextAppend(next);
        return next;
    }

    public void AddNextAppend(QueueMovementItem item) => mNextList.Add(item);

    public IReadOnlyList<QueueMovementItem> GetNextList() => mNextList;

    public void SetFinishCallBack(Action? callback) => mCallBack = callback;

    /// <summary>Returns true once all its movements are done.</summary>
    public bool Run(float deltaTime)
    {
        if (mIsFinish)
        {
            return true;
        }

        foreach (var movement in mCurrent)
        {
            if (movement.Run(deltaTime))
            {
                mFinishCount++;
            }
        }

        if (mFinishCount < mCurrent.Count)
        {
            return false;
        }

        mIsFinish = true;
        mCallBack?.Invoke();
        return true;
    }

    /// <summary>Successors go first, so that an object moved by several nodes ends up where the earliest begins.</summary>
    public void Reset()
    {
        mNextList.ForEach(next => next.Reset());
        mCurrent.ForEach(movement => movement.Reset());
        mFinishCount = 0;
        mIsFinish = false;
    }
}
