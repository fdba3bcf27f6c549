namespace Vantor.Engine.Animation;

/// <summary>A named set of tracks: a state of an animator or an animation of a skeleton.</summary>
internal sealed class Clip
{
    private const float ShortestLength = 0.001f;

    public Clip(Node node, string targetAttribute)
    {
        Name = node.Read<string>("name");
        Tracks = [.. node.ChildrenTagged("Track").SelectMany(track => Track.Read(track, targetAttribute))];
        Loops = node.Read("loop", false);
        Next = node["next"];
        var lastKey = Tracks.Select(track => track.Keys.End + track.Delay).DefaultIfEmpty().Max();
        Length = MathF.Max(ShortestLength, node.Read("length", lastKey));
    }

    public string Name { get; }
    public Track[] Tracks { get; }
    public float Length { get; }
    public bool Loops { get; }

    /// <summary>The state that follows by itself.</summary>
    public string? Next { get; }

    /// <summary>
    /// Reads the clips of a file; of two with one name the later stands, so that a file can replace what it includes.
    /// </summary>
    public static Dictionary<string, Clip> ReadAll(Node root, string tag, string targetAttribute)
    {
        var clips = new Dictionary<string, Clip>();
        foreach (var clip in root.ChildrenTagged(tag).Select(node => new Clip(node, targetAttribute)))
        {
            clips[clip.Name] = clip;
        }

        return clips;
    }

    /// <summary>A track's value at a time. In a loop a delay is a shift of phase.</summary>
    public Vector4 Sample(Track track, float time, bool looping) =>
        track.Keys.Sample(looping ? ((time - track.Delay) % Length + Length) % Length : MathF.Min(time, Length) - track.Delay);
}
