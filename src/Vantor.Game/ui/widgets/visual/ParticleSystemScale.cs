namespace Vantor.Game.UI;

/// <summary>Keeps the materials of the particles below it informed of its scale, its place and its mask.</summary>
public sealed class ParticleSystemScale : Component
{
    private const float Far = 10000;

    public float scaleSize = 1;
    public UGUICtrl_ParticleMask? mask;

    private Particles[] pr = [];

    /// <summary>Finds the particles and clips them to the mask, if there is one.</summary>
    public void Match()
    {
        foreach (var material in Collect())
        {
            mask?.Match(material);
        }
    }

    /// <summary>Finds the particles and lifts their clipping.</summary>
    public void MatchUnBoard()
    {
        foreach (var material in Collect())
        {
            UGUICtrl_ParticleMask.Clip(material, Rect.FromEdges(-Far, -Far, Far, Far));
        }
    }

    public void Clear() => pr = [];

    public void Deal()
    {
        foreach (var particles in pr)
        {
            particles.Material?.SetVector("_Scale", new Vector4(new Vector3(scaleSize), 1));
            particles.Material?.SetVector("_Position", new Vector4(Owner.Position, 1));
        }
    }

    protected override void OnStart() => Match();

    protected override void OnFrame() => Deal();

    private List<Material> Collect()
    {
        pr = [.. Owner.GetAllInTree<Particles>()];
        return [.. pr.Select(particles => particles.Material).OfType<Material>()];
    }
}
