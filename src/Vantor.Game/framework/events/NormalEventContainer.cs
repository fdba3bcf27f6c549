namespace Vantor.Game.Framework;

/// <summary>Runs per-frame events in the order they were added and drops each when it finishes.</summary>
public sealed class NormalEventContainer
{
    private readonly LinkedList<NormalEventBase> mList = new();

    public void Add(NormalEventBase normalEvent) => mList.AddLast(normalEvent);

    public void Run(float SecTime)
    {
        // An event may clear this very list, which detaches and releases the nodes that the walk holds.
        var node = mList.First;
        while (node?.List != null)
        {
            var isFinished = node.Value.Run(SecTime);

            // Read after the run, so that events added by it run in this same pass.
            var next = node.Next;
            if (isFinished && node.List != null)
            {
                Release(node, isDeep: false);
            }

            node = next;
        }
    }

    public void Clear(bool isDeepClear)
    {
        var node = mList.First;
        while (node?.List != null)
        {
            var next = node.Next;
            Release(node, isDeepClear);
            node = next;
        }
    }

    private void Release(LinkedListNode<NormalEventBase> node, bool isDeep)
    {
        mList.Remove(node);
        node.Value.Realease(isDeep);
    }
}
