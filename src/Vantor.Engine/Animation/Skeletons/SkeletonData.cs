namespace Vantor.Engine.Animation;

/// <summary>A figure: the parts of one picture hung on bones, its skins and its animations.</summary>
public sealed class SkeletonData : XmlAsset
{
    internal SkeletonData(ContentFile file) : base(file)
    {
    }

    /// <summary>The parts of a figure that was made at run time.</summary>
    public SkeletonAtlas? Atlas { get; private init; }

    public IEnumerable<string> AnimationNames => Rig.Animations.Keys;

    internal Rig Rig => field ??= new Rig(Atlas is null ? Composer.Compose(File) : SkeletonJson.Parse(File), Atlas);

    /// <summary>A figure from material that is not part of the content.</summary>
    public static SkeletonData FromJson(string json, SkeletonAtlas atlas) =>
        new(new ContentFile($"{atlas.Name}.json", json)) { Atlas = atlas };

    public override void Prepare() => Parts().ForEach(part => part.Prepare());

    internal override void Preload() => Parts().ForEach(part => part.Preload());

    /// <summary>A file without a picture has none: it only lends its animations to others.</summary>
    private List<Sprite> Parts() =>
        Atlas is null && Source["picture"] is null && Source["from"] is null ? [] : [.. Rig.Slots.Select(slot => slot.Picture)];
}
