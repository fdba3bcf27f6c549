namespace Vantor.Game.Framework;

/// <summary>What the audio managers share: their sources, volumes and pausing. They differ in where clips come from.</summary>
public abstract partial class AudioManagerBase<T> : BaseManager<T> where T : class, new()
{
    protected const string abSoundePath = "audio/sound/";
    protected const string abMusicePath = "audio/music/";

    private SceneObject AudioRoot = null!;
    private SceneObject MusicRoot = null!;
    private SceneObject SoundRoot = null!;
    private SceneObject AudioListener = null!;
    private float mSoundValue = 1;
    private float mMusicValue = 1;
    private float mPreSoundValue = 1;
    private float mPreMusicValue = 1;

    /// <summary>The sound volume, from 0 to 1. Setting it also overrides the rates of the sounds that are playing.</summary>
    public float m_SoundValue
    {
        get => mSoundValue;
        set
        {
            mSoundValue = value;
            Cover.Volume = value;
            SetLoopSoundValue(value);
            foreach (var sound in mSounds)
            {
                sound.Volume = value;
            }
        }
    }

    /// <summary>The music volume, from 0 to 1.</summary>
    public float m_MusicValue
    {
        get => mMusicValue;
        set
        {
            mMusicValue = value;
            mMusic.Volume = value;
        }
    }

    public override bool Init(params object[] pParas)
    {
        AudioRoot = new SceneObject("AudioManager");
        AudioRoot.KeepAcrossScenes();
        MusicRoot = new SceneObject("MusicRoot", AudioRoot);
        SoundRoot = new SceneObject("SoundRoot", AudioRoot);
        AudioListener = new SceneObject("AudioListener", AudioRoot);
        AudioListener.Add<SoundListener>();

        mMusic = new SceneObject("Music", MusicRoot).Add<SoundSource>();
        mMusic.Loop = true;
        mAudios.Clear();
        mSounds.Clear();
        mLoopSounds.Clear();
        return base.Init(pParas);
    }

    public override void Update(float SecTime)
    {
        FadeMusic(SecTime);
        DestroyFinishedSounds();
    }

    public void SetSoundValue(float value) => m_SoundValue = value;

    public void SetMusicValue(float value) => m_MusicValue = value;

    /// <summary>Mutes the sounds and remembers their volume for <see cref="OpenSound"/>.</summary>
    public void CloseSound()
    {
        // Muting twice must not make silence the volume to come back to.
        if (mSoundValue > 0)
        {
            mPreSoundValue = mSoundValue;
        }

        m_SoundValue = 0;
    }

    /// <summary>Mutes the music and remembers its volume for <see cref="OpenMusic"/>.</summary>
    public void CloseMusic()
    {
        if (mMusicValue > 0)
        {
            mPreMusicValue = mMusicValue;
        }

        m_MusicValue = 0;
    }

    public void OpenSound() => m_SoundValue = mPreSoundValue;

    public void OpenMusic() => m_MusicValue = mPreMusicValue;

    public void CloseAudio()
    {
        CloseMusic();
        CloseSound();
    }

    public void OpenAudio()
    {
        OpenMusic();
        OpenSound();
    }

    public void StopAudio()
    {
        StopSound();
        StopLoopSound();
    }

    public void PauseAudio()
    {
        PauseMusic();
        PauseSound();
        PauseLoopSound();
    }

    public void ResumeAudio()
    {
        ResumeMusic();
        ResumeSound();
        ResumeLoopSound();
    }

    /// <summary>Silences everything and releases every clip.</summary>
    public void CleanClip()
    {
        CleanMusic();
        CleanSound();
        RealeaseAllSoundClips();
        RealeaseAllMusicClips();
    }

    /// <summary>The clip of that name, or null when there is none.</summary>
    protected abstract SoundClip? FetchSound(string name);

    /// <summary>The clip of that name, or null when there is none.</summary>
    protected abstract SoundClip? FetchMusic(string name);

    /// <summary>Gives back what <see cref="FetchSound"/> took.</summary>
    protected abstract void ReleaseSound(string name, SoundClip? clip);

    /// <summary>Gives back what <see cref="FetchMusic"/> took.</summary>
    protected abstract void ReleaseMusic(string name, SoundClip? clip);
}
