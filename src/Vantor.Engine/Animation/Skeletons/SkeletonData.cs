namespace Vantor.Engine.Animation;

/// <summary>A figure: the parts of one picture hung on bones, its skins and its animations.</summary>
public sealed class SkeletonData : XmlAsset
{
    internal SkeletonData(ContentFile file) : base(file)
    {
    }

    public IEnumerable<string> AnimationNames => Rig.Animations.Keys;

    internal Rig Rig => field ??= new Rig(Composer.Compose(File));

    public override void Prepare()
    {
        // A file without a picture only lends its animations to others.
        if (Source["picture"] is null && Source["from"] is null)
            return;
        foreach (var slot in Rig.Slots)
            slot.Picture.Prepare();
    }
}
