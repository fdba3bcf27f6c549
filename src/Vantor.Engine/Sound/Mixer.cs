namespace Vantor.Engine.Sound;

/// <summary>
/// Sums the playing sources. The host pulls from it on the main thread, or lets time pass when there is no device.
/// </summary>
public static class Mixer
{
    public const int SampleRate = 44100;

    private const int FadeLength = SampleRate / 100;

    /// <summary>Above this level the sum is bent softly instead of clipping.</summary>
    private const float Knee = 0.7f;

    private static readonly List<SoundSource> Playing = [];

    /// <summary>The fading ends of sounds that were stopped part-way, waiting to be heard.</summary>
    private static readonly float[] Tails = new float[FadeLength];

    /// <summary>While the game is paused its sounds stand still; only those of a covering page go on.</summary>
    internal static bool IsHeld { get; set; }

    public static void Render(Span<float> output)
    {
        output.Clear();
        var tail = Math.Min(output.Length, FadeLength);
        Tails.AsSpan(0, tail).CopyTo(output);
        Tails.AsSpan(tail).CopyTo(Tails);
        Tails.AsSpan(FadeLength - tail).Clear();

        Playing.RemoveAll(static source => !source.IsPlaying);
        foreach (var source in Playing)
        {
            if (!Holds(source))
            {
                source.MixInto(output);
            }
        }

        if (SoundListener.Count == 0)
        {
            output.Clear();
        }

        foreach (ref var sample in output)
        {
            if (MathF.Abs(sample) > Knee)
            {
                sample = MathF.CopySign(Knee + (1 - Knee) * MathF.Tanh((MathF.Abs(sample) - Knee) / (1 - Knee)), sample);
            }
        }
    }

    public static void Skip(float seconds)
    {
        Array.Clear(Tails);
        Playing.RemoveAll(static source => !source.IsPlaying);
        foreach (var source in Playing)
        {
            if (!Holds(source))
            {
                source.Skip(seconds * SampleRate);
            }
        }
    }

    internal static void Add(SoundSource source)
    {
        if (!Playing.Contains(source))
        {
            Playing.Add(source);
        }
    }

    internal static void FadeOut(SoundClip clip, double position, float volume)
    {
        var rest = clip.Samples[Math.Min((int)position, clip.Samples.Length)..];
        for (var i = 0; i < Math.Min(FadeLength, rest.Length); i++)
        {
            Tails[i] += (float)rest[i] * volume * (1 - (float)i / FadeLength);
        }
    }

    private static bool Holds(SoundSource source) => IsHeld && source.Owner.Root != Cover.Page;
}
