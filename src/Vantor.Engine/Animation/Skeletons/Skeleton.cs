/*
 * Plays up to three animations at once on the bones of a Rig and stamps the rig's slots where
 * those bones end up. Play fills a track, OnAnimate moves the times on through Advance, and Draw
 * rebuilds the poses from those times before it stamps anything. No pose carries over from one
 * frame to the next, so the tracks alone decide what is seen.
 */
namespace Vantor.Engine.Animation;

/// <summary>
/// Draws and animates a figure, on the board or in the UI. Animations on higher tracks act on top of lower ones.
/// </summary>
public sealed class Skeleton : Graphic
{
    private const int TrackCount = 3;

    private readonly Playing[] _tracks = new Playing[TrackCount];
    private Pose[] _poses = [];

    /// <summary>Raised with an animation's name when it reaches its end; for a loop, after every round.</summary>
    public event Action<string>? Completed;

    public SkeletonData? Data
    {
        get;
        set
        {
            // Playing clips hold bone indices of the former rig, so they must not outlive a change
            // of data.
            field = value;
            ClearTracks();
        }
    }

    public string Skin { get; set; } = "default";

    /// <summary>The animation that loops from the start.</summary>
    public string? Start { get; set; }

    public float Speed { get; set; } = 1;

    public string? Current(int track = 0) => _tracks[track].Animation?.Clip.Name;

    /// <summary>
    /// Replaces whatever the track held and begins at time 0, even for the same animation. An
    /// unknown name, or a skeleton without data, throws; Reset therefore looks the name up first.
    /// </summary>
    public void Play(string animation, bool loop, int track = 0) => _tracks[track] = new Playing
    {
        Animation = Data?.Rig.Animations.GetValueOrDefault(animation)
            ?? throw new InvalidOperationException($"The skeleton of {Owner.Path} has no animation \"{animation}\"."),
        Loops = loop,
    };

    public void ClearTrack(int track) => _tracks[track] = default;

    public void ClearTracks() => Array.Clear(_tracks);

    /// <summary>Starts anew: the resting pose, then the starting animation if the figure has it.</summary>
    public void Reset()
    {
        ClearTracks();
        if (Start is not null && Data?.Rig.Animations.ContainsKey(Start) == true)
        {
            Play(Start, loop: true);
        }
    }

    public void Advance(float seconds)
    {
        for (var i = 0; i < TrackCount; i++)
        {
            ref var playing = ref _tracks[i];
            // An animation that is over stays on its track, so PoseBones goes on holding its last
            // pose until the track is cleared or replaced.
            if (playing.Animation?.Clip is not { } clip || playing.IsOver)
            {
                continue;
            }

            playing.Time += seconds * Speed;
            // With length 0.5, time 0.45 and a step of 0.2, a loop goes on at 0.15, while a single
            // run stops at 0.5. A step that spans several rounds raises the event once. Clip keeps
            // its length above zero, so the remainder is defined.
            if (playing.Time < clip.Length)
            {
                continue;
            }

            (playing.Time, playing.IsOver) = playing.Loops ? (playing.Time % clip.Length, false) : (clip.Length, true);
            // Raised after the track is updated and with nothing written to it afterwards, so a
            // handler can play the next animation on the same track.
            Completed?.Invoke(clip.Name);
        }
    }

    public override void Draw(Painter painter)
    {
        if (Data?.Rig is not { } rig)
        {
            return;
        }

        PoseBones(rig, Matrix3x2.CreateScale(painter.PictureUnit) * painter.Transform);
        foreach (var slot in rig.Slots)
        {
            ref var pose = ref _poses[slot.Bone];
            if (pose.Color.A > 0 && (slot.Skins.Length == 0 || slot.Skins.Contains(Skin)))
            {
                painter.Stamp(slot.Picture, pose.ToWorld, pose.Color, painter.PictureUnit);
            }
        }
    }

    protected override void OnCreate()
    {
        // An animation that was played before creation is kept.
        if (Start is not null && Data is not null && Current() is null)
        {
            Play(Start, loop: true);
        }
    }

    protected override void OnAnimate() => Advance(Clock.Delta);

    /// <summary>
    /// Move, turn and scale add up over the tracks, whereas alpha and colour overwrite, so there
    /// the highest track that sets them wins. Show shares the alpha, so 0 hides the bone; Fill has
    /// no effect on a bone.
    /// </summary>
    private static void Mix(ref Pose pose, Channel channel, Vector4 value)
    {
        switch (channel)
        {
            case Channel.Move: pose.Move += value.AsVector2(); break;
            case Channel.Turn: pose.Turn += value.X; break;
            case Channel.Scale: pose.Scale *= value.AsVector2(); break;
            case Channel.Alpha or Channel.Show: pose.Color.A = value.X; break;
            case Channel.Color: pose.Color = Color.FromVector(value); break;
        }
    }

    private void PoseBones(Rig rig, in Matrix3x2 toWorld)
    {
        // The array only grows, so it may be longer than the present rig; loops go by the count of
        // bones.
        if (_poses.Length < rig.Bones.Count)
        {
            _poses = new Pose[rig.Bones.Count];
        }

        for (var i = 0; i < rig.Bones.Count; i++)
        {
            // Scale has to start at one, because Mix multiplies it and a default pose would
            // collapse to nothing.
            _poses[i] = new Pose { Scale = Vector2.One, Color = Color.White.WithAlpha(rig.Bones[i].Alpha) };
        }

        foreach (var playing in _tracks)
        {
            if (playing.Animation is not var (clip, bones))
            {
                continue;
            }

            for (var i = 0; i < bones.Length; i++)
            {
                // Track i of the clip moves bone bones[i]. The loop flag given to Play counts
                // here, not the clip's own.
                Mix(ref _poses[bones[i]], clip.Tracks[i].Channel, clip.Sample(clip.Tracks[i], playing.Time, playing.Loops));
            }
        }

        // Parents come earlier in the list, so their matrix and colour are already final when a
        // child reads them.
        for (var i = 0; i < rig.Bones.Count; i++)
        {
            var (_, parent, pivot, _) = rig.Bones[i];
            ref var pose = ref _poses[i];
            // The bone is scaled, then turned, both about its resting pivot. The move is added
            // last, so its own scale and turn do not alter it, but its parent's do.
            var local = Matrix3x2.CreateScale(pose.Scale, pivot) * Matrix3x2.CreateRotation(Maths.ToRadians(pose.Turn), pivot);
            local.Translation += pose.Move;
            pose.ToWorld = local * (parent < 0 ? toWorld : _poses[parent].ToWorld);
            pose.Color *= parent < 0 ? Color : _poses[parent].Color;
        }
    }

    private struct Playing
    {
        public Rig.BoundClip? Animation;
        public bool Loops;
        public bool IsOver;
        public float Time;
    }

    private struct Pose
    {
        public Vector2 Move;
        public Vector2 Scale;
        public float Turn;
        public Color Color;
        public Matrix3x2 ToWorld;
    }
}
