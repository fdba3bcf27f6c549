using Vantor.Tests.Core;

namespace Vantor.Tests.Content;

/// <summary>
/// A content file damaged past the start's checks stops the game where it is first needed: once, in one line that names
/// the file, with the player's progress saved. Nothing goes on half drawn or failing in every frame.
/// </summary>
public class DamagedContentTests
{
    public enum FirstUse
    {
        /// <summary>The settings' pictures are read whole when they are first drawn.</summary>
        SettingsDrawn,

        /// <summary>The tap plays the button's sound and opens the panel.</summary>
        SettingsTapped,

        /// <summary>The robots draw their names from the table.</summary>
        MatchStarted,
    }

    private const int Coins = 4321;

    [Theory]
    [InlineData("multi/ugui_set/sound.svg", Damage.CutInHalf, FirstUse.SettingsDrawn, "cannot be read: ")]
    [InlineData("multi/ugui_set/UGUI_Set.xml", Damage.TagBroken, FirstUse.SettingsTapped, "cannot be read: ")]
    [InlineData("single/text/single_name/single_name.txt", Damage.LastColumnDropped, FirstUse.MatchStarted,
        "has 2 cells in the row \"")]
    [InlineData("single/audio/sound/audio_btn/audio_btn.sound", Damage.Garbage, FirstUse.SettingsTapped,
        "cannot be read: line 1 holds bytes that are not text.")]
    public void A_file_damaged_after_the_start_stops_the_game_once_naming_it_with_the_progress_saved(
        string file, Damage damage, FirstUse firstUse, string fault)
    {
        using var content = DamagedContent.CopyWith(file, damage);
        var folder = content.Path;
        Isolated.Run(() =>
        {
            using var game = InLobby(options: new RunOptions { ContentFolder = folder, Language = Language.English });
            SetCoins(Coins);

            var stopped = Assert.Throws<BrokenContentException>(() => Use(game, firstUse));

            var named = Path.Combine(folder, file);
            Assert.Contains($"\"{named}\" {fault}", stopped.Message);
            Assert.DoesNotContain('\n', stopped.Message);
            Assert.Equal($"Stopped: {stopped.Message}", Assert.Single(game.LogLines, line => line.Contains(named)));
            Assert.DoesNotContain(game.LogEntries, entry => entry.Level >= LogLevel.Error);
            Assert.Equal($"{Coins}", StoredCoins(game));
        });
    }

    [Fact]
    public void A_failure_that_breaks_off_a_frame_is_logged_and_the_run_quits_with_the_progress_saved() => Isolated.Run(() =>
    {
        using var game = InLobby();
        SetCoins(Coins);
        game.Tap<UGUI_Hall>("bottom/grid/set");

        // The mixer runs between the callbacks, and none of them catches what fails in it: here a sound whose length
        // comes out below nothing, swapped in while the button's sound plays.
        var playing = Scene.Require("AudioManager/SoundRoot").GetAllInTree<SoundSource>().First(source => source.IsPlaying);
        playing.Clip = new SoundClip("backwards", "bell C5 at=-9");

        Assert.Throws<OverflowException>(() => game.Step());
        Assert.Contains("OverflowException", Assert.Single(game.LogEntries, entry => entry.Level == LogLevel.Exception).Text);
        Assert.Equal($"{Coins}", StoredCoins(game));
    });

    private static void Use(GameRun game, FirstUse firstUse)
    {
        if (firstUse == FirstUse.MatchStarted)
        {
            game.StartMatch();
            return;
        }

        game.Tap<UGUI_Hall>("bottom/grid/set");
        game.Await<UGUI_Set>();
        if (firstUse == FirstUse.SettingsDrawn)
        {
            using var picture = new TempFolder();
            game.Picture(Path.Combine(picture.Path, "settings.png"));
        }
    }

    private static string StoredCoins(GameRun game) =>
        StoredProfile.Fields(File.ReadAllText(Path.Combine(game.DataFolder, StoredProfile.FileName)))["goldNum"];
}
