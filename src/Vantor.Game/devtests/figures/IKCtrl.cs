using Vantor.Engine.Lab;

namespace Vantor.Game.DevTests;

/// <summary>Has the right hand of the figure on its object follow a target.</summary>
public sealed class IKCtrl : Component
{
    public bool ikActive;
    public SceneObject? rightHandObj;

    private Puppet _puppet = null!;

    protected override void OnStart()
    {
        _puppet = Owner.Require<Puppet>();
        _puppet.Reaching += SetGoal;
    }

    private void SetGoal()
    {
        _puppet.PositionWeight = _puppet.RotationWeight = ikActive ? 1 : 0;
        if (ikActive && rightHandObj != null)
        {
            (_puppet.GoalPosition, _puppet.GoalRotation) = (rightHandObj.Position, rightHandObj.Rotation);
        }
    }
}
