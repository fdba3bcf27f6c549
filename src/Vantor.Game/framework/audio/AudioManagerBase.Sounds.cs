namespace Vantor.Game.Framework;

public abstract partial class AudioManagerBase<T>
{
    private readonly Dictionary<string, SoundClip?> mAudios = [];
    private readonly List<SoundSource> mSounds = [];
    private readonly Dictionary<string, SoundSource> mLoopSounds = [];

    /// <summary>One-shots that are silent without having ended.</summary>
    private readonly HashSet<SoundSource> _pausedSounds = [];

    /// <summary>Makes a sound playable by its name. A name whose clip is missing stays silent.</summary>
    public void LoadSoundClip(string name)
    {
        if (!mAudios.ContainsKey(name))
        {
            mAudios[name] = FetchSound(name);
        }
    }

    public void LoadSoundClip(IEnumerable<string> names)
    {
        foreach (var name in names)
        {
            LoadSoundClip(name);
        }
    }

    public void RealeaseSoundClip(string name)
    {
        if (mAudios.Remove(name, out var clip))
        {
            ReleaseSound(name, clip);
        }
    }

    public void RealeaseAllSoundClips()
    {
        foreach (var name in mAudios.Keys.ToList())
        {
            RealeaseSoundClip(name);
        }
    }

    /// <summary>Plays a loaded sound once, at the sound volume times the rate.</summary>
    public void AddSound(string name, float rate = 1)
    {
        if (rate <= 0 || mAudios.GetValueOrDefault(name) is not { } clip)
        {
            return;
        }

        var sound = CreateSource(clip);
        sound.Volume = mSoundValue * rate;
        sound.Play();
        mSounds.Add(sound);
    }

    /// <summary>Starts a loop. A loop name that is known starts its own clip again, whatever the clip named here.</summary>
    public void AddLoopSound(string clipName, string loopName, float pitch = 1)
    {
        if (!mLoopSounds.TryGetValue(loopName, out var loop))
        {
            if (mAudios.GetValueOrDefault(clipName) is not { } clip)
            {
                return;
            }

            mLoopSounds[loopName] = loop = CreateSource(clip);
            loop.Loop = true;
        }

        loop.Volume = mSoundValue;
        loop.Pitch = pitch;
        loop.Play();
    }

    /// <summary>Stops a loop and keeps its source for the next start.</summary>
    public void StopLoopSound(string loopName) => mLoopSounds.GetValueOrDefault(loopName)?.Stop();

    public void RemoveLoopSound(string loopName)
    {
        if (mLoopSounds.Remove(loopName, out var loop))
        {
            Destroy(loop);
        }
    }

    /// <summary>Sets the loops' volume and leaves the sound volume as it is.</summary>
    public void SetLoopSoundValue(float value) => ForEachLoop(loop => loop.Volume = value);

    public void StopLoopSound() => ForEachLoop(loop => loop.Stop());

    public void PauseLoopSound() => ForEachLoop(loop => loop.Pause());

    public void ResumeLoopSound() => ForEachLoop(loop => loop.Play());

    public void StopSound()
    {
        mSounds.ForEach(sound => sound.Stop());
        _pausedSounds.Clear();
    }

    public void PauseSound()
    {
        foreach (var sound in mSounds.Where(sound => sound.IsPlaying))
        {
            sound.Pause();
            _pausedSounds.Add(sound);
        }
    }

    public void ResumeSound()
    {
        foreach (var sound in _pausedSounds)
        {
            sound.Play();
        }

        _pausedSounds.Clear();
    }

    /// <summary>Destroys every one-shot and every loop.</summary>
    public void CleanSound()
    {
        mSounds.ForEach(Destroy);
        ForEachLoop(Destroy);
        mSounds.Clear();
        _pausedSounds.Clear();
        mLoopSounds.Clear();
    }

    private static void Destroy(SoundSource source)
    {
        source.Stop();
        source.Owner.Destroy();
    }

    private SoundSource CreateSource(SoundClip clip)
    {
        var source = new SceneObject(parent: SoundRoot).Add<SoundSource>();
        source.Clip = clip;
        return source;
    }

    private void ForEachLoop(Action<SoundSource> action)
    {
        foreach (var loop in mLoopSounds.Values)
        {
            action(loop);
        }
    }

    private void DestroyFinishedSounds()
    {
        for (var i = mSounds.Count - 1; i >= 0; i--)
        {
            if (mSounds[i].IsPlaying || _pausedSounds.Contains(mSounds[i]))
            {
                continue;
            }

            Destroy(mSounds[i]);
            mSounds.RemoveAt(i);
        }
    }
}
