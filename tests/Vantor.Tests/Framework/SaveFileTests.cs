/*
 * Checks how StorageExtension keeps saves on disk: requests made on the main thread, their
 * handover to a save thread, the backup, damaged files and deletion. Start opens a sandboxed game
 * and initialises the storage, HandOver requests a save and runs the update that passes it on, and
 * Contents reads the resulting files back as a list of texts. Because the writing happens on
 * another thread, a test waits for a log line or calls Quit before it compares files that a
 * handover should have changed.
 */
namespace Vantor.Tests.Framework;

public class SaveFileTests
{
    private const string Good = """{"gold": 7}""";

    [Fact]
    public void Requests_collapse_and_one_is_handed_over_a_frame_with_the_text_of_that_frame() => Isolated.Run(() =>
    {
        using var game = Start();
        int gold = 1, texts = 0;
        StorageExtension.ThreadSave(1, Text, "save", "txt");
        StorageExtension.ThreadSave(1, Text, "save", "txt");
        StorageExtension.ThreadSave(2, Text, "other", "txt");
        // The value becomes 7 after the requests and 9 after the update, so a file with 7 proves
        // that the update itself asks for the text. The two requests with ID 1 collapse into one,
        // and ID 2 waits for a later turn.
        gold = 7;

        StorageExtension.MainThreadUpdate();
        gold = 9;
        game.AwaitLog("thread Save ID:1");

        Assert.Equal(1, texts);
        Assert.Equal([Good, Good], Contents(game));

        // Quit asks for the text of the request still waiting, so "other" gets the 9 of this
        // moment. Its file name does not match save* and stays out of Contents.
        game.Quit();
        Assert.Equal(2, texts);
        Assert.Equal(9, Load("other")!["gold"]!.Number);

        string Text()
        {
            texts++;
            return $$"""{"gold": {{gold}}}""";
        }
    });

    [Fact]
    public void Frames_hand_saves_over_while_the_save_thread_is_stuck() => Isolated.Run(() =>
    {
        using var game = Start();
        using SemaphoreSlim stuck = new(0), released = new(0);
        var wasReleased = false;
        // The handler blocks the save thread inside its own log call, when both files are already
        // written; "stuck" tells the test that this point is reached.
        Log.Written += HoldTheWriter;
        HandOver("{}");
        Assert.True(stuck.Wait(TimeSpan.FromSeconds(30)));

        // The handover and the frame have to return while the writer is blocked, so the files
        // still show the first save.
        HandOver(Good);
        game.Step();
        Assert.Equal(["{}", "{}"], Contents(game));
        released.Release();
        game.Quit();

        // False would mean that the handler gave up after 30 seconds, as it would if a handover
        // waited for the writer.
        Assert.True(wasReleased);
        Assert.Equal([Good, Good], Contents(game));

        // The writer logs before it lets go of the files.
        void HoldTheWriter(LogLevel level, string line)
        {
            // Unsubscribes first, so that the log lines of later saves do not block as well.
            Log.Written -= HoldTheWriter;
            stuck.Release();
            wasReleased = released.Wait(TimeSpan.FromSeconds(30));
        }
    });

    [Fact]
    public void A_quit_writes_the_newest_save_last() => Isolated.Run(() =>
    {
        using var game = Start();
        for (var i = 0; i < 5; i++)
        {
            HandOver("{}");
        }

        // No update follows this request, so Quit has to take it over itself and write it after
        // the five saves that may still be queued.
        StorageExtension.ThreadSave(1, () => Good, "save", "txt");
        game.Quit();

        Assert.Equal([Good, Good], Contents(game));
    });

    [Theory]
    [InlineData(null, new string[0])]
    [InlineData("", new string[0])]
    [InlineData("{\"gold\": 9", new[] { "{\"gold\": 9" })]
    [InlineData("{\"gold#: 7}", new[] { "{\"gold#: 7}" })]
    public void A_lost_main_file_comes_back_from_the_backup(string? main, string[] setAside) => Isolated.Run(() =>
    {
        using var game = Start();
        File.WriteAllText(game.DataFile("saveBack.txt"), Good);
        if (main != null)
        {
            File.WriteAllText(game.DataFile("save.txt"), main);
        }

        // Load puts the backup's text back into the main file. A main file with text in it is set
        // aside first, and its copy sorts between the two; an empty one leaves no copy, and a
        // missing one is not logged either.
        Assert.Equal(Good, Load()?.ToString());
        Assert.Equal([Good, .. setAside, Good], Contents(game));
        Assert.Equal(main != null, game.LogLines.Contains("StorageExtension error: Load dont have data: save"));
    });

    [Fact]
    public void Without_a_better_backup_a_malformed_file_is_read_as_far_as_it_goes() => Isolated.Run(() =>
    {
        using var game = Start();
        // Both texts lack the quotes around the key, so the backup is no better and the main file
        // wins with 7, not 6. ToString writes the quotes again, which is why the result equals
        // Good.
        File.WriteAllText(game.DataFile("save.txt"), "{gold: 7}");
        File.WriteAllText(game.DataFile("saveBack.txt"), "{gold: 6}");

        Assert.Equal(Good, Load()?.ToString());
    });

    [Theory]
    [InlineData(Good, null, false)]
    [InlineData("{gold: 7}", null, true)]
    [InlineData("{gold: 7}", "{gold: 6}", true)]
    [InlineData("{\"gold\": 7,\"name\": \"Pip,\"sound\": true}", null, true)]
    public void A_malformed_file_without_a_sound_backup_is_read_and_kept_from_the_next_save(
        string main, string? backup, bool isDamaged) => Isolated.Run(() =>
    {
        using var game = Start();
        File.WriteAllText(game.DataFile("save.txt"), main);
        if (backup != null)
        {
            File.WriteAllText(game.DataFile("saveBack.txt"), backup);
        }

        // In the last case the name has no closing quote, but the gold stands before that point
        // and is still read.
        Assert.Equal(7, Load()?["gold"]?.Number);
        Assert.Equal(isDamaged, game.LogLines.Contains("StorageExtension error: Load dont have data: save"));
        StorageExtension.PlenkSave("save", Good, "txt");

        // The malformed main text survives in a copy beside the new save. The malformed backup,
        // {gold: 6}, gets no copy and is replaced.
        Assert.Equal(isDamaged ? [Good, main, Good] : [Good, Good], Contents(game));
    });

    [Fact]
    public void Damaged_files_are_never_overwritten() => Isolated.Run(() =>
    {
        using var game = Start();
        Assert.Null(Load());
        Assert.Empty(game.LogLines);

        File.WriteAllText(game.DataFile("save.txt"), "first");
        File.WriteAllText(game.DataFile("saveBack.txt"), "backup");
        Assert.Null(Load());
        // The load before this has already set "first" aside. The copy of "second" needs a name of
        // its own, or it would replace that one.
        File.WriteAllText(game.DataFile("save.txt"), "second");
        Assert.Null(Load());
        StorageExtension.PlenkSave("save", Good, "txt");

        Assert.Equal([Good, "first", "second", Good, "backup"], Contents(game));
    });

    [Fact]
    public void A_failed_save_keeps_the_old_files_and_the_next_one_succeeds() => Isolated.Run(() =>
    {
        using var game = Start();
        StorageExtension.PlenkSave("save", Good, "txt");
        // A directory that bears the name of the temporary file makes the write fail. GetFiles
        // lists no directories, so it does not show in Contents.
        var obstacle = Directory.CreateDirectory(game.DataFile("saveBack.txt.tmp"));

        HandOver("{}");
        game.AwaitLog("StorageExtension error: could not save");
        Assert.Equal([Good, Good], Contents(game));

        obstacle.Delete();
        HandOver("{}");
        game.AwaitLog("thread Save ID:1");
        Assert.Equal(["{}", "{}"], Contents(game));
    });

    [Fact]
    public void Deleting_leaves_no_copy_and_no_save_that_would_bring_one_back() => Isolated.Run(() =>
    {
        using var game = Start();
        // Loading this text leaves a copy set aside, which the deletion has to remove too.
        File.WriteAllText(game.DataFile("save.txt"), "damaged");
        Load();
        for (var i = 0; i < 5; i++)
        {
            HandOver(Good);
        }

        StorageExtension.ThreadSave(1, () => Good, "save", "txt");
        StorageExtension.ThreadSave(2, () => Good, "other", "txt");
        // Saves may be queued on the thread by now, and one more waits for an update. Neither may
        // recreate the files, while the request for "other" must outlive the deletion.
        StorageExtension.DeleteFile("save", "txt");
        game.Quit();

        Assert.Empty(Contents(game));
        Assert.NotNull(Load("other"));
    });

    [Theory]
    [InlineData(StorageExtension.StorageType.PlenkIO)]
    [InlineData(StorageExtension.StorageType.PlayerPrefs)]
    public void A_built_document_is_stored_once(StorageExtension.StorageType type) => Isolated.Run(() =>
    {
        using var game = Start();
        StorageExtension.BeginSaveJson("save");
        StorageExtension.SetJsonData("gold", "7");
        // Beginning an open document again keeps its gold instead of starting afresh. The first
        // end stores and closes it, so the second finds nothing to store and logs an error.
        StorageExtension.BeginSaveJson("save");
        StorageExtension.SetJsonData("sound", true);
        StorageExtension.EndSaveJson("save", type);
        StorageExtension.EndSaveJson("save", type);

        Assert.Equal("""{"gold": 7,"sound": true}""", StorageExtension.Load(type, "save", "txt")?.ToString());
        Assert.Equal("StorageExtension error: EndSaveJson : save", game.LogLines[^1]);
    });

    private static GameRun Start()
    {
        var game = Sandbox.Start();
        StorageExtension.Init();
        return game;
    }

    private static JsonObject? Load(string name = "save") =>
        StorageExtension.Load(StorageExtension.StorageType.PlenkIO, name, "txt");

    /// <summary>
    /// Updates after each request, so that calls in a row give separate handovers instead of
    /// collapsing into one.
    /// </summary>
    private static void HandOver(string text)
    {
        StorageExtension.ThreadSave(1, () => text, "save", "txt");
        StorageExtension.MainThreadUpdate();
    }

    /// <summary>The texts of the main file, its damaged copies, the backup and its damaged copies.</summary>
    private static string[] Contents(GameRun game) =>
        [.. Directory.GetFiles(game.DataFolder, "save*").Order(StringComparer.Ordinal).Select(File.ReadAllText)];
}
