/*
 * Passes questions about steering on to the joystick, which Start opens and Stop closes; derived
 * classes may pin it to an edge with LayAt.
 */
namespace RzControl;

/// <summary>Steers with an on-screen joystick.</summary>
public abstract class ControlJoystick(UGUICtrl_JointedArm jointedArm) : ControlBase
{
    private const float EdgeInset = 100;
    private const float Width = 400;

    private readonly UGUICtrl_JointedArm JointedArm = jointedArm;

    public override Vector2 GetDirection() => JointedArm.direction;

    public override bool CheckIsWorking() => JointedArm.isDragging;

    public override void Start() => JointedArm.OpenJointed();

    public override void Stop() => JointedArm.CloseJointed();

    /// <summary>
    /// Undoes what ControlDeskTop switches on when it becomes current.
    /// </summary>
    public override void OnChange() => RZManager.m_Instance.UGUIGameRun.ShowTouchModeCanvas(false);

    protected void LayAt(Edge edge) => JointedArm.Owner.Box.SetInset(edge, EdgeInset, Width);
}
