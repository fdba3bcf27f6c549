namespace VELORIN.QZSDKFramework;

/// <summary>Runs actions handed in from any thread on the main thread, after a delay or in a later frame.</summary>
public class QZSDKLoom : QZSDKMonoSingleton<QZSDKLoom>
{
    // Each queue is its own lock, and guards its cancel list too.
    private readonly List<DelayedQueueItem> _delayed = [];
    private readonly List<DelayedQueueItem> _delayedNextFrame = [];
    private readonly List<DelayedQueueItem> _currentDelayed = [];
    private readonly List<int> cancelList_1 = [];
    private readonly List<int> cancelList_2 = [];
    private long curFrameIndex;
    private int idCount;

    /// <summary>Queues an action for the first drain at least <paramref name="dt"/> seconds away, and returns its id.</summary>
    public int QueueOnMainThread(Action action, float dt = 0)
    {
        lock (_delayed)
        {
            var id = Interlocked.Increment(ref idCount);
            _delayed.Add(new DelayedQueueItem(id, action) { dtime = dt });
            return id;
        }
    }

    public int QueueOnMainThreadNextFrame(Action action)
    {
        lock (_delayedNextFrame)
        {
            var id = Interlocked.Increment(ref idCount);
            _delayedNextFrame.Add(new DelayedQueueItem(id, action) { frameIndex = Interlocked.Read(ref curFrameIndex) });
            return id;
        }
    }

    public void CancelQueueOnMainThreadByID(int id)
    {
        lock (_delayed)
        {
            cancelList_1.Add(id);
        }
    }

    public void CancelQueueOnMainThreadNextFrameByID(int id)
    {
        lock (_delayedNextFrame)
        {
            cancelList_2.Add(id);
        }
    }

    /// <summary>Starts the action on a pool thread, which never keeps the process alive. A failure is logged.</summary>
    public void RunAsync(Action action) => Task.Run(() => Log.Guarded(action));

    /// <summary>Runs what is due: timed actions in queueing order, then next-frame actions in reverse order.</summary>
    public virtual void DrainQueues()
    {
        _currentDelayed.Clear();
        CollectTimed();
        CollectNextFrame();

        // No lock is held here, so an action may queue or cancel others. The batch has left the queues, so one action
        // that fails must not cost the others their turn.
        foreach (var item in _currentDelayed)
        {
            Log.Guarded(item.func);
        }

        Interlocked.Increment(ref curFrameIndex);
    }

    protected override void OnFrame() => DrainQueues();

    private void CollectTimed()
    {
        lock (_delayed)
        {
            ApplyCancels(_delayed, cancelList_1);
            foreach (var item in _delayed)
            {
                item.dtime -= Clock.Delta;
                if (item.dtime <= 0)
                {
                    _currentDelayed.Add(item);
                }
            }

            _delayed.RemoveAll(static item => item.dtime <= 0);
        }
    }

    private void CollectNextFrame()
    {
        lock (_delayedNextFrame)
        {
            ApplyCancels(_delayedNextFrame, cancelList_2);
            for (var i = _delayedNextFrame.Count - 1; i >= 0; i--)
            {
                if (_delayedNextFrame[i].frameIndex < curFrameIndex)
                {
                    _currentDelayed.Add(_delayedNextFrame[i]);
                    _delayedNextFrame.RemoveAt(i);
                }
            }
        }
    }

    private static void ApplyCancels(List<DelayedQueueItem> queue, List<int> cancelled)
    {
        for (var i = queue.Count - 1; i >= 0; i--)
        {
            if (cancelled.Contains(queue[i].id))
            {
                queue.RemoveAt(i);
            }
        }

        cancelled.Clear();
    }

    private sealed class DelayedQueueItem(int id, Action func)
    {
        public readonly int id = id;
        public readonly Action func = func;

        /// <summary>Seconds left, for a timed action.</summary>
        public float dtime;

        /// <summary>The drain counter when a next-frame action was queued.</summary>
        public long frameIndex;
    }
}
