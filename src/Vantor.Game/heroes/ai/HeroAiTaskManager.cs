namespace Vantor.Game.Heroes;

/// <summary>The queue of robot decisions, run each frame after all heroes have moved.</summary>
public sealed class HeroAiTaskManager : BaseManager<HeroAiTaskManager>
{
    /// <summary>How many stale tasks end a frame's run. Tasks that do run are not counted.</summary>
    private const int perFrameRunTime = 1;

    private readonly Queue<AiTaskPacket> taskQueue = new();

    public void AddTask(HexPlayer player, HeroAiStateBase.HeroAIState runState, Action? callback) =>
        taskQueue.Enqueue(new AiTaskPacket(player, runState, callback));

    public void Clear() => taskQueue.Clear();

    public override void Update(float SecTime)
    {
        if (!RZManager.m_Instance.IsGaming)
        {
            return;
        }

        if (Keys.WasPressed(Key.C))
        {
            Log.Info($"Queued robot decisions: {taskQueue.Count}");
        }

        var dropped = 0;
        while (dropped < perFrameRunTime && taskQueue.TryDequeue(out var task))
        {
            if (!task.Run())
            {
                dropped++;
            }
        }
    }

    /// <summary>One queued decision.</summary>
    private readonly struct AiTaskPacket(HexPlayer player, HeroAiStateBase.HeroAIState runState, Action? callback)
    {
        /// <summary>Takes the decision, unless the robot has died or left the state that asked for it.</summary>
        public bool Run()
        {
            if (player.isOver || player.AiMachine?.CheckCurState(runState) != true)
            {
                return false;
            }

            callback?.Invoke();
            return true;
        }
    }
}
