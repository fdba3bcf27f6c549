namespace Vantor.Game.Framework;

/// <summary>A fixed sequence of steps, each ended by time, by a named trigger or by an animation.</summary>
public sealed class AutoQueueEvent
{
    private readonly List<QueueNode> queueEvent = [];
    private int index;
    private bool isFinished;
    private bool isStart;

    public void AddTimeEvent(float time, Action? enter, Action? exit) => queueEvent.Add(new QueueNode(time, enter, exit));

    public void AddTriggerEvent(string keyName, Action? enter, Action? exit) =>
        queueEvent.Add(new QueueNode(keyName, enter, exit));

    public void AddAnimatorEvent(Animator animator, Action? enter, Action? exit, float aimTime = 1) =>
        queueEvent.Add(new QueueNode(animator, enter, exit, aimTime));

    public void Begin(int step = 0)
    {
        isStart = true;
        index = step;
        queueEvent[index].Enter();
    }

    public void Run(float deltaTime)
    {
        if (!isFinished && queueEvent[index].Run(deltaTime))
        {
            MoveOn();
        }
    }

    public void Trigger(string keyName)
    {
        if (!isFinished && queueEvent[index].Trigger(keyName))
        {
            MoveOn();
        }
    }

    /// <summary>Rewinds without entering the first step; <see cref="Begin"/> does that.</summary>
    public void Reset()
    {
        foreach (var node in queueEvent)
        {
            node.Reset();
        }

        index = 0;
        isFinished = false;
        isStart = false;
    }

    public bool CheckIsStart() => isStart;

    public bool CheckIsFinished() => isFinished;

    private void MoveOn()
    {
        if (index == queueEvent.Count - 1)
        {
            isFinished = true;
        }
        else
        {
            queueEvent[++index].Enter();
        }
    }
}
