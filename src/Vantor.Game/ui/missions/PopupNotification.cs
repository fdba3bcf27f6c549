namespace Vantor.Game.UI;

/// <summary>A queued notification that shows a popup in front and holds the results screen still meanwhile.</summary>
public abstract class PopupNotification<TPopup> : QueueNotifyEventBase
    where TPopup : UIBase, new()
{
    public override void Enter(params object[] paras)
    {
        var panels = ABUIManager.m_Instance;
        UGUI_End.Shown?.LogicPause();
        panels.OpenUI<TPopup>(typeof(TPopup).Name);
        panels.LockUI(nameof(UGUI_End));
        panels.PushUp(typeof(TPopup).Name);
    }

    public override void Exit(params object[] paras)
    {
        UGUI_End.Shown?.LogicResume();
        ABUIManager.m_Instance.UnLockUI(nameof(UGUI_End));
    }
}
