/*
 * Holds the game-wide event containers and frame timers, with short forwarding methods for other
 * code. Global.Init creates the three containers, so nothing may be added to them before that.
 * Global.Update then steps the timers first and the two NE containers after them; it does not step
 * the queue.
 */
namespace Vantor.Game.Core;

public partial class Global
{
    public readonly List<AutoTimeBase> TimerList = [];
    public NormalEventContainer NE_Container = null!;
    public NormalEventMapContainer NE_MapContainer = null!;
    public QueueNotifyEventContainer QNE_Container = null!;

    public void QNE_Add(QueueNotifyEventBase node) => QNE_Container.AddQueueNode(node);

    public void QNE_Trigger(params object[] paras) => QNE_Container.Trigger(paras);

    public void QNE_AutoDone(params object[] paras) => QNE_Container.AutoDone(paras);

    public void QNE_HandleDone(params object[] paras) => QNE_Container.HandleDone(paras);

    public bool QNE_IsEmpty() => QNE_Container.CheckIsEmpty();

    public void QNE_Clear() => QNE_Container.Clear();

    public void AddGlobalNE(NormalEventBase normalEvent) => NE_Container.Add(normalEvent);

    public void AddGlobalMapNE(string key, NormalEventBase normalEvent) => NE_MapContainer.Add(key, normalEvent);

    public void ClearMapNE(bool isDeepRealease) => NE_MapContainer.ClearAll(isDeepRealease);

    public void ClearMapNE(string key, bool isDeepRealease) => NE_MapContainer.ClearSingle(key, isDeepRealease);

    /// <summary>Steps the timer every frame until it has finished.</summary>
    public void AddTimerEvent(AutoTimeBase timer) => TimerList.Add(timer);

    private void RunTimers(float deltaTime)
    {
        for (var i = 0; i < TimerList.Count; i++)
        {
            if (TimerList[i].Update(deltaTime))
            {
                // Stepping back keeps the next timer from being skipped: when index 1 is removed,
                // the timer at 2 moves to 1, and i goes to 0 and back to 1.
                TimerList.RemoveAt(i--);
            }
        }
    }
}
