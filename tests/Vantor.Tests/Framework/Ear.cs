namespace Vantor.Tests.Framework;

/// <summary>Listens to what the speaker would play.</summary>
internal static class Ear
{
    /// <summary>The loudest sample of the coming stretch of sound, which is used up by listening to it.</summary>
    public static float Peak(float seconds = 0.1f)
    {
        var samples = new float[(int)(seconds * Mixer.SampleRate)];
        Mixer.Render(samples);
        return samples.Max(MathF.Abs);
    }
}
