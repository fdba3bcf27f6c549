/*
 * Turns the text of a recipe into the samples of one sound. Parse reads the lines into the level,
 * the loop, the echo and the tones. Synthesise then renders each tone once, mixes it and its
 * echoes into one buffer, and scales the whole to the level. A setting given twice keeps its last
 * value.
 */
namespace Vantor.Engine.Sound;

/// <summary>A sound's file: one line for each layer of notes, and lines for its loudness, its echo and its loop.</summary>
internal sealed class Recipe
{
    private const int Echoes = 3;

    private readonly List<Tone> _tones = [];
    private float _level = 0.3f;
    private float _loopLength;
    private Vector2 _echo;

    public static Recipe Parse(ContentFile file)
    {
        var recipe = new Recipe();
        foreach (var (index, text) in file.Text.Split('\n', StringSplitOptions.TrimEntries).Index())
        {
            if (text.Length > 0 && text[0] != '#')
            {
                recipe.Read(text.Split(' ', StringSplitOptions.RemoveEmptyEntries), word => new Field(word, file, index + 1));
            }
        }

        return recipe._tones.Count > 0 ? recipe : throw file.Mistake(1, "the recipe has no notes");
    }

    public Half[] Synthesise()
    {
        var echoes = _echo.Y > 0 ? Echoes : 0;
        // A loop keeps its own length and lets tails wrap; otherwise the buffer lasts until the
        // final echo of the latest note has ended.
        var seconds = _loopLength > 0 ? _loopLength : _tones.Max(tone => tone.At + tone.Length) + echoes * _echo.X;
        var samples = new float[(int)(seconds * Mixer.SampleRate) + 1];
        foreach (var (index, tone) in _tones.Index())
        {
            var sound = tone.Synthesise(noiseSeed: index);
            for (var echo = 0; echo <= echoes; echo++)
            {
                // Echo 0 is the note itself, at gain 1. With a delay of 0.25 and a gain of 0.5,
                // repeats follow 0.25, 0.5 and 0.75 seconds later at 0.5, 0.25 and 0.125.
                AddWrapping(samples, sound, tone.At + echo * _echo.X, MathF.Pow(_echo.Y, echo));
            }
        }

        // Taken after mixing, so overlapping notes cannot push the peak past the level: a peak of
        // 1.5 at level 0.3 gives 0.2.
        var gain = _level / samples.Max(MathF.Abs);
        return Array.ConvertAll(samples, sample => (Half)(sample * gain));
    }

    /// <summary>What rings past the end of a loop comes in at its start, so the loop has no seam.</summary>
    private static void AddWrapping(float[] samples, float[] sound, float at, float gain)
    {
        var start = (int)(at * Mixer.SampleRate);
        for (var i = 0; i < sound.Length; i++)
        {
            samples[(start + i) % samples.Length] += sound[i] * gain;
        }
    }

    private void Read(string[] words, Func<string, Field> field)
    {
        switch (words)
        {
            case ["level", var peak]:
                _level = field(peak).As<float>();
                break;
            case ["loop", var length]:
                _loopLength = field(length).As<float>();
                break;
            case ["echo", var delay, var gain]:
                _echo = field($"{delay},{gain}").As<Vector2>();
                break;
            default:
                // Any other line is a layer, so its first word must name a voice.
                _tones.AddRange(Tone.ReadLayer(Array.ConvertAll(words, word => field(word))));
                break;
        }
    }
}
