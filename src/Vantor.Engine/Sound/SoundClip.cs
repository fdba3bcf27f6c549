namespace Vantor.Engine.Sound;

/// <summary>A sound, synthesised from its recipe when its bundle loads: mono samples at the mixer's rate.</summary>
public sealed class SoundClip : Asset
{
    private readonly Task<float[]> _samples;

    public SoundClip(string name, string recipe) : this(new ContentFile(name, recipe))
    {
    }

    // Off the main thread, so that loading fifty of them does not hold up the loading bar.
    internal SoundClip(ContentFile file) : base(file.Name) => _samples = Task.Run(() => Recipe.Parse(file).Synthesise());

    public ReadOnlySpan<float> Samples => _samples.GetAwaiter().GetResult();

    /// <summary>The length in seconds.</summary>
    public float Length => (float)Samples.Length / Mixer.SampleRate;

    public override void Prepare() => _ = Length;
}
