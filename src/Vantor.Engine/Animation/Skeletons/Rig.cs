/*
 * Flattens a tree of bone nodes into a list, hangs the picture's parts on it as slots and ties
 * animation tracks to bone indices. The constructor works in a fixed order: the picture first,
 * since pivots and part names are checked against it, then the bones, then the slots and
 * animations that refer to them by index. Skeleton poses and draws from the result.
 */
namespace Vantor.Engine.Animation;

/// <summary>A skeleton file read into bones, each after its parent, and slots from back to front.</summary>
internal sealed class Rig
{
    private const string RootBone = "root";

    private readonly Dictionary<string, int> _boneOfPart = [];
    private readonly IFigurePicture _picture;

    public Rig(Node root, IFigurePicture? picture = null)
    {
        _picture = picture ?? root.Read<VectorSprite>("picture");
        // The root takes index 0, which is also what a part that no bone claims and a track
        // without a target fall back to.
        Bones.Add(new Bone(RootBone, -1, Pivot(root, Vector2.Zero), 1));
        AddBones(root, 0);

        // The lookup yields an empty sequence for a part in no skin, and a slot without skins
        // shows in all of them.
        var skins = root.ChildrenTagged("Skin")
            .SelectMany(skin => Parts(skin.Require("parts")).Select(part => (Part: part, Name: skin.Read<string>("name"))))
            .ToLookup(entry => entry.Part, entry => entry.Name);
        Slots = [.. _picture.PartIds.Select(id =>
            new Slot(_picture.Part(id), _boneOfPart.GetValueOrDefault(id), [.. skins[id]]))];
        Animations = Clip.ReadAll(root, "Animation", "bone").ToDictionary(entry => entry.Key, entry => Bind(entry.Value));
    }

    public List<Bone> Bones { get; } = [];
    public Slot[] Slots { get; }
    public Dictionary<string, BoundClip> Animations { get; }

    private Vector2 Pivot(Node node, Vector2 fallback) =>
        node["pivot"] is null ? fallback : _picture.FromDrawing(node.Read<Vector2>("pivot"));

    private void AddBones(Node parentNode, int parent)
    {
        foreach (var node in parentNode.ChildrenTagged("Bone"))
        {
            var name = node.Read<string>("name");
            var index = Bones.Count;
            // A bone without a pivot of its own turns about its parent's.
            Bones.Add(new Bone(name, parent, Pivot(node, Bones[parent].Pivot), node.Read("alpha", 1f)));
            // A bone carries the part of its own name unless an earlier bone has claimed it. A
            // "parts" list overwrites earlier claims, so the last list to name a part wins.
            _boneOfPart.TryAdd(name, index);
            foreach (var part in node.Fields.TryGetValue("parts", out var parts) ? Parts(parts) : [])
            {
                _boneOfPart[part] = index;
            }

            // Recursing after the bone is added keeps each parent at a lower index than its
            // children, which Skeleton needs to pose them in one pass.
            AddBones(node, index);
        }
    }

    private string[] Parts(Field list)
    {
        var parts = ValueParser.Items(list.Text);
        return parts.Except(_picture.PartIds).FirstOrDefault() is { } missing
            ? throw list.Mistake($"the picture has no part \"{missing}\"")
            : parts;
    }

    private BoundClip Bind(Clip clip) => new(clip, Array.ConvertAll(clip.Tracks, track =>
    {
        // Where bones share a name, the first in the list is the one animated.
        var bone = track.Target.Length == 0 ? 0 : Bones.FindIndex(bone => bone.Name == track.Target);
        return bone >= 0 ? bone : throw track.Origin.Mistake($"there is no bone \"{track.Target}\"");
    }));

    public sealed record Bone(string Name, int Parent, Vector2 Pivot, float Alpha);

    /// <summary>A part of the picture on a bone. One that belongs to skins shows only in those.</summary>
    public sealed record Slot(Sprite Picture, int Bone, string[] Skins);

    /// <summary>An animation and the bone of each of its tracks.</summary>
    public sealed record BoundClip(Clip Clip, int[] Bones);
}
