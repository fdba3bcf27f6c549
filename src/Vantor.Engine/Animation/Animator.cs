namespace Vantor.Engine.Animation;

/// <summary>Plays one named state at a time on its object and the objects under it.</summary>
public sealed class Animator : Component
{
    private readonly Dictionary<Clip, TrackBinding[]> _bindings = [];
    private Clip? _state;
    private TrackBinding[] _bound = [];
    private float _time;
    private bool _holdsLastPose;

    public AnimatorData? States { get; set; }

    /// <summary>The state that starts by itself whenever the animator begins to run.</summary>
    public string? Start { get; set; }

    public float Speed { get; set; } = 1;

    /// <summary>Plays of the current state so far, counting on past 1; with no state there is nothing to wait for.</summary>
    public float NormalizedTime => _state is null ? 1 : _time / _state.Length;

    public bool HasState(string name) => States?.States.ContainsKey(name) == true;

    public void Play(string state, float normalizedTime = 0)
    {
        if (States?.States.GetValueOrDefault(state) is not { } clip)
        {
            throw new InvalidOperationException($"The animator of {Owner.Path} has no state \"{state}\".");
        }

        Rebind();
        if (!_bindings.TryGetValue(clip, out var bound))
        {
            _bindings[clip] = bound = Array.ConvertAll(clip.Tracks, track => new TrackBinding(Owner, track));
        }

        (_state, _bound, _time) = (clip, bound, normalizedTime * clip.Length);
        foreach (var binding in bound)
        {
            binding.Capture();
        }

        Pose();
    }

    /// <summary>Leaves the current state and puts back whatever it changed.</summary>
    public void Rebind()
    {
        for (var i = _bound.Length - 1; i >= 0; i--)
        {
            _bound[i].Restore();
        }

        (_state, _bound) = (null, []);
    }

    protected override void OnEnable()
    {
        if (Start is not null)
        {
            Play(Start);
        }
    }

    protected override void OnAnimate()
    {
        if (_state is null)
        {
            return;
        }

        _time += Clock.Delta * Speed;

        // Once the last pose is written the objects are the game's again.
        if (!_holdsLastPose)
        {
            Pose();
        }
        else if (_state.Next is { } next)
        {
            Play(next);
        }
    }

    private void Pose()
    {
        var state = _state!;
        _holdsLastPose = !state.Loops && _time >= state.Length;
        foreach (var binding in _bound)
        {
            binding.Apply(state.Sample(binding.Track, _time, state.Loops));
        }
    }
}
