/*
 * Loads and releases clips by the bundle cache's key path; sounds and music differ only in their
 * folder.
 */
namespace Vantor.Game.Framework;

/// <summary>Sounds and music from the bundle cache that counts references.</summary>
public sealed class ABAudioManagerDepend : AudioManagerBase<ABAudioManagerDepend>
{
    protected override SoundClip? FetchSound(string name) => Fetch(abSoundePath, name);

    protected override SoundClip? FetchMusic(string name) => Fetch(abMusicePath, name);

    protected override void ReleaseSound(string name, SoundClip? clip) => Release(abSoundePath, name);

    protected override void ReleaseMusic(string name, SoundClip? clip) => Release(abMusicePath, name);

    private static SoundClip? Fetch(string folder, string name)
    {
        var keyPath = ABManagerDepend.m_Instance.LoadAssetBundle(folder + name, isMulti: false);
        return ABManagerDepend.m_Instance.GetResource<SoundClip>(keyPath, name);
    }

    /// <summary>
    /// The key is rebuilt from root, folder and name, so it must equal the one that LoadAssetBundle
    /// returned for the same clip. The release goes by name, and so also covers a clip that came
    /// back null.
    /// </summary>
    private static void Release(string folder, string name) => ABManagerDepend.m_Instance.RealeaseByKeyPath(
        ABManagerDepend.SingleAssetBundleRootPath + folder + name, isRealeaseInstance: true);
}
