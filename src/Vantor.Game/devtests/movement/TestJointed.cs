namespace Vantor.Game.DevTests;

/// <summary>Keeps an object moving the way that a joystick last pointed.</summary>
public sealed class TestJointed : Component
{
    public UGUICtrl_JointedArm jointed = null!;
    public SceneObject obj = null!;
    public Vector3 dir = Vector3.UnitY;
    public float speed = 1;

    protected override void OnFrame()
    {
        if (jointed.isDragging)
        {
            dir = jointed.direction.WithZ(0);
        }

        obj.Position += dir * speed * Clock.Delta;
    }
}
