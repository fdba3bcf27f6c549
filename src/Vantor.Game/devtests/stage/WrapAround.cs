namespace Vantor.Game.DevTests;

/// <summary>Keeps a wandering object in view: leaving a box around the origin, it comes back in on the other side.</summary>
public sealed class WrapAround : Component
{
    public Vector3 Box { get; set; } = Vector3.One;

    protected override void OnLayout() => Owner.Position -= Box * Vector3.Round(Owner.Position / Box);
}
