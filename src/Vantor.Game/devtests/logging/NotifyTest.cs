namespace Vantor.Game.DevTests;

/// <summary>A notification that logs its turn and ends by itself.</summary>
public sealed class NotifyTest : QueueNotifyEventBase
{
    private const float Seconds = 2;
    private const int TaskTrack = 12;

    public override void Enter(params object[] paras)
    {
        Log.Info("Enter");
        TimeTaskManager.m_Instance.AddAimTimeTask(Seconds, () => Global.m_Instance.QNE_AutoDone(), TaskTrack);
    }

    public override void Exit(params object[] paras) => Log.Info("Exit");
}
