namespace Vantor.Engine.Lab;

/// <summary>The limbs of an animated figure. Its right hand can reach for a goal, on top of what its animator does.</summary>
public sealed class Puppet : Component
{
    private (Vector3 UpperArm, Vector3 Forearm, Vector3 Hand)? _animatedPose;

    /// <summary>Raised in every frame between the animation and the reach: the moment to set the goal.</summary>
    public event Action? Reaching;

    /// <summary>The end of the arm; its parent is the forearm, and the forearm's the upper arm.</summary>
    public SceneObject RightHand { get; set; } = null!;

    public SceneObject LeftFoot { get; set; } = null!;
    public SceneObject RightFoot { get; set; } = null!;
    public Vector3 GoalPosition { get; set; }
    public Quaternion GoalRotation { get; set; } = Quaternion.Identity;

    /// <summary>How far the hand goes from its animated place (0) to the goal (1).</summary>
    public float PositionWeight { get; set; }

    public float RotationWeight { get; set; }

    private SceneObject Forearm => RightHand.Parent!;
    private SceneObject UpperArm => Forearm.Parent!;

    // The animator would take a reach that was left standing for the arm's new resting pose.
    protected override void OnFrame()
    {
        if (_animatedPose is { } pose)
        {
            (UpperArm.LocalEuler, Forearm.LocalEuler, RightHand.LocalEuler) = pose;
        }
    }

    protected override void OnLayout()
    {
        _animatedPose = (UpperArm.LocalEuler, Forearm.LocalEuler, RightHand.LocalEuler);
        Reaching?.Invoke();
        if (PositionWeight > 0)
        {
            Reach(Vector3.Lerp(RightHand.Position, GoalPosition, PositionWeight));
        }

        RightHand.Rotation = Quaternion.Slerp(RightHand.Rotation, GoalRotation, RotationWeight);
    }

    /// <summary>Turns a bone by the shortest way until its tip lies in the direction of the aim.</summary>
    private static void Aim(SceneObject bone, SceneObject tip, Vector3 aim)
    {
        var (from, to) = (tip.Position - bone.Position, aim - bone.Position);
        var axis = Vector3.Cross(from, to).Normalized();
        bone.Rotate(axis == Vector3.Zero ? bone.Forward : axis, Maths.Angle(from, to), inWorld: true);
    }

    /// <summary>The elbow hangs down; a target out of reach gets a straight arm that points at it.</summary>
    private void Reach(Vector3 target)
    {
        var shoulder = UpperArm.Position;
        var towards = (target - shoulder).Normalized();
        if (towards == Vector3.Zero)
        {
            return;
        }

        var upper = Vector3.Distance(shoulder, Forearm.Position);
        var lower = Vector3.Distance(Forearm.Position, RightHand.Position);
        var distance = Vector3.Distance(shoulder, target);
        var along = Math.Clamp((upper * upper - lower * lower + distance * distance) / (2 * distance), -upper, upper);
        var down = (towards * Vector3.Dot(Owner.Up, towards) - Owner.Up).Normalized();
        var aside = (down == Vector3.Zero ? Owner.Right : down) * MathF.Sqrt(upper * upper - along * along);
        Aim(UpperArm, Forearm, shoulder + towards * along + aside);
        Aim(Forearm, RightHand, target);
    }
}
