namespace Vantor.Engine.Sound;

/// <summary>A sound, synthesised from its recipe when its bundle loads: mono samples at the mixer's rate.</summary>
public sealed class SoundClip : Asset
{
    /// <summary>One after another and off the main thread, so that fifty of them do not hold up the loading bar.</summary>
    private static readonly TaskFactory Synthesis = new(new ConcurrentExclusiveSchedulerPair().ExclusiveScheduler);

    private readonly Task<Half[]> _samples;

    public SoundClip(string name, string recipe) : this(new ContentFile(name, recipe))
    {
    }

    internal SoundClip(ContentFile file) : base(file.Name) =>
        _samples = Synthesis.StartNew(() => Recipe.Parse(file).Synthesise());

    public ReadOnlySpan<Half> Samples => _samples.GetAwaiter().GetResult();

    /// <summary>The length in seconds.</summary>
    public float Length => (float)Samples.Length / Mixer.SampleRate;

    public override void Prepare() => _ = Length;

    internal override void Preload()
    {
        // The synthesis is already under way; preparing would only wait for it.
    }
}
