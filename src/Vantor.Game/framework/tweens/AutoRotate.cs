/*
 * Turns the owner every frame by an angle worked out from the frame's length, so that the speed
 * holds at any frame rate.
 */
namespace Vantor.Game.Framework;

/// <summary>Spins its object about one axis at a constant speed.</summary>
public sealed class AutoRotate : Component
{
    public enum RotateType
    {
        RotateX,
        RotateY,
        RotateZ,
    }

    public RotateType rotateType { get; set; }

    public bool IsWorldSpace { get; set; }

    public bool IsForward { get; set; }

    /// <summary>Degrees a second.</summary>
    public float rotateSpeed { get; set; }

    protected override void OnFrame()
    {
        var axis = rotateType switch
        {
            RotateType.RotateX => Vector3.UnitX,
            RotateType.RotateY => Vector3.UnitY,
            _ => Vector3.UnitZ,
        };
        // At 90 degrees a second, a frame of 0.02 seconds turns 1.8 degrees, or -1.8 while
        // IsForward is left unset.
        Owner.Rotate(axis, (IsForward ? rotateSpeed : -rotateSpeed) * Clock.Delta, IsWorldSpace);
    }
}
