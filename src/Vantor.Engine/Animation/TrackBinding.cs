/*
 * Plays one track's samples onto a scene object while remembering the pose beneath them. Capture
 * records the resting value, Apply combines it with each sample, and Restore puts it back. The
 * Value property hides which member of the object the channel stands for, and comparing it with
 * the last value written shows whether something else has changed the object in between.
 */
namespace Vantor.Engine.Animation;

/// <summary>A track tied to the object it moves, with what is needed to put that object back.</summary>
internal sealed class TrackBinding
{
    private readonly SceneObject _target;
    private Vector4 _rest;
    private Vector4 _written;

    public TrackBinding(SceneObject root, Track track)
    {
        Track = track;
        _target = root.Find(track.Target) ?? throw track.Origin.Mistake($"{root.Path} has no \"{track.Target}\" to animate");
        if (track.Channel == Channel.Alpha)
        {
            // Value reaches the alpha through the target's Fade without a null check, so the group
            // must exist first.
            _target.GetOrAdd<FadeGroup>();
        }

        // Value also casts and dereferences Drawable unchecked, so a target that does not fit is
        // refused here, with the track's place in its file.
        if ((track.Channel == Channel.Color && _target.Drawable is null)
            || (track.Channel == Channel.Fill && _target.Drawable is not Image))
        {
            throw track.Origin.Mistake($"{_target.Path} has no {track.Channel} to animate");
        }
    }

    public Track Track { get; }

    private Vector4 Value
    {
        get => Track.Channel switch
        {
            Channel.Move => new Vector4(_target.LocalPosition, 0),
            Channel.Turn => new Vector4(_target.LocalEuler, 0),
            Channel.Scale => new Vector4(_target.LocalScale, 0),
            Channel.Alpha => new Vector4(_target.Fade!.Alpha),
            Channel.Color => _target.Drawable!.Color.ToVector(),
            Channel.Fill => new Vector4(((Image)_target.Drawable!).Fill),
            _ => new Vector4(_target.Active ? 1 : 0),
        };
        set
        {
            switch (Track.Channel)
            {
                case Channel.Move: _target.LocalPosition = value.AsVector3(); break;
                case Channel.Turn: _target.LocalEuler = value.AsVector3(); break;
                case Channel.Scale: _target.LocalScale = value.AsVector3(); break;
                case Channel.Alpha: _target.Fade!.Alpha = Maths.Clamp01(value.X); break;
                case Channel.Color: _target.Drawable!.Color = Color.FromVector(value); break;
                case Channel.Fill: ((Image)_target.Drawable!).Fill = value.X; break;
                default: _target.Active = value.X > 0.5f; break;
            }
        }
    }

    public void Capture() => _rest = _written = Value;

    public void Apply(Vector4 sample)
    {
        // If the game has set the value since the last frame, that is the new resting pose.
        if (Value != _written)
        {
            _rest = Value;
        }

        // Working from the resting value rather than the present one keeps samples from piling up:
        // resting at x 10, a sample of 3 gives 13 in every frame. If the game then sets 20, the
        // next such sample gives 23.
        Value = Track.Channel switch
        {
            Channel.Move => _rest + new Vector4(sample.X, sample.Y, 0, 0),
            Channel.Turn => _rest + new Vector4(0, 0, sample.X, 0),
            Channel.Scale => _rest * new Vector4(sample.X, sample.Y, 1, 0),
            _ => sample,
        };
        // Read back rather than taken from the sum, since the setter may alter it: an alpha of 1.2
        // is stored as 1, and comparing with 1.2 would look like a change by the game.
        _written = Value;
    }

    public void Restore()
    {
        // A value that was changed since the last Apply is left as it is.
        if (Value == _written)
        {
            Value = _rest;
        }
    }
}
