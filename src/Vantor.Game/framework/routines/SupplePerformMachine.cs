namespace Vantor.Game.Framework;

/// <summary>Runs its units once a frame, in order, and drops those that are done.</summary>
public sealed class SupplePerformMachine
{
    private readonly LinkedList<SupplePerformBase> mList = new();

    public void Add(SupplePerformBase unit) => mList.AddLast(unit);

    public void Run(float SecTime)
    {
        var node = mList.First;
        while (node != null)
        {
            var isDone = node.Value.Run(SecTime);
            var next = node.Next;
            if (isDone)
            {
                node.List?.Remove(node);
            }

            node = next;
        }
    }

    public void Clear() => mList.Clear();
}
