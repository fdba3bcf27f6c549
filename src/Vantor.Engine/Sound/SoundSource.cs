/*
 * Reads a clip at a fractional position and adds it to the mixer's output. Play registers the
 * source with Mixer, which then calls MixInto, or Skip when time merely passes. Both advance the
 * position and let Wrap clear IsPlaying at the end, after which Mixer drops the source on its next
 * pass.
 */
namespace Vantor.Engine.Sound;

/// <summary>Plays one clip at a time.</summary>
public sealed class SoundSource : Component
{
    private double _position;
    /// <summary>
    /// The volume reached by the end of the last block, from which the next glide or a fade-out
    /// starts.
    /// </summary>
    private float _heardVolume;

    public SoundClip? Clip { get; set; }
    public float Volume { get; set; } = 1;
    public float Pitch { get; set; } = 1;
    public bool Loop { get; set; }
    public bool IsPlaying { get; private set; }

    private bool IsPaused { get; set; }

    /// <summary>Goes on after a pause; otherwise starts from the beginning.</summary>
    public void Play()
    {
        if (Clip is null)
        {
            return;
        }

        if (!IsPaused)
        {
            (_position, _heardVolume) = (0, Volume);
        }

        (IsPlaying, IsPaused) = (true, false);
        Mixer.Add(this);
    }

    /// <summary>
    /// The right side is evaluated first, so a second Pause keeps the source paused.
    /// </summary>
    public void Pause() => (IsPlaying, IsPaused) = (false, IsPlaying || IsPaused);

    public void Stop()
    {
        if (IsPlaying && Clip is not null)
        {
            Mixer.FadeOut(Clip, _position, _heardVolume);
        }

        IsPlaying = IsPaused = false;
    }

    internal void MixInto(Span<float> output)
    {
        var samples = Clip is null ? default : Clip.Samples;

        // The volume glides across the block, as a jump would click.
        var (volume, glide) = (_heardVolume, (Volume - _heardVolume) / output.Length);
        _heardVolume = Volume;
        for (var i = 0; i < output.Length && Wrap(samples.Length); i++, _position += Pitch)
        {
            var index = (int)_position;
            // Position 2.25 mixes three quarters of sample 2 with a quarter of sample 3; the last
            // sample leans towards the first when looping, otherwise towards silence.
            var next = index + 1 < samples.Length ? samples[index + 1] : Loop ? samples[0] : Half.Zero;
            output[i] += Maths.Lerp((float)samples[index], (float)next, (float)(_position - index)) * (volume += glide);
        }
    }

    internal void Skip(float sampleCount)
    {
        _position += sampleCount * Pitch;
        Wrap(Clip?.Samples.Length ?? 0);
    }

    protected override void OnDisable() => Stop();

    /// <summary>
    /// Keeps the overshoot when looping: 250.5 in a clip of 100 becomes 50.5. Length 0 ends the
    /// playing.
    /// </summary>
    private bool Wrap(int length)
    {
        if (_position >= length && Loop && length > 0)
        {
            _position %= length;
        }

        return IsPlaying = _position < length;
    }
}
