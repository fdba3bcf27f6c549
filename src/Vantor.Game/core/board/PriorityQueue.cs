namespace Vantor.Game.Core;

/// <summary>A smallest-first queue which, unlike the class library's, keeps equal priorities in their order of arrival.</summary>
public sealed class PriorityQueue<TPriority, TValue> where TPriority : notnull
{
    private readonly SortedList<TPriority, Queue<TValue>> _queues = [];

    public bool IsEmpty => _queues.Count == 0;

    public void Enqueue(TPriority priority, TValue value)
    {
        if (!_queues.TryGetValue(priority, out var queue))
        {
            _queues.Add(priority, queue = new Queue<TValue>());
        }

        queue.Enqueue(value);
    }

    public TValue Dequeue()
    {
        var first = _queues.GetValueAtIndex(0);
        var value = first.Dequeue();
        if (first.Count == 0)
        {
            _queues.RemoveAt(0);
        }

        return value;
    }
}
