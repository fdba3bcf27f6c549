/*
 * Plays through the settings panel and what hangs on it: the sound and music switches, the choice
 * of control, the tutorial replay and the privacy page with its deletion of the player's data.
 * Tests about what outlives a run start two games on one TempFolder, each in its own Isolated.Run,
 * so that only files can carry anything across. The deletion tests compare the folder's files
 * after the quit, when a late save would show. They put obstacles in the way of the deletion to
 * see what the page reports and whether the game still quits.
 */
namespace Vantor.Tests.UI;

public class SettingsTests
{
    [Fact]
    public void Switches_controls_and_the_name_outlive_the_run()
    {
        // Declared outside both runs, so the folder outlives the first game and is removed only
        // after the second.
        using var data = new TempFolder();
        var folder = data.Path;
        Isolated.Run(() =>
        {
            using var game = InLobby(options: new RunOptions { DataFolder = folder });
            game.Tap<UGUI_Hall>("mid/InputField");
            game.Press(Key.End);
            while (Hall.Child<InputField>("mid/InputField").Value.Length > 0)
            {
                game.Press(Key.Backspace);
            }

            game.Type("小明 of the Hexagon Islands");
            game.Tap<UGUI_Hall>("bottom/grid/set");
            game.Tap<UGUI_Set>("grid/sound");
            game.Tap<UGUI_Set>("grid/music");
            // Sound is tapped once and music twice, so one ends off and the other is back on. A
            // pair that moved together or ignored a tap would not give this result.
            game.Tap<UGUI_Set>("grid/music");
            Assert.Equal(("sound_off", "music_on"), Switches());

            game.Tap<UGUI_Set>("grid/control");
            // The order ends on 3, which is the mode the second run must find. Starting with 4 and
            // going on to 1 makes each tap a real change of tile.
            foreach (var mode in (int[])[4, 1, 2, 3])
            {
                game.Tap<UGUI_Control>($"ctrl{mode}/content/image");
                Assert.Equal((mode, mode), (Profile.GetControlMode(), HighlightedTile()));
            }

            // One Escape closes one panel: the control choice goes first and uncovers the
            // settings, and the second press leads back to the lobby.
            game.Press(Key.Escape);
            game.Await<UGUI_Set>();
            game.Press(Key.Escape);
            game.Await<UGUI_Hall>();
            Assert.False(IsShown<UGUI_Set>() || IsShown<UGUI_Control>());
        });

        Isolated.Run(() =>
        {
            using var game = InLobby(options: new RunOptions { DataFolder = folder });
            // Of the 25 characters typed, the first 20 are kept, so the name ends in the middle of
            // Islands.
            Assert.Equal("小明 of the Hexagon Is", Hall.Child<InputField>("mid/InputField").Value);
            // The control choice is opened straight from the lobby this time, so the highlighted
            // tile comes from the stored mode and not from a visit through the settings.
            game.Tap<UGUI_Hall>("bottom/grid/ctrl");
            game.Await<UGUI_Control>();
            Assert.Equal(3, HighlightedTile());
            game.Press(Key.Escape);
            game.Tap<UGUI_Hall>("bottom/grid/set");
            game.Await<UGUI_Set>();
            Assert.Equal(("sound_off", "music_on"), Switches());
        });
    }

    [Fact]
    public void Help_replays_the_tutorial_and_returns_to_the_settings() => Isolated.Run(() =>
    {
        using var game = InLobby();
        game.Tap<UGUI_Hall>("bottom/grid/set");
        game.Tap<UGUI_Set>("grid/help");
        // The first replay is left after a single hand tap, so skipping half-way must bring the
        // settings back just as skipping at the end does.
        game.TapTheHand(times: 1);
        game.Tap<UGUI_GameTu>("top/skip");

        game.Tap<UGUI_Set>("grid/help");
        game.TapTheHand(times: 4);
        game.WaitUntil(() => Shows<UGUI_GameTu>("mask"));
        // The replay is played to its closing mask, by which time the hero has made exactly one
        // kill. A count carried over from the broken-off replay would show here.
        Assert.Equal(1, Hero.GetKills());
        game.Tap<UGUI_GameTu>("top/skip");

        game.Tap<UGUI_Set>("back");
        game.Await<UGUI_Hall>();
        Assert.True(IsShown<UGUI_Bg>());
        // Starting a match proves that the replay left the lobby in working order, not merely
        // visible.
        game.StartMatch();
    });

    [Fact]
    public void The_privacy_button_works_again_when_its_page_was_up_for_the_buttons_rest() => Isolated.Run(() =>
    {
        using var game = InLobby();
        game.Tap<UGUI_Hall>("bottom/grid/set");
        game.Tap<UGUI_Set>("grid/privacy");
        // Three seconds is longer than the button's rest, so the rest runs out while the page
        // still covers the settings. The next tap must open the page at once.
        game.Wait(3);
        game.TapOnPage("board/close");
        game.WaitUntil(() => !Cover.IsShown);

        game.Tap<UGUI_Set>("grid/privacy");
        Assert.True(Cover.IsShown);
    });

    [Fact]
    public void Deleting_the_data_quits_and_makes_the_next_launch_a_first_one()
    {
        using var data = new TempFolder();
        var folder = data.Path;

        // Damaged preferences may still hold an old profile and the counters, so their copies go too, the older kind with them.
        var preferences = Path.Combine(folder, Preferences.FileName);
        // This copy is there before the game starts, next to the one that the broken file below
        // may lead to.
        File.WriteAllText(preferences + ".damaged", "{\"playerData\": \"{}\"}");
        // The text stops after the colon, so it is not valid JSON and the first launch has to cope
        // with preferences it cannot read.
        File.WriteAllText(preferences, "{\"subTest\": ");
        Isolated.Run(() =>
        {
            using var game = InLobby(coins: 500, new RunOptions { DataFolder = folder });
            // A marker without meaning to the game: if the second launch still finds it, the
            // preferences were not emptied.
            Preferences.SetInt("leftover", 1);
            File.WriteAllText(Path.Combine(folder, "share.png"), "");
            game.Tap<UGUI_Hall>("bottom/grid/set");
            game.Tap<UGUI_Set>("grid/sound");
            game.Tap<UGUI_Set>("grid/privacy");
            game.Press(Key.Escape);
            game.WaitUntil(() => !Cover.IsShown);
            game.Tap<UGUI_Set>("grid/privacy");
            // The page has just been closed, so a cover that shows here could only come from this
            // tap. The wait of 2.6 seconds below outlasts the rest, and the same tap then works.
            Assert.False(Cover.IsShown, "the button rests after it was used");

            game.Wait(2.6f);
            game.Tap<UGUI_Set>("grid/privacy");
            TapOnPage(game, "board/delete");
            TapOnPage(game, "confirm/board/delete");
            game.WaitUntil(() => App.IsQuitRequested, seconds: 2);
        });

        // The pattern takes in playerData.txt and playerDataBack.txt alike.
        Assert.Empty(Directory.GetFiles(folder, "playerData*"));
        Assert.Empty(Directory.GetFiles(folder, "share.png"));
        Assert.Empty(Directory.GetFiles(folder, Preferences.FileName + ".damaged*"));
        Isolated.Run(() =>
        {
            // Uses GameRun.Start instead of InLobby, because a first launch must open the tutorial
            // by itself, which the last line of this run waits for.
            using var game = GameRun.Start(new RunOptions { DataFolder = folder });
            Assert.False(Preferences.Has("leftover"));
            // The first run began with 500 coins, so zero shows that the old profile was not
            // loaded.
            Assert.Equal(0, Profile.GetGoldNum());
            Assert.EndsWith("_delete1", QZSDK.getTGADistinctID());
            game.Await<UGUI_GameTu>();
        });
    }

    [Fact]
    public void After_a_deletion_nothing_of_the_players_is_written_again() => Isolated.Run(() =>
    {
        using var game = InLobby();
        game.PlayAndReturn();
        game.Wait(2);
        HashSet<string> players = ["analytics.jsonl", "playerData.txt", "playerDataBack.txt", "userdata.dat"];
        // The first argument is the superset: all four names must be on disk by now, or their
        // absence after the deletion would prove nothing.
        Assert.Subset(FilesIn(game.DataFolder), players);

        game.Tap<UGUI_Hall>("bottom/grid/set");
        game.Tap<UGUI_Set>("grid/privacy");
        TapOnPage(game, "board/delete");
        TapOnPage(game, "confirm/board/delete");
        game.WaitUntil(() => App.IsQuitRequested, seconds: 2);
        // Quits for real before the folder is listed, so that anything saved on the way out would
        // be caught.
        game.Quit();

        // What stays is the install's: a fresh analytics id, and preferences that hold nothing.
        Assert.Equal(["device.json", Preferences.FileName], FilesIn(game.DataFolder).Order());
        Assert.Equal("{}", File.ReadAllText(Path.Combine(game.DataFolder, Preferences.FileName)));
        var device = System.Text.Json.Nodes.JsonNode.Parse(File.ReadAllText(Path.Combine(game.DataFolder, "device.json")))!;
        Assert.Empty(device["bestScores"]!.AsObject());
    });

    /// <summary>
    /// A folder with something in it stands where a file is to go: unlike a file's permissions, that stops root as well.
    /// </summary>
    [Theory]
    [InlineData("preferences.json")]
    [InlineData("playerDataBack.txt", "userdata.dat")]
    [InlineData("analytics.jsonl", "share.png")]
    public void A_deletion_that_must_leave_files_names_them_and_their_folder_and_does_not_quit(params string[] kept) =>
        Isolated.Run(() =>
        {
            using var game = InLobby(coins: 500);
            var folder = game.DataFolder;
            File.WriteAllText(Path.Combine(folder, "share.png"), "");
            // A match played to its end makes the game write the player's files, so there is
            // something to delete besides the obstacles.
            game.PlayAndReturn();
            game.Tap<UGUI_Hall>("bottom/grid/set");
            game.Tap<UGUI_Set>("grid/privacy");
            game.Wait(1);

            // The game is paused under the page, and the save thread gets the moment it needs to finish a last write.
            Thread.Sleep(100);
            foreach (var name in kept)
            {
                var path = Path.Combine(folder, name);
                // File.Delete does nothing when the file is missing, so a kept name need not have
                // been written before. The file must go first, because a folder cannot be created
                // under a name that a file holds.
                File.Delete(path);
                Directory.CreateDirectory(path);
                File.WriteAllText(Path.Combine(path, "inside"), "");
            }

            TapOnPage(game, "board/delete");
            TapOnPage(game, "confirm/board/delete");
            game.WaitUntil(() => Cover.IsShown && CoverPage.Find("board/detail") is { ActiveInTree: true }, seconds: 2);
            // The detail text is the full folder path, a line break, and the names joined by
            // commas. For the second case that last line reads "playerDataBack.txt, userdata.dat",
            // so the names must also come in the order of the test data.
            Assert.Equal(
                $"{Path.GetFullPath(folder)}\n{string.Join(", ", kept)}", CoverPage.Child<Text>("board/detail/text").Value);

            // The page is back, and behind it the game goes on, without closing as if all were gone.
            game.TapOnPage("board/ok");
            game.WaitUntil(() => Cover.IsShown && CoverPage.Find("board/delete") is { ActiveInTree: true }, seconds: 2);
            game.TapOnPage("board/close");
            game.Await<UGUI_Set>();
            game.Wait(2);
            // The two seconds before this give a delayed quit time to show itself.
            Assert.False(App.IsQuitRequested);

            // What could go is gone, and stays gone: nothing is saved again, also at the quit.
            game.Quit();
            string[] install = ["device.json", Preferences.FileName];
            // A kept name drops out of the install's files and returns as the file inside its
            // folder. With playerDataBack.txt and userdata.dat kept, four files are expected: the
            // two of the install and one "inside" in each obstacle.
            var expected = install.Except(kept).Concat(kept.Select(name => Path.Combine(name, "inside")));
            Assert.Equal(expected.Order(), FilesIn(folder).Order());
        });

    /// <summary>
    /// A data folder that is not there holds none of the player's files. A file in its place cannot be looked into, and
    /// the folder is named as what was left. Writes meanwhile would make the folder again, and the deletion would be an
    /// ordinary one, so here the folder cannot be made again.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_deletion_counts_a_data_folder_that_went_as_deleted_and_names_one_that_cannot_be_listed(bool fileInItsPlace)
    {
        using var temporary = new TempFolder();
        var folder = Path.Combine(temporary.Path, "data");
        Isolated.Run(() =>
        {
            // Shared between the test and the KeepDataFolder callback. Volatile reads and writes
            // let a callback on another thread see the change.
            var isGone = false;
            var options = new RunOptions
            {
                DataFolder = folder,
                KeepDataFolder = () =>
                {
                    // Before the switch the callback makes the folder as usual; afterwards it
                    // throws, so a save cannot bring the folder back.
                    if (Volatile.Read(ref isGone))
                    {
                        throw new IOException("The folder cannot be made again.");
                    }

                    Directory.CreateDirectory(folder);
                },
            };
            using var game = InLobby(coins: 500, options);
            game.Tap<UGUI_Hall>("bottom/grid/set");
            game.Wait(1);
            // Set before the move: in the other order a save between the two steps could make the
            // folder anew, and the deletion would then find an ordinary one.
            Volatile.Write(ref isGone, true);

            // Moved out of the way at once, with no write half-way into it.
            Directory.Move(folder, folder + " gone");
            if (fileInItsPlace)
            {
                File.WriteAllText(folder, "not the game's");
            }

            // Posts the deletion message directly instead of going through the page's buttons, so
            // the privacy page is not open when the deletion starts.
            NativeBridge.Post("WebViewTools", "DeletePlayerData", "");
            game.Wait(1);
            if (fileInItsPlace)
            {
                Assert.True(Cover.IsShown && CoverPage.Find("board/detail") is { ActiveInTree: true });
                // Only the path is expected, with no line of names, because the files of a folder
                // that cannot be listed are unknown.
                Assert.Equal(Path.GetFullPath(folder), CoverPage.Child<Text>("board/detail/text").Value);
                game.TapOnPage("board/ok");
                game.Wait(2);
                Assert.False(App.IsQuitRequested);
            }
            else
            {
                Assert.True(App.IsQuitRequested);
            }

            // Nothing is written back, also at the quit, and no folder is made again for it.
            game.Quit();
        });

        // Looked at after the run has ended, so writes during the game's shutdown count too. The
        // file must keep its text, and a missing folder must stay missing.
        if (fileInItsPlace)
        {
            Assert.Equal("not the game's", File.ReadAllText(folder));
        }
        else
        {
            Assert.False(Path.Exists(folder));
        }
    }

    [Fact]
    public void Delete_on_the_page_again_takes_what_was_left_and_then_quits() => Isolated.Run(() =>
    {
        using var game = InLobby();
        var kept = Path.Combine(game.DataFolder, "userdata.dat");
        game.Tap<UGUI_Hall>("bottom/grid/set");
        game.Tap<UGUI_Set>("grid/privacy");
        game.Wait(1);
        File.Delete(kept);
        // Creates userdata.dat as a folder with another folder in it, so it is not empty and the
        // first deletion has to leave it.
        Directory.CreateDirectory(Path.Combine(kept, "inside"));
        TapOnPage(game, "board/delete");
        TapOnPage(game, "confirm/board/delete");
        game.TapOnPage("board/ok");
        // Read after the first attempt, which has already given a new id. The second attempt
        // finishes the same deletion and must not count the id up again.
        var id = QZSDK.getTGADistinctID();

        Directory.Delete(kept, recursive: true);
        TapOnPage(game, "board/delete");
        TapOnPage(game, "confirm/board/delete");
        game.WaitUntil(() => App.IsQuitRequested, seconds: 2);
        Assert.Equal(id, QZSDK.getTGADistinctID());
    });

    /// <summary>
    /// A number after _delete goes up as a number, so 9 becomes 10 and not 91. Where no number
    /// follows, as in "abc_deleted" or "abc_delete", the tail is replaced and the count starts at
    /// 1.
    /// </summary>
    [Theory]
    [InlineData("abc", "abc_delete1")]
    [InlineData("abc_delete9", "abc_delete10")]
    [InlineData("abc_deleted", "abc_delete1")]
    [InlineData("abc_delete", "abc_delete1")]
    public void Every_deletion_gives_a_new_analytics_id(string before, string after) =>
        Assert.Equal(after, DataDeletion.NextAnalyticsId(before));

    private static (string?, string?) Switches() => (PictureOf("sound"), PictureOf("music"));

    /// <summary>
    /// Gives null when the icon has no sprite, which then fails the comparison in Switches instead
    /// of throwing here.
    /// </summary>
    private static string? PictureOf(string option) => Panel<UGUI_Set>().Child<Image>($"grid/{option}/icon").Sprite?.Name;

    /// <summary>
    /// Single throws unless exactly one of the four tiles is highlighted, so two lit tiles or none
    /// fail the test as well.
    /// </summary>
    private static int HighlightedTile() =>
        Enumerable.Range(1, 4).Single(mode => Shows<UGUI_Control>($"ctrl{mode}/content/board"));

    /// <summary>
    /// Lists files at any depth by their path relative to the folder. Empty folders do not appear,
    /// which is why the obstacles are recognised by a file inside them.
    /// </summary>
    private static HashSet<string> FilesIn(string folder) =>
        [.. Directory.EnumerateFiles(folder, "*", SearchOption.AllDirectories).Select(file => Path.GetRelativePath(folder, file))];

    /// <summary>
    /// Finds the button by the end of its path, over all scene roots. The "privacy/" in front keeps
    /// "board/delete" from matching the button at "privacy/confirm/board/delete". First throws when
    /// no button matches, so a page that is not up fails here.
    /// </summary>
    private static void TapOnPage(GameRun game, string path)
    {
        game.Wait(0.5f);
        var buttons = Scene.Roots.SelectMany(root => root.GetAllInTree<Button>());
        game.Tap(buttons.First(button => button.Owner.Path.EndsWith($"privacy/{path}")).Owner);
    }
}
