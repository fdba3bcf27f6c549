namespace RzControl;

/// <summary>Steers with a joystick that appears where the finger lands.</summary>
public sealed class ControlFollow(UGUICtrl_JointedArm jointedArm) : ControlJoystick(jointedArm);
