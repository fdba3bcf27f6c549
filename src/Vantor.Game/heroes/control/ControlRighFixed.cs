namespace RzControl;

/// <summary>Steers with a joystick fixed at the right edge.</summary>
public sealed class ControlRighFixed(UGUICtrl_JointedArm jointedArm) : ControlJoystick(jointedArm)
{
    public override void OnChange()
    {
        base.OnChange();
        LayAt(Edge.Right);
    }
}
