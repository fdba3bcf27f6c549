namespace Vantor.Game.DevTests;

/// <summary>Points its object along a direction, and moves it by that direction in the object's own, turned space.</summary>
public sealed class rotatemathtest : Component
{
    public Vector3 dir;
    public float speed;

    protected override void OnFrame()
    {
        if (Keys.WasPressed(Key.C))
        {
            Owner.RotateBySpeedDir(dir);
        }

        Owner.Position += Vector3.Transform(dir * speed * Clock.Delta, Owner.Rotation);
        Owner.RotateBySpeedDir(dir);
    }
}
