namespace Vantor.Engine.Sound;

/// <summary>A sound as mono samples at the mixer's rate.</summary>
public sealed class SoundClip(string name, float[] samples) : Asset(name)
{
    public ReadOnlySpan<float> Samples => samples;

    /// <summary>The length in seconds.</summary>
    public float Length => (float)samples.Length / Mixer.SampleRate;
}
