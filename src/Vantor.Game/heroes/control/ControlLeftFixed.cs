namespace RzControl;

/// <summary>Steers with a joystick fixed at the left edge.</summary>
public sealed class ControlLeftFixed(UGUICtrl_JointedArm jointedArm) : ControlJoystick(jointedArm)
{
    public override void OnChange()
    {
        base.OnChange();
        LayAt(Edge.Left);
    }
}
