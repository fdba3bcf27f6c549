namespace Vantor.Game.Framework;

/// <summary>Plays a movement graph from its first node.</summary>
public sealed class QueueMovementContainer(QueueMovementItem firstItem)
{
    private readonly QueueMovementItem mFirstItem = firstItem;
    private readonly List<QueueMovementItem> mRunningList = [];
    private Action? mFinishCallBack;

    public bool mIsStart { get; private set; }

    public bool mIsFinish { get; private set; }

    public void SetFinishCallBack(Action? callback) => mFinishCallBack = callback;

    public void Begin()
    {
        Reset();
        mRunningList.Add(mFirstItem);
        mIsStart = true;
    }

    public void Run(float deltaTime)
    {
        if (!mIsStart || mIsFinish)
        {
            return;
        }

        var index = 0;
        while (index < mRunningList.Count)
        {
            var item = mRunningList[index];
            if (!item.Run(deltaTime))
            {
                index++;
            }
            else if (mRunningList.Remove(item))
            {
                StartSuccessors(item);
            }
        }

        if (mRunningList.Count > 0)
        {
            return;
        }

        mIsFinish = true;
        mFinishCallBack?.Invoke();
    }

    /// <summary>Stops the graph and puts its objects back where they begin.</summary>
    public void Reset()
    {
        mFirstItem.Reset();
        mRunningList.Clear();
        mIsStart = false;
        mIsFinish = false;
    }

    private void StartSuccessors(QueueMovementItem item)
    {
        foreach (var next in item.GetNextList())
        {
            // Where two branches join, a node listed twice would run at double speed.
            if (!mRunningList.Contains(next))
            {
                mRunningList.Add(next);
            }
        }
    }
}
