/*
 * Reads a layer line into notes and renders each as samples. ReadLayer folds the settings into a
 * template tone, then copies it for each note with its own start and pitches. Synthesise steps
 * through the note, taking the pitch from PitchAt and the loudness from Envelope, and sums sine
 * partials or filters noise in between. Its samples begin at the note's own start; At is left for
 * the recipe to apply.
 */
namespace Vantor.Engine.Sound;

/// <summary>One note of a recipe. Every note swells from silence and dies back to it, so nothing clicks.</summary>
internal sealed record Tone(Voice Voice, float[] Pitches)
{
    private const float SampleTime = 1f / Mixer.SampleRate;
    private const float ShortestRelease = 0.006f;

    /// <summary>For each voice its partials: the ratio to the note, the strength, and how much sooner each dies away.</summary>
    private static readonly Dictionary<Voice, (float Ratio, float Strength, float Damping)[]> Partials = new()
    {
        [Voice.Sine] = [(1, 1, 0)],
        [Voice.Flute] = [(1, 1, 0), (2, 0.22f, 0), (3, 0.1f, 0)],
        [Voice.Reed] = [(1, 1, 0), (3, 0.33f, 0), (5, 0.16f, 0), (7, 0.07f, 0)],
        [Voice.Brass] = [(1, 1, 0), (2, 0.6f, 0.5f), (3, 0.42f, 1), (4, 0.26f, 1.5f), (5, 0.14f, 2)],
        [Voice.Pluck] = [(1, 1, 0), (2, 0.5f, 4), (3, 0.3f, 8), (4, 0.16f, 14)],
        [Voice.Wood] = [(1, 1, 0), (4, 0.3f, 12), (9.2f, 0.08f, 30)],
        [Voice.Bell] = [(1, 1, 0), (2, 0.3f, 2), (2.76f, 0.22f, 5), (5.4f, 0.08f, 10)],
    };

    public float At { get; private init; }
    public float Length { get; private init; } = 0.15f;

    private float Step { get; init; } = 0.08f;
    private float Attack { get; init; } = 0.004f;
    private float Decay { get; init; } = 2.5f;
    private float Gain { get; init; } = 1;
    private float Vibrato { get; init; }
    private float Tremolo { get; init; }
    private float Rate { get; init; } = 7;
    private float Width { get; init; } = 0.7f;

    /// <summary>Reads a voice, its notes one step apart ("-" rests, "C5>G5" glides) and their settings ("length=0.2").</summary>
    public static IEnumerable<Tone> ReadLayer(Field[] words)
    {
        // Settings are gathered first, so they hold for the whole layer wherever they stand in the
        // line; a repeated one takes its last value.
        var layer = words.Skip(1).Where(word => word.Text.Contains('=')).Aggregate(new Tone(words[0].As<Voice>(), []), Set);
        // Notes are numbered before the rests are dropped, so a rest still takes up a step: "C5 -
        // E5" at step 0.08 starts its notes at 0 and 0.16.
        return words.Skip(1).Where(word => !word.Text.Contains('=')).Index().Where(note => note.Item.Text != "-").Select(note =>
            layer with
            {
                At = layer.At + note.Index * layer.Step,
                Pitches = Array.ConvertAll(note.Item.Text.Split('>'), name => Frequency(note.Item with { Text = name })),
            });
    }

    public float[] Synthesise(int noiseSeed)
    {
        var samples = new float[(int)(Length * Mixer.SampleRate)];
        var noise = new Random(noiseSeed);
        var partials = Partials.GetValueOrDefault(Voice, []);
        var (phase, low, band) = (0.0, 0f, 0f);
        for (var i = 0; i < samples.Length; i++)
        {
            var (time, progress) = (i * SampleTime, (float)i / samples.Length);
            var wobble = MathF.Sin(MathF.Tau * Rate * time);
            // Vibrato is in semitones: 12 would swing the pitch an octave each way.
            var frequency = PitchAt(progress) * MathF.Pow(2, Vibrato * wobble / 12);
            // Summed step by step, since frequency times time would jump in phase whenever a glide
            // or vibrato changes the frequency.
            phase += Math.Tau * frequency * SampleTime;

            var value = 0f;
            foreach (var (ratio, strength, damping) in partials)
            {
                // A partial at or above half the sample rate would fold back as a false lower
                // tone.
                if (frequency * ratio < Mixer.SampleRate / 2f)
                {
                    // Damping counts over the note's length, not in seconds: at 2, a partial ends
                    // at about 0.14 of its strength however long the note, before the envelope.
                    value += (float)Math.Sin(phase * ratio) * strength * MathF.Exp(-damping * progress);
                }
            }

            if (Voice == Voice.Noise)
            {
                // A state-variable band-pass; the factor keeps low bands as loud as high ones.
                var tuning = 2 * MathF.Sin(MathF.PI * MathF.Min(frequency, 6000) * SampleTime);
                low += tuning * band;
                band += tuning * (noise.NextSingle() * 2 - 1 - low - Width * band);
                value = band * MathF.Sqrt(Width / tuning);
            }

            // Tremolo only lowers the sound: the last factor swings between 1 and 1 - Tremolo.
            samples[i] = value * Gain * Envelope(time) * (1 - Tremolo * (1 + wobble) / 2);
        }

        return samples;
    }

    private static Tone Set(Tone tone, Field setting)
    {
        var name = setting.Text[..setting.Text.IndexOf('=')];
        var value = (setting with { Text = setting.Text[(name.Length + 1)..] }).As<float>();
        return name switch
        {
            "at" => tone with { At = value },
            "step" => tone with { Step = value },
            "length" => tone with { Length = value },
            "attack" => tone with { Attack = value },
            "decay" => tone with { Decay = value },
            "gain" => tone with { Gain = value },
            "vibrato" => tone with { Vibrato = value },
            "tremolo" => tone with { Tremolo = value },
            "rate" => tone with { Rate = value },
            "width" => tone with { Width = value },
            _ => throw setting.Mistake($"a layer has no \"{name}\""),
        };
    }

    /// <summary>A note of the game's key, C major, such as "G5", or a frequency in hertz.</summary>
    private static float Frequency(Field note) =>
        note.Text is [>= 'A' and <= 'G' and var letter, >= '0' and <= '8' and var octave]
            ? 440 * MathF.Pow(2, ("C D EF G A B".IndexOf(letter) - 9) / 12f + (octave - '4'))
            : note.As<float>();

    /// <summary>
    /// Glides by equal ratios, so 400 to 800 passes 566 midway. Progress stays below 1, which keeps
    /// from + 1 inside the array; a single pitch has no pair and is returned as it is.
    /// </summary>
    private float PitchAt(float progress)
    {
        var place = progress * (Pitches.Length - 1);
        var from = (int)place;
        return Pitches.Length == 1 ? Pitches[0] : Pitches[from] * MathF.Pow(Pitches[from + 1] / Pitches[from], place - from);
    }

    /// <summary>
    /// After the attack, the share of time left is raised to Decay: halfway, 2.5 gives 0.18. The
    /// last 6 ms also fall in a straight line, which brings even a Decay of 0 down to silence.
    /// </summary>
    private float Envelope(float time) => time < Attack
        ? Ease.Smooth.Apply(time / Attack)
        : MathF.Pow(1 - (time - Attack) / (Length - Attack), Decay) * MathF.Min(1, (Length - time) / ShortestRelease);
}
