namespace Vantor.Game.UI;

/// <summary>Destroys a particle effect's object once the effect has died out.</summary>
public sealed class EffectExist : Component
{
    private Particles ps = null!;

    protected override void OnStart() => ps = Owner.Require<Particles>();

    protected override void OnFrame()
    {
        if (!ps.IsAlive)
        {
            Owner.Destroy();
        }
    }
}
