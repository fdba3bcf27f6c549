using Vantor.Engine.Sound;

namespace Vantor.Desktop;

/// <summary>Keeps the default sound device fed from the mixer. Without a device the game runs silent.</summary>
internal sealed unsafe class Speaker : IDisposable
{
    /// <summary>Enough to ride out a slow frame, and little enough for a sound to come with its picture.</summary>
    private const int SamplesAhead = Mixer.SampleRate * 70 / 1000;

    private readonly SDL_AudioStream* _stream;

    public Speaker()
    {
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = 1, freq = Mixer.SampleRate };
        using (AlsaQuiet.Begin())
        {
            if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            {
                _stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, null, 0);
            }
        }

        if (_stream is null)
        {
            Log.Warning($"There is no sound device, so the game is silent: {SDL_GetError()}");
        }
        else
        {
            SDL_ResumeAudioStreamDevice(_stream);
        }
    }

    public void Feed(float frameSeconds)
    {
        if (_stream is null)
        {
            Mixer.Skip(frameSeconds);
            return;
        }

        var wanted = Math.Min(SamplesAhead, SamplesAhead - SDL_GetAudioStreamQueued(_stream) / sizeof(float));
        if (wanted <= 0)
        {
            return;
        }

        var samples = stackalloc float[wanted];
        Mixer.Render(new Span<float>(samples, wanted));
        SDL_PutAudioStreamData(_stream, (nint)samples, wanted * sizeof(float));
    }

    public void Dispose()
    {
        if (_stream is not null)
        {
            SDL_DestroyAudioStream(_stream);
        }
    }
}
