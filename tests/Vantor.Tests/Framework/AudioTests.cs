/*
 * Drives the audio managers on a fresh engine and reads the outcome from the scene's sound sources
 * or from the mixed samples. The shared rules are tested on ToneAudio, a manager that makes its
 * own clips; StartAudio sets it up and Pass moves the scene and the manager by the same time.
 * PlayFiles runs one scenario over clips read from files, for two managers that find them in
 * different folders. The managers are shared instances, so the tests run inside Isolated.Run.
 */
namespace Vantor.Tests.Framework;

public class AudioTests
{
    /// <summary>
    /// Searches the scene anew at each access, so reads before and after a step can differ. A test
    /// that compares sources over time has to keep the earlier one in a variable.
    /// </summary>
    private static List<SoundSource> Sounds => Scene.Require("AudioManager/SoundRoot").GetAllInTree<SoundSource>();

    private static SoundSource Music => Scene.Require("AudioManager/MusicRoot/Music").Require<SoundSource>();

    [Fact]
    public void One_shots_follow_the_mute_and_are_cleared_away_when_they_end() => Isolated.Run(() =>
    {
        using var game = Sandbox.Start();
        var audio = StartAudio();
        audio.AddSound("ping", 0.5f);
        // Neither a volume of 0 nor a clip that was not loaded adds a source, which leaves the one
        // at 0.5.
        audio.AddSound("ping", 0);
        audio.AddSound("never loaded");
        Assert.Equal([0.5f], Sounds.Select(sound => sound.Volume));

        audio.CloseSound();
        audio.CloseAudio();
        audio.AddSound("ping");
        Assert.Equal([0f, 0], Sounds.Select(sound => sound.Volume));

        // One OpenAudio lifts both mutes, and the source that was added at 0.5 comes back at 1.
        audio.OpenAudio();
        Assert.Equal([1f, 1], Sounds.Select(sound => sound.Volume));

        Pass(game, audio, 2);
        Assert.Empty(Sounds);
    });

    [Fact]
    public void A_paused_sound_waits_to_be_resumed() => Isolated.Run(() =>
    {
        using var game = Sandbox.Start();
        var audio = StartAudio();
        audio.AddSound("ping");
        audio.PauseAudio();
        // Two seconds outlast the one-second clip, so a source that had not really paused would
        // have ended and been cleared away.
        Pass(game, audio, 2);
        audio.ResumeAudio();

        Assert.True(Assert.Single(Sounds).IsPlaying);
    });

    [Fact]
    public void A_stopped_loop_keeps_its_source_and_a_removed_one_does_not() => Isolated.Run(() =>
    {
        using var game = Sandbox.Start();
        var audio = StartAudio();
        audio.AddLoopSound("ping", "reels");
        var loop = Assert.Single(Sounds);
        audio.StopLoopSound("reels");
        Assert.False(loop.IsPlaying);

        // The key "reels" still has its source, so the name of an unloaded clip does no harm: the
        // same source plays again at pitch 2, and goes on past the clip's length because it loops.
        audio.AddLoopSound("never loaded", "reels", pitch: 2);
        Pass(game, audio, 2);
        Assert.Equal((loop, true, 2), (Assert.Single(Sounds), loop.IsPlaying, loop.Pitch));

        audio.RemoveLoopSound("reels");
        audio.AddLoopSound("ping", "reels");
        game.Step();
        Assert.NotSame(loop, Assert.Single(Sounds));
    });

    [Fact]
    public void Music_fades_within_its_volume_and_is_not_restarted_by_asking_again() => Isolated.Run(() =>
    {
        using var game = Sandbox.Start();
        var audio = StartAudio();
        audio.LoadMusicClip(["home", "battle"]);
        audio.SetMusicValue(0.5f);
        audio.LerpChangeMusic("home", 1);
        Pass(game, audio, 0.5f);
        // Halfway through the one-second fade the volume is 0.5 * 0.5 = 0.25. Asking for the same
        // music again must leave it there instead of beginning the fade anew.
        audio.LerpChangeMusic("home", 1);
        Assert.Equal(("home", 0.25f), (Music.Clip?.Name, Music.Volume));

        // The fade-out starts from the volume reached, not from the full 0.5: half its time leaves
        // 0.25 * 0.5 = 0.125.
        audio.LerpStopMusic(1);
        Pass(game, audio, 0.5f);
        Assert.Equal((true, 0.125f), (Music.IsPlaying, Music.Volume));
        Pass(game, audio, 0.5f);
        Assert.False(Music.IsPlaying);

        audio.CloseMusic();
        audio.ChangeMusic("battle");
        Assert.False(Music.IsPlaying);

        audio.OpenMusic();
        audio.ChangeMusic("battle");
        Assert.Equal(("battle", true, 0.5f), (Music.Clip?.Name, Music.IsPlaying, Music.Volume));

        audio.CleanClip();
        Assert.False(Music.IsPlaying);
        // Sorted because the order of release is not part of the rule; what counts is that the
        // three clips are released once each.
        Assert.Equal(["battle", "home", "ping"], audio.Released.Order());
    });

    [Fact]
    public void The_game_looks_for_no_music_and_outlives_a_missing_sound() => Isolated.Run(() =>
    {
        using var game = Sandbox.Start();
        var audio = ABAudioManager.m_Instance;
        audio.Init();

        audio.LoadMusicClip("home");
        audio.LerpChangeMusic("home", 0.5f);
        audio.LoadSoundClip("missing");
        audio.AddSound("missing");

        Assert.False(audio.isPlayingMusic);
        Assert.Empty(Sounds);
        // The one line comes from loading the sound. Asking for music logs nothing, and playing
        // the sound that failed to load adds no second line.
        Assert.Equal(["Load missing(AssetBundle) Failed"], game.LogLines);
    });

    [Fact]
    public void The_manager_over_counted_bundles_plays_and_releases_its_files() => Isolated.Run(() =>
    {
        var bundles = ABManagerDepend.m_Instance;
        PlayFiles(ABAudioManagerDepend.m_Instance, "single/audio/sound/ping/ping.sound", "single/audio/music/home/home.sound");

        // PlayFiles ends with CleanClip, so a bundle still found here would be one whose count was
        // not brought back to zero.
        Assert.Null(bundles.GetResource<SoundClip>("single/audio/sound/ping", "ping"));
        Assert.Null(bundles.GetResource<SoundClip>("single/audio/music/home", "home"));
    });

    [Fact]
    public void The_manager_over_the_resources_plays_and_releases_its_files() => Isolated.Run(() =>
        PlayFiles(AudioManager.m_Instance, "resources/Audio/Sound/ping.sound", "resources/Audio/Music/home.sound"));

    /// <summary>Listens to the sound "ping" and the music "home", and leaves both released.</summary>
    private static void PlayFiles<T>(AudioManagerBase<T> audio, string soundFile, string musicFile) where T : class, new()
    {
        const string Tone = "sine A4 length=1 decay=0";
        using var content = new TempFolder();
        using var game = Sandbox.Start(
            content, (soundFile, Tone), (musicFile, Tone), ("StreamingAssets/AssetBundleManifest.txt", "bundle"));
        audio.Init();
        audio.LoadSoundClip("ping");
        audio.LoadMusicClip("home");
        audio.AddSound("ping");
        var firstClip = Assert.Single(Sounds).Clip;
        // Listening uses up the sound it measures, so this moves the clip on by a tenth of a
        // second.
        Assert.InRange(Ear.Peak(), 0.1f, 1);

        game.Wait(2);
        Assert.Equal(0, Ear.Peak());
        audio.ChangeMusic("home");
        // The wait is longer than the one-second clip, so music that is still heard has looped.
        game.Wait(3.5f);
        Assert.InRange(Ear.Peak(), 0.1f, 1);

        audio.CleanClip();
        game.Step();
        Assert.Equal(0, Ear.Peak());
        audio.LoadSoundClip("ping");
        audio.AddSound("ping");
        // A different clip object shows that CleanClip let go of the first one and that the name
        // was loaded afresh.
        Assert.NotSame(firstClip, Assert.Single(Sounds).Clip);
        audio.CleanClip();
        Assert.Empty(game.LogLines);
    }

    private static ToneAudio StartAudio()
    {
        var audio = ToneAudio.m_Instance;
        audio.Init();
        audio.LoadSoundClip("ping");
        return audio;
    }

    /// <summary>
    /// Moves the sources first and then the manager, so that the manager's update sees how far they
    /// have come. The closing frame takes no time: it lets the scene settle without playing any
    /// clip further.
    /// </summary>
    private static void Pass(GameRun game, ToneAudio audio, float seconds)
    {
        game.Step(1, seconds);
        audio.Update(seconds);
        game.Step(1, 0);
    }

    /// <summary>Has a clip of one second for every name.</summary>
    private sealed class ToneAudio : AudioManagerBase<ToneAudio>
    {
        public List<string> Released { get; } = [];

        protected override SoundClip FetchSound(string name) => new(name, "sine A4 length=1");

        protected override SoundClip FetchMusic(string name) => FetchSound(name);

        protected override void ReleaseSound(string name, SoundClip? clip) => Released.Add(name);

        protected override void ReleaseMusic(string name, SoundClip? clip) => Released.Add(name);
    }
}
