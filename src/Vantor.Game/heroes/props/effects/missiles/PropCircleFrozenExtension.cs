namespace Vantor.Game.Heroes;

/// <summary>A piece of a ring of frost, which stays where it is until the match ends. Nothing makes one.</summary>
public sealed class PropCircleFrozenExtension(SceneObject obj, HexPlayer host) : PropExtensionBase(obj, host)
{
    public override bool Run(float SecTime) => false;
}
