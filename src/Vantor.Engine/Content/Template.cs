namespace Vantor.Engine.Content;

/// <summary>A tree of scene objects described in content, from which any number of copies can be made.</summary>
public sealed class Template : XmlAsset
{
    internal Template(ContentFile file) : base(file)
    {
    }

    internal ObjectPlan Plan => field ??= new ObjectPlan(Composer.Compose(File), Name);

    /// <summary>Makes the objects under a parent, placed in it as the file says.</summary>
    public SceneObject Create(SceneObject? parent = null) => Plan.Build(parent);

    public override void Prepare() => _ = Plan;
}
