namespace Vantor.Game.UI;

/// <summary>Announces a completed mission, over the results screen or the lobby.</summary>
public class QNE_CompleteMission(Mission mission) : PopupNotification<UGUI_MissionCp>
{
    public Mission mission { get; } = mission;

    public override void Enter(params object[] paras)
    {
        base.Enter(paras);
        ABUIManager.m_Instance.LockUI(nameof(UGUI_Hall));
    }

    public override void Exit(params object[] paras)
    {
        base.Exit(paras);
        ABUIManager.m_Instance.UnLockUI(nameof(UGUI_Hall));
    }
}
