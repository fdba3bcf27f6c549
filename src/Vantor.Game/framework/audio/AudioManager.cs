/*
 * Loads clips by name from separate sound and music folders and unloads them by the clip itself.
 */
namespace Vantor.Game.Framework;

/// <summary>Sounds and music from the built-in resources.</summary>
public sealed class AudioManager : AudioManagerBase<AudioManager>
{
    protected override SoundClip? FetchSound(string name) => ResourcesLoader.Load<SoundClip>($"Audio/Sound/{name}");

    protected override SoundClip? FetchMusic(string name) => ResourcesLoader.Load<SoundClip>($"Audio/Music/{name}");

    protected override void ReleaseSound(string name, SoundClip? clip) => Unload(clip);

    protected override void ReleaseMusic(string name, SoundClip? clip) => Unload(clip);

    private static void Unload(SoundClip? clip)
    {
        // The base class keeps a null entry for a clip that was not found, and releases that entry
        // too.
        if (clip != null)
        {
            ResourcesLoader.Unload(clip);
        }
    }
}
