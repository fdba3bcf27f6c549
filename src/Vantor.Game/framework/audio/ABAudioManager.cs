namespace Vantor.Game.Framework;

/// <summary>The game's sound service: one clip a bundle. The game has no music, so asking for some does nothing.</summary>
public sealed class ABAudioManager : AudioManagerBase<ABAudioManager>
{
    protected override SoundClip? FetchSound(string name)
    {
        ABManager.m_Instance.LoadAssetBundle(abSoundePath + name, name, isMulti: false);
        return ABManager.m_Instance.GetResource<SoundClip>(name, name);
    }

    protected override void ReleaseSound(string name, SoundClip? clip) =>
        ABManager.m_Instance.Realease(name, isRealeaseInstance: true);

    protected override SoundClip? FetchMusic(string name) => null;

    protected override void ReleaseMusic(string name, SoundClip? clip)
    {
    }
}
