namespace Vantor.Engine.Lab;

/// <summary>Lets forces push its object about. It neither falls nor collides.</summary>
public sealed class RigidBody : Component
{
    /// <summary>A force acts for this many seconds.</summary>
    private const float ForceTime = 0.02f;

    public float Mass { get; set; } = 1;

    /// <summary>The rate at which the speed dies away, per second.</summary>
    public float Drag { get; set; }

    public Vector3 Velocity { get; private set; }

    public void AddForce(Vector3 force) => Velocity += force * (ForceTime / Mass);

    protected override void OnAnimate()
    {
        Velocity *= MathF.Exp(-Drag * Clock.Delta);
        Owner.Position += Velocity * Clock.Delta;
    }
}
