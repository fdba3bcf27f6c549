/*
 * Plays one music at a time through a single source, with optional fades. Clips must be loaded by
 * name before StartMusic can use them. Two timers drive the fades, one up and one down, and
 * FadeMusic advances whichever has started by the seconds it is given. _fadeLevel carries the
 * reached level from one fade to the next.
 */
namespace Vantor.Game.Framework;

public abstract partial class AudioManagerBase<T>
{
    private const float DefaultFadeTime = 0.5f;

    private readonly Dictionary<string, SoundClip?> _musicClips = [];
    private readonly clTimerBetweenValue musicBeginLerp = new(DefaultFadeTime, 0, 1);
    private readonly clTimerBetweenValue musicStopLerp = new(DefaultFadeTime, 1, 0);
    private SoundSource mMusic = null!;

    /// <summary>The share of the music volume that the fades have reached.</summary>
    private float _fadeLevel = 1;

    /// <summary>True from a music's start until it is stopped or begins to fade out; pausing leaves it set.</summary>
    public bool isPlayingMusic { get; private set; }

    public void LoadMusicClip(string name)
    {
        if (!_musicClips.ContainsKey(name))
        {
            // A missing clip is stored as null, so it is not fetched again until its name is
            // released.
            _musicClips[name] = FetchMusic(name);
        }
    }

    public void LoadMusicClip(IEnumerable<string> names)
    {
        foreach (var name in names)
        {
            LoadMusicClip(name);
        }
    }

    public void RealeaseMusicClip(string name)
    {
        if (!_musicClips.Remove(name, out var clip))
        {
            return;
        }

        if (clip != null && mMusic.Clip == clip)
        {
            // The source lets go of the clip before the clip is released.
            CleanMusic();
        }

        ReleaseMusic(name, clip);
    }

    public void RealeaseAllMusicClips()
    {
        // The keys are copied because each release removes an entry.
        foreach (var name in _musicClips.Keys.ToList())
        {
            RealeaseMusicClip(name);
        }
    }

    /// <summary>Switches to a loaded music at once. Skipped while the music is muted or that one is playing.</summary>
    public void ChangeMusic(string name) => StartMusic(name, fadeLevel: 1);

    /// <summary>As <see cref="ChangeMusic"/>, fading the new music in.</summary>
    public void LerpChangeMusic(string name, float fadeTime = DefaultFadeTime)
    {
        if (StartMusic(name, fadeLevel: 0))
        {
            BeginFade(musicBeginLerp, fadeTime, target: 1);
        }
    }

    public void StopMusic()
    {
        musicBeginLerp.reset();
        musicStopLerp.reset();
        isPlayingMusic = false;
        mMusic.Stop();
    }

    public void LerpStopMusic(float fadeTime = DefaultFadeTime)
    {
        if (!isPlayingMusic)
        {
            return;
        }

        // Clearing the flag now lets the same music be started again during its fade-out.
        isPlayingMusic = false;
        musicBeginLerp.reset();
        BeginFade(musicStopLerp, fadeTime, target: 0);
    }

    public void PauseMusic() => mMusic.Pause();

    public void ResumeMusic()
    {
        // Music that was stopped or is fading out is not started again.
        if (isPlayingMusic)
        {
            mMusic.Play();
        }
    }

    /// <summary>Stops the music and takes its clip off the source.</summary>
    public void CleanMusic()
    {
        StopMusic();
        mMusic.Clip = null;
    }

    private bool StartMusic(string name, float fadeLevel)
    {
        // On a refusal nothing has been touched yet, so whatever is playing goes on.
        if (mMusicValue <= 0 || _musicClips.GetValueOrDefault(name) is not { } clip || (isPlayingMusic && mMusic.Clip == clip))
        {
            return false;
        }

        // This also resets both fades, so that a fade-out still under way cannot stop the new
        // music.
        StopMusic();
        SetFadeLevel(fadeLevel);
        mMusic.Clip = clip;
        mMusic.Play();
        isPlayingMusic = true;
        return true;
    }

    private void BeginFade(clTimerBetweenValue fade, float time, float target)
    {
        fade.resetTime(time);
        // Starts from the level reached so far: a fade-out begun at 0.4 runs from 0.4 to 0,
        // without a jump to full volume.
        fade.resetFloat(_fadeLevel, target);
        fade.mbIsStarted = true;
    }

    private void FadeMusic(float seconds)
    {
        var fade = musicStopLerp.isHaveStart() ? musicStopLerp : musicBeginLerp;
        if (!fade.isHaveStart())
        {
            return;
        }

        SetFadeLevel(fade.fRun(seconds));
        fade.mbIsStarted = !fade.isFinished();
        // Only a finished fade-out stops the source; after a fade-in the music plays on.
        if (musicStopLerp.isFinished())
        {
            StopMusic();
        }
    }

    private void SetFadeLevel(float level)
    {
        _fadeLevel = level;
        // The fade scales the music volume: 0.8 at level 0.5 plays at 0.4.
        mMusic.Volume = mMusicValue * level;
    }
}
