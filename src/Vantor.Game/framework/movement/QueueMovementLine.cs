namespace Vantor.Game.Framework;

/// <summary>Runs a whole graph as one movement of another.</summary>
public sealed class QueueMovementLine(QueueMovementItem item) : QueueMovementBase
{
    private readonly QueueMovementItem mItem = item;
    private readonly QueueMovementContainer _graph = new(item);

    public IReadOnlyList<QueueMovementItem> GetNextItem() => mItem.GetNextList();

    public override void Reset()
    {
        base.Reset();
        _graph.Begin();
    }

    protected override bool Advance(float deltaTime)
    {
        _graph.Run(deltaTime);
        return _graph.mIsFinish;
    }
}
