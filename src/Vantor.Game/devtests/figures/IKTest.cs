/*
 * Looks up the figure's feet and rigid body once at the start, then turns the held keys into
 * forces on that body every frame.
 */
using Vantor.Engine.Lab;

namespace Vantor.Game.DevTests;

/// <summary>Pushes the figure on its object forwards while W is held and backwards while S is.</summary>
public sealed class IKTest : Component
{
    public float moveSpeed = 400;

    private RigidBody _body = null!;

    public SceneObject LeftFoot { get; private set; } = null!;
    public SceneObject RightFoot { get; private set; } = null!;

    protected override void OnStart()
    {
        var puppet = Owner.Require<Puppet>();
        (LeftFoot, RightFoot) = (puppet.LeftFoot, puppet.RightFoot);
        _body = Owner.Require<RigidBody>();
    }

    protected override void OnFrame()
    {
        // Scaled by frame time: at 400 and a frame of 0.02 seconds the push is 8 long.
        var push = Owner.Forward * Clock.Delta * moveSpeed;
        if (Keys.IsHeld(Key.W))
        {
            _body.AddForce(push);
        }

        // Not an else, so holding both keys adds two opposite forces that cancel out.
        if (Keys.IsHeld(Key.S))
        {
            _body.AddForce(-push);
        }
    }
}
