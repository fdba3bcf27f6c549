/*
 * Checks the shipped sound clips sample by sample, and the mixer by rendering into a buffer
 * instead of a device. Both work on plain numbers: peaks, steps between neighbouring samples, and
 * zero crossings.
 */
namespace Vantor.Tests.Engine;

public class SoundTests
{
    private static readonly string[] Loops = ["audio_lahuan", "audio_wine bottle_fly"];

    [Fact]
    public void Every_sound_is_audible_distinct_and_free_of_clicks() => Isolated.Run(() =>
    {
        using var game = GameRun.Start(new RunOptions { Scene = null });
        var clips = Bundle.Folders.Where(folder => folder.StartsWith("single/audio/sound/", StringComparison.Ordinal))
            .SelectMany(folder => Bundle.Load(folder)!.Assets).Cast<SoundClip>().ToList();

        Assert.All(clips, clip =>
        {
            var samples = Array.ConvertAll(clip.Samples.ToArray(), sample => (float)sample);
            Assert.InRange(samples.Max(MathF.Abs), 0.05f, 0.7f);
            Assert.InRange(clip.Length, 0.02f, 2.5f);
            var largestStep = samples.Zip(samples.Skip(1), (a, b) => MathF.Abs(a - b)).Max();
            if (Loops.Contains(clip.Name))
            {
                // A loop runs from its last sample into its first, so that jump may be no larger
                // than the largest step within the clip.
                Assert.True(MathF.Abs(samples[0] - samples[^1]) <= largestStep, "the loop has a seam");
            }
            else
            {
                Assert.True(MathF.Abs(samples[0]) + MathF.Abs(samples[^1]) < 0.01f, "it does not start and end in silence");
            }
        });
        // Length and the sample a third of the way in serve as a fingerprint, so two clips that
        // agree in both count as the same.
        Assert.Equal(clips.Count, clips.DistinctBy(clip => (clip.Length, clip.Samples[clip.Samples.Length / 3])).Count());
    });

    [Fact]
    public void The_mixer_follows_pitch_pause_and_focus_and_never_clips() => Isolated.Run(() =>
    {
        using var stage = new Stage(("beep.sound", "level 0.6\nsine A4 length=1 decay=0"));
        new SceneObject().Add<SoundListener>();
        var sources = Enumerable.Range(0, 4).Select(_ => new SceneObject().Add<SoundSource>()).ToList();
        foreach (var source in sources)
        {
            (source.Clip, source.Pitch) = (Resources.Require<SoundClip>("beep"), 2);
            source.Play();
        }

        var quarterSecond = new float[Mixer.SampleRate / 4];
        Mixer.Render(quarterSecond);
        // Four sources at level 0.6 would add up to more than 1, so the mix must be held below it
        // while staying loud.
        Assert.InRange(quarterSecond.Max(), 0.9f, 1);
        // A4 is 440 Hz and pitch 2 doubles it, so a quarter second holds 220 waves, each with one
        // upward crossing.
        Assert.InRange(quarterSecond.Zip(quarterSecond.Skip(1)).Count(pair => pair is ( <= 0, > 0)), 219, 221);

        Runtime.SetFocus(false);
        Mixer.Render(quarterSecond);
        Assert.Equal(0, quarterSecond.Max());
        Runtime.SetFocus(true);

        sources[0].Pause();
        Mixer.Skip(0.2f);
        sources[0].Play();
        Mixer.Skip(0.1f);
        // At double pitch the clip lasts 0.5 seconds. The unpaused sources reach 0.25 + 0.2 + 0.1
        // = 0.55 and have ended, while the first stands at 0.35. Time without focus must not
        // count, or the first would have ended too.
        Assert.Equal([true, false], sources[..2].Select(source => source.IsPlaying));
    });
}
