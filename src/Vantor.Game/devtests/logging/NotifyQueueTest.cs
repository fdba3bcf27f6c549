namespace Vantor.Game.DevTests;

/// <summary>Runs the notification queue without the game, and adds a <see cref="NotifyTest"/> to it on N.</summary>
public sealed class NotifyQueueTest : Component
{
    protected override void OnStart()
    {
        TimeTaskManager.m_Instance.Init();
        Global.m_Instance.QNE_Container = new QueueNotifyEventContainer();
    }

    protected override void OnFrame()
    {
        if (Keys.WasPressed(Key.N))
        {
            Global.m_Instance.QNE_Add(new NotifyTest());
            Global.m_Instance.QNE_Trigger();
        }

        TimeTaskManager.m_Instance.Update(Clock.Delta);
    }
}
