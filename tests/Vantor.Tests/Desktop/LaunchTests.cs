/*
 * Checks how the built game starts, refuses to start and reports errors, mostly by running its
 * executable in a separate process. A test of a refusal typically fills a data folder with
 * LivedIn, damages a GameCopy or the start's settings, runs the game through GameProcess, and then
 * checks the exit code, the error output and the folder's FolderSnapshot. That snapshot must
 * follow the last preparation, or the test's own changes would count as the game's. With --frames
 * the game runs as for a script and shows no box; without it, a refusal waits in a box for a key.
 * A few tests call DataFolder, LogFile and Refusal directly instead.
 */
using System.Diagnostics;
using Vantor.Desktop;
using Vantor.Tests.Content;
using Vantor.Tests.Core;

namespace Vantor.Tests.Desktop;

public class LaunchTests
{
    /// <summary>The ways in which a start is turned away once it has found its data folder.</summary>
    public enum Refused
    {
        MissingTable,
        DamagedSettings,
        /// <summary>
        /// Has no case in Prepare: the test itself holds the lock file open while the game starts.
        /// </summary>
        SecondCopy,
        /// <summary>
        /// Has no case in the switch of Prepare either: it only changes the folder passed with
        /// --data-dir.
        /// </summary>
        UnwritableFolder,
        LockIsFolder,
        LockLinksNowhere,
        LockLinksToItself,
        WindowCannotOpen,
        ProfileIsFolder,
        BackupIsFolder,
        UserFileIsFolder,
        DeviceFileIsFolder,
        PreferencesAreFolder,
    }

    /// <summary>
    /// The arguments are split at each single space once {data} is filled in, so neither a value
    /// nor the temporary path may contain one. The path below playerData.txt cannot be made because
    /// LivedIn has put a file there, which stops even root. The last case has a usable folder and
    /// so gets as far as looking for a display.
    /// </summary>
    [Theory]
    [InlineData("--bogus", "--bogus")]
    [InlineData("--lang fr", "'fr'")]
    [InlineData("--size big", "--size takes")]
    [InlineData("--frames many", "--frames takes a whole number")]
    [InlineData("--frames -3", "--frames takes a whole number")]
    [InlineData("--seed 1.5", "--seed takes a whole number")]
    [InlineData("--data-dir {data}/playerData.txt/below", "cannot be written")]
    [InlineData("--data-dir /sys", "\"/sys\" cannot be written: Access to the path '/sys' is denied.")]
    [InlineData("--data-dir {data}", "found no display")]
    public async Task A_start_that_cannot_go_on_says_why_in_one_line(string arguments, string words)
    {
        using var data = new TempFolder();
        var found = LivedIn(data.Path);
        var start = GameProcess.Start(GameProcess.Executable, arguments.Replace("{data}", data.Path).Split(' '));

        // No desktop to be found, whatever the machine that runs the tests has.
        start.Environment.Remove("DISPLAY");
        // Without this variable a Wayland client looks for its default socket in XDG_RUNTIME_DIR,
        // so that is pointed at a folder which has no socket.
        start.Environment.Remove("WAYLAND_DISPLAY");
        start.Environment["XDG_RUNTIME_DIR"] = data.Path;
        // Limits SDL to the two drivers that need a display server, so that it cannot fall back on
        // one that opens a window without any.
        start.Environment["SDL_VIDEO_DRIVER"] = "x11,wayland";

        // A start that hangs is killed after 60 s, and the cancelled reads then throw, so the test
        // fails instead of waiting on.
        var (exitCode, output, said) = await GameProcess.Run(start, seconds: 60);

        Assert.NotEqual(0, exitCode);
        Assert.Empty(output);
        Assert.Contains(words, said);
        // Run has already trimmed the error output, so a line feed found here means a second line,
        // not the end of the first.
        Assert.DoesNotContain('\n', said);
        // FolderSnapshot leaves the two log files out, so a refused start may write its log and
        // still pass.
        Assert.Empty(FolderSnapshot.Changes(found, data.Path));
    }

    /// <summary>
    /// Each case breaks one file or folder of the copy and expects the fault to be told with its
    /// place. In the trail table the removed text includes the tab before the cell, so the row is
    /// left with 2 of its 3 cells instead of an empty third one.
    /// </summary>
    [VirtualDisplayTheory]
    [InlineData("content/settings.json", Damage.Emptied, "", "is empty.")]
    [InlineData("content/settings.json", Damage.CutInHalf, "", "is not valid JSON at line ")]
    [InlineData("content/settings.json", Damage.Removed, "", "is missing.")]
    [InlineData("content/settings.json", Damage.WithoutText, "\"rate\": \"\",", "has no \"links.rate\".")]
    [InlineData("fonts", Damage.Removed, "", "is missing.")]
    [InlineData("content/single/text/localtext/localtext.txt", Damage.Removed, "", "is missing.")]
    [InlineData("content/single/text/localtext/localtext.txt", Damage.CutInHalf, "", "breaks off in its last line")]
    [InlineData("content/single/text/trail/trail.txt", Damage.WithoutText, "\ttrail_sparks", "has 2 of its 3 cells in the row")]
    [InlineData("content/single/text/trail/trail.txt", Damage.WithLineFeedsOnly, "", "has no line that ends in CR LF")]
    [InlineData("content/single/text/heroicon/heroicon.txt", Damage.LastColumnDropped, "", "has 7 cells in the row \"1\", where")]
    public async Task Broken_content_turns_the_start_away_in_one_line_that_names_the_file(
        string file, Damage damage, string text, string fault)
    {
        // Content is broken in a copy because the build's own folder is shared with the other
        // tests.
        using var game = new GameCopy();
        var broken = game.PathOf(file);
        DamagedContent.Break(broken, damage, text);
        using var data = new TempFolder();
        var found = LivedIn(data.Path);

        var said = await RunToItsEnd(game, data.Path, frames: 30);
        // The quoted full path must be that of the copy's file, which also shows that the game
        // read its content from the copy and not from the build's folder.
        Assert.Contains($"\"{broken}\" {fault}", said);
        Assert.Empty(FolderSnapshot.Changes(found, data.Path));
    }

    /// <summary>The lobby's picture and its animator are first needed as the lobby opens; the tutorial, once the board is built.</summary>
    [VirtualDisplayTheory]
    [InlineData("content/multi/ugui_hall/buttons/gift.svg", Damage.CutInHalf, false)]
    [InlineData("content/multi/ugui_hall/lobby.xml", Damage.TagBroken, false)]
    [InlineData("content/multi/ugui_gametu/UGUI_GameTu.xml", Damage.TagBroken, true)]
    public async Task A_damaged_file_stops_the_game_where_it_is_first_needed_in_one_line_that_names_it(
        string file, Damage damage, bool afterTheStart)
    {
        using var game = new GameCopy();
        var broken = game.PathOf(file);
        DamagedContent.Break(broken, damage);
        using var data = new TempFolder();

        // The frames must last until the board is built, since the tutorial's file is not read
        // before. A game that got through all 900 without meeting the damage would not exit with
        // 1, which RunToItsEnd requires.
        var said = await RunToItsEnd(game, data.Path, frames: 900);
        Assert.StartsWith($"The content file \"{broken}\" cannot be read: ", said);
        if (afterTheStart)
        {
            // Once the game is running, the same line must also be in the log, and just once: a
            // second entry would fail the test as much as a missing one.
            Assert.Single(File.ReadAllLines(Path.Combine(data.Path, "vantor.log")), line => line.Contains(said));
        }
    }

    /// <summary>
    /// The expected words may contain {data}, which is filled in only after the run because the
    /// folder's path is not known here. Where an expectation ends in a colon and a space, the rest
    /// of the line is left open.
    /// </summary>
    [VirtualDisplayTheory(FindsWindows = true)]
    [InlineData(Refused.MissingTable, "localtext.txt\" is missing.")]
    [InlineData(Refused.DamagedSettings, "settings.json\" is not valid JSON at line ")]
    [InlineData(Refused.SecondCopy, "Vantor is already running on the data folder \"{data}\".")]
    [InlineData(Refused.UnwritableFolder, "The data folder \"{data}/playerData.txt/below\" cannot be written: ")]
    [InlineData(Refused.LockIsFolder, "The lock file \"{data}/vantor.lock\" cannot be opened: It is a folder.")]
    [InlineData(Refused.LockLinksNowhere, "The lock file \"{data}/vantor.lock\" cannot be opened: ")]
    [InlineData(Refused.LockLinksToItself, "The lock file \"{data}/vantor.lock\" cannot be opened: ")]
    [InlineData(Refused.WindowCannotOpen, "The window could not be opened")]
    [InlineData(Refused.ProfileIsFolder, "The saved file \"{data}/playerData.txt\" cannot be read: It is a folder.")]
    [InlineData(Refused.BackupIsFolder, "The saved file \"{data}/playerDataBack.txt\" cannot be read: It is a folder.")]
    [InlineData(Refused.UserFileIsFolder, "The saved file \"{data}/userdata.dat\" cannot be read: It is a folder.")]
    [InlineData(Refused.DeviceFileIsFolder, "The saved file \"{data}/device.json\" cannot be read: It is a folder.")]
    [InlineData(Refused.PreferencesAreFolder, "The saved file \"{data}/preferences.json\" cannot be read: It is a folder.")]
    public async Task A_refused_start_says_why_in_a_box_within_the_screen_and_leaves_the_data_folder_as_it_found_it(
        Refused refusal, string words)
    {
        using var game = new GameCopy();
        using var temporary = new TempFolder();

        // A long path, as a player's folders may have, and every kind of file that a start could change or move.
        var data = Path.Combine(
            temporary.Path, "the saved games of a player who keeps every one in order", "by the year it came out", "Vantor", "data");
        // The snapshot that LivedIn returns is dropped here, since Prepare still changes the
        // folder; the one to compare with is taken after it.
        LivedIn(data);
        var lockFile = Path.Combine(data, "vantor.lock");
        // FileShare.None makes the test the lock's holder until it ends, in place of a real second
        // game. The file stays empty, so FolderSnapshot records it as "empty" without having to
        // open it.
        using var otherCopy = refusal == Refused.SecondCopy
            ? new FileStream(lockFile, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None)
            : null;
        using var display = new VirtualDisplay();
        // The folder given here only becomes XDG_RUNTIME_DIR. It lies above the data folder, so
        // whatever is put there stays out of the snapshot; Prepare adds --data-dir. There is no
        // --frames, because the box is wanted.
        var start = GameProcess.OnDisplay(game.Executable, display, temporary.Path, ["--lang", "en"]);
        Prepare(refusal, game, start, data, lockFile);
        var found = FolderSnapshot.Of(data);

        using var refused = Process.Start(start)!;
        // Declared after the process, so it is disposed before it: the game is killed while its
        // Process object can still be used.
        using var ending = GameProcess.EndsWith(refused);
        // Reading starts at once, so that the game cannot block on a full pipe. The task completes
        // only when the error output closes, which is why it is awaited after the exit.
        var said = refused.StandardError.ReadToEndAsync();
        using var patience = new CancellationTokenSource(TimeSpan.FromSeconds(60));
        using var stop = patience.Token.Register(() => refused.Kill(entireProcessTree: true));

        var box = await WaitForBox(display, refused, said);
        // The box's left edge may lie at most at the screen's width less its own. A box wider than
        // the screen makes that limit negative and fails too, so the long path has to be broken
        // over several lines.
        Assert.InRange(box.X, 0, VirtualDisplay.Width - box.Width);

        // The box waits for the player, and nothing goes on behind it.
        await Task.Delay(TimeSpan.FromSeconds(2));
        // Compared while the box is still open, to catch a start that carries on writing behind
        // it. The comparison after the exit catches changes made while closing.
        Assert.Empty(FolderSnapshot.Changes(found, data));
        Assert.False(refused.HasExited);

        display.PressKey(box, "Return");
        await refused.WaitForExitAsync(patience.Token);
        Assert.Equal(1, refused.ExitCode);
        var line = (await said).Trim();
        Assert.Contains(words.Replace("{data}", data), line);
        Assert.DoesNotContain('\n', line);
        // Other faults of the lock file, such as a folder or a broken link in its place, must not
        // be taken for a running copy.
        if (refusal != Refused.SecondCopy)
        {
            Assert.DoesNotContain("already running", line);
        }

        Assert.Empty(FolderSnapshot.Changes(found, data));
    }

    /// <summary>
    /// These two refusals are fit for this test because neither touches the lock file that it
    /// writes beforehand; the lock cases of Prepare need that path to be free.
    /// </summary>
    [VirtualDisplayTheory(FindsWindows = true)]
    [InlineData(Refused.UnwritableFolder)]
    [InlineData(Refused.WindowCannotOpen)]
    public async Task A_script_that_runs_the_game_gets_the_line_and_no_box(Refused refusal)
    {
        using var game = new GameCopy();
        using var data = new TempFolder();
        LivedIn(data.Path);

        // An earlier run's lock, which the refused start did not make and so must leave.
        File.WriteAllText(Path.Combine(data.Path, "vantor.lock"), "");
        using var display = new VirtualDisplay();
        var start = GameProcess.OnDisplay(game.Executable, display, data.Path, ["--lang", "en", "--frames", "30"]);
        Prepare(refusal, game, start, data.Path, Path.Combine(data.Path, "vantor.lock"));
        var found = FolderSnapshot.Of(data.Path);

        // Not awaited yet, so that the loop can look for a box every 100 ms while the game runs.
        // Looking only after the exit would miss a box that had been shown and closed.
        var running = GameProcess.Run(start);
        while (!running.IsCompleted)
        {
            Assert.Empty(display.FindWindows(Refusal.Title));
            await Task.Delay(100);
        }

        var (exitCode, _, said) = await running;
        Assert.Equal(1, exitCode);
        Assert.DoesNotContain('\n', said);
        Assert.Empty(FolderSnapshot.Changes(found, data.Path));
        if (refusal == Refused.WindowCannotOpen)
        {
            // The start that went on beside the window ran to its end before the line was told, and left what it met in
            // the log: the profile's main file cut short. The window fails long before the start gets that far.
            Assert.Contains(
                File.ReadAllLines(Path.Combine(data.Path, "vantor.log")),
                line => line.EndsWith("[Error] StorageExtension error: Load dont have data: playerData"));
        }
    }

    /// <summary>
    /// A separator stays at the end of its line and counts towards the length, while the space at a
    /// break is dropped. With 10, "path/to/a/" fits exactly, but "file.txt is" would take 11, so
    /// "is" moves down. A word longer than a line is cut: with 8, the 21 letters give two full
    /// lines and "gname", which still has room for " is".
    /// </summary>
    [Theory]
    [InlineData("short words stay on one line", 12, "short words\nstay on one\nline")]
    [InlineData("/a/long/path/to/a/file.txt is gone", 10, "/a/long/\npath/to/a/\nfile.txt\nis gone")]
    [InlineData("C:\\Users\\Player\\Saved", 9, "C:\\Users\\\nPlayer\\\nSaved")]
    [InlineData("averyveryverylongname is cut", 8, "averyver\nyverylon\ngname is\ncut")]
    public void A_refusal_s_box_breaks_its_lines_after_spaces_and_separators(string text, int length, string lines) =>
        Assert.Equal(lines, Refusal.Wrap(text, length));

    /// <summary>
    /// A start that goes on tells the error that it met, makes the change that waited for it and, from then on, each change
    /// as it comes: here the tutorial's breadcrumb, which comes only once the board has been built, frames after the start.
    /// </summary>
    [VirtualDisplayFact]
    public async Task A_start_that_goes_on_tells_its_errors_and_writes_what_changes_after_it()
    {
        using var data = new TempFolder();
        // The main file breaks off inside a name and so cannot be parsed, while the backup is
        // whole. The start therefore has an error to tell and still has a profile to go on with.
        File.WriteAllText(Path.Combine(data.Path, "playerData.txt"), "{\"goldNum\": 12, \"firstP");
        File.WriteAllText(Path.Combine(data.Path, "playerDataBack.txt"), "{\"goldNum\": 12}");
        using var display = new VirtualDisplay();
        var start = GameProcess.OnDisplay(
            GameProcess.Executable, display, data.Path, ["--data-dir", data.Path, "--lang", "en", "--frames", "180"]);

        var (exitCode, output, errors) = await GameProcess.Run(start);

        Assert.Equal((0, ""), (exitCode, output));
        // Compared as a whole, so any further line on the error output fails the test.
        Assert.Equal("StorageExtension error: Load dont have data: playerData", errors);
        // The damaged text must survive under a new name, byte for byte, before the main file is
        // written anew with the coins of the profile.
        Assert.Equal("{\"goldNum\": 12, \"firstP", File.ReadAllText(Path.Combine(data.Path, "playerData.txt.damaged1")));
        Assert.Equal("12", StoredProfile.Fields(File.ReadAllText(Path.Combine(data.Path, "playerData.txt")))["goldNum"]);
        var journal = File.ReadAllLines(Path.Combine(data.Path, "analytics.jsonl"));
        // This entry comes only if the 180 frames reach the tutorial, so it shows that changes are
        // still written after the start's own.
        Assert.Contains(journal, line => line.Contains("\"name\":\"OpenUI:UGUI_GameTu\""));
        Assert.True(File.Exists(Path.Combine(data.Path, "userdata.dat")), "the user file is written");
    }

    [VirtualDisplayFact]
    public async Task Without_a_sound_device_the_game_runs_silent_and_says_so_only_in_its_log()
    {
        using var data = new TempFolder();
        using var display = new VirtualDisplay();
        var start = GameProcess.OnDisplay(
            GameProcess.Executable, display, data.Path, ["--data-dir", data.Path, "--lang", "en", "--frames", "30"]);

        // A sound library that knows of no device at all, whatever the machine has.
        start.Environment["SDL_AUDIO_DRIVER"] = "alsa";
        // An empty configuration defines no device, so ALSA has nothing to open. Both variables
        // are set after OnDisplay, which would otherwise put its "dummy" driver back, and that one
        // always succeeds.
        start.Environment["ALSA_CONFIG_PATH"] = Path.Combine(data.Path, "no-devices.conf");
        File.WriteAllText(start.Environment["ALSA_CONFIG_PATH"]!, "");

        var (exitCode, output, errors) = await GameProcess.Run(start);

        Assert.Equal(0, exitCode);
        Assert.Equal("", output + errors);
        var log = File.ReadAllLines(Path.Combine(data.Path, "vantor.log"));
        // Just one line may mention sound in any case of letters, so a warning repeated for each
        // effect would fail. The next check says which line it must be.
        Assert.Single(log, line => line.Contains("sound", StringComparison.OrdinalIgnoreCase));
        Assert.Contains(log, line => line.Contains("[Warning] There is no sound device, so the game is silent: "));
    }

    /// <summary>
    /// Runs the copy as a script would, with --frames, so that no box waits for a player, and returns the one line that it
    /// said as it failed.
    /// </summary>
    private static async Task<string> RunToItsEnd(GameCopy game, string dataFolder, int frames)
    {
        using var display = new VirtualDisplay();
        var (exitCode, output, said) = await GameProcess.Run(GameProcess.OnDisplay(
            game.Executable, display, dataFolder, ["--data-dir", dataFolder, "--lang", "en", "--frames", $"{frames}"]));

        Assert.Equal(1, exitCode);
        Assert.Empty(output);
        Assert.DoesNotContain('\n', said);
        return said;
    }

    /// <summary>
    /// Fills a data folder as a player's may be after some damage: each file is one that a start reads and, if it goes on,
    /// rewrites or moves aside. The profile's main file is cut short and its backup is whole.
    /// </summary>
    private static SortedDictionary<string, string> LivedIn(string folder)
    {
        // Makes the missing parents as well, which the deep path of the box test needs, and does
        // nothing to a folder that exists.
        Directory.CreateDirectory(folder);
        File.WriteAllText(Path.Combine(folder, "playerData.txt"), "{\"coin\":\"12");
        File.WriteAllText(Path.Combine(folder, "playerDataBack.txt"), "{\"coin\":\"12\"}");
        File.WriteAllText(Path.Combine(folder, "preferences.json"), "{\"poster\":");
        File.WriteAllText(Path.Combine(folder, "device.json"), "{\"bestScores\":{\"score\":5");
        File.WriteAllText(Path.Combine(folder, "userdata.dat"), "not scrambled");
        File.WriteAllText(Path.Combine(folder, "analytics.jsonl"), "{\"service\":\"crash\"}\n");
        // Callers that change nothing more in the folder compare with this snapshot later.
        return FolderSnapshot.Of(folder);
    }

    /// <summary>Sets the start up to be turned away in the given way.</summary>
    private static void Prepare(Refused refusal, GameCopy game, ProcessStartInfo start, string data, string lockFile)
    {
        // Added to the arguments that the start already has, so callers must not pass --data-dir
        // themselves.
        start.ArgumentList.Add("--data-dir");
        start.ArgumentList.Add(refusal == Refused.UnwritableFolder ? Path.Combine(data, "playerData.txt", "below") : data);
        switch (refusal)
        {
            case Refused.MissingTable:
                // The damage goes to the copy's content, never to the data folder, so the snapshot
                // is not affected by it.
                DamagedContent.Break(game.PathOf("content/single/text/localtext/localtext.txt"), Damage.Removed);
                break;
            case Refused.DamagedSettings:
                DamagedContent.Break(game.PathOf("content/settings.json"), Damage.CutInHalf);
                break;
            case Refused.LockIsFolder:
                // The lock file must not exist yet: a folder cannot be made, nor a link created,
                // where a file already is.
                Directory.CreateDirectory(lockFile);
                break;
            case Refused.LockLinksNowhere:
                // The folder "gone" is missing too. If only the last file were missing, opening
                // the link for writing could simply create it.
                File.CreateSymbolicLink(lockFile, Path.Combine(data, "gone", "vantor.lock"));
                break;
            case Refused.LockLinksToItself:
                // A relative target is resolved from the link's own folder, so "vantor.lock" leads
                // back to itself and the system gives up following it.
                File.CreateSymbolicLink(lockFile, Path.GetFileName(lockFile));
                break;
            case Refused.ProfileIsFolder:
                InPlaceOf(Path.Combine(data, "playerData.txt"));
                break;
            case Refused.BackupIsFolder:
                InPlaceOf(Path.Combine(data, "playerDataBack.txt"));
                break;
            case Refused.UserFileIsFolder:
                InPlaceOf(Path.Combine(data, "userdata.dat"));
                break;
            case Refused.DeviceFileIsFolder:
                InPlaceOf(Path.Combine(data, "device.json"));
                break;
            case Refused.PreferencesAreFolder:
                InPlaceOf(Path.Combine(data, "preferences.json"));
                break;
            case Refused.WindowCannotOpen:
                // The windowing library's own switch: with a visual that the display does not have, no window opens.
                start.Environment["SDL_VIDEO_X11_WINDOW_VISUALID"] = "0x7ffffff";
                break;
        }
    }

    /// <summary>
    /// Puts a folder in a saved file's place, which cannot be read as a file even by root, as a file of another user's cannot
    /// be by the player.
    /// </summary>
    private static void InPlaceOf(string file)
    {
        // The file has to go first, since a folder cannot be created under a name that a file
        // holds.
        File.Delete(file);
        Directory.CreateDirectory(file);
        // With a file inside, the snapshot also shows whether the refused start emptied, moved or
        // replaced the folder.
        File.WriteAllText(Path.Combine(file, "kept.txt"), "mine");
    }

    /// <summary>The refusal's box, once it is shown; a start that ends or hangs without one fails the test.</summary>
    private static async Task<VirtualDisplay.ShownWindow> WaitForBox(VirtualDisplay display, Process game, Task<string> said)
    {
        // Adds up only the pauses, 300 of 100 ms, so the time spent looking for windows comes on
        // top of the 30 s.
        for (var waited = TimeSpan.Zero; waited < TimeSpan.FromSeconds(30); waited += TimeSpan.FromMilliseconds(100))
        {
            // The pattern matches exactly one window; with none or several the loop looks again.
            if (display.FindWindows(Refusal.Title) is [var box])
            {
                return box;
            }

            if (game.HasExited)
            {
                // The process has ended, so its error output closes and awaiting it here does not
                // hold up the failure message.
                Assert.Fail($"The start ended with {game.ExitCode} and showed no box. It said: {await said}");
            }

            await Task.Delay(100);
        }

        throw new TimeoutException("The start showed no box in 30 s.");
    }
    [Fact]
    public void One_copy_holds_the_data_folder_and_a_lock_left_behind_does_not_block() => Isolated.Run(() =>
    {
        using var data = new TempFolder();
        var profile = Path.Combine(data.Path, "playerData.txt");
        File.WriteAllText(profile, "mine");
        // An empty lock file that nobody holds, as after a crash: what blocks a second copy is the
        // hold on the file, not its existence.
        File.WriteAllText(Path.Combine(data.Path, "vantor.lock"), "");

        using (new DataFolder(data.Path))
        {
            // The refusal also applies within one process, so the lock can be tested here without
            // starting the game.
            var refused = Assert.Throws<LaunchException>(() => new DataFolder(data.Path));
            Assert.Contains("already running", refused.Message);
        }

        // Succeeds only because the block above has released its hold on disposal.
        using var next = new DataFolder(data.Path);
        Assert.Equal("mine", File.ReadAllText(profile));
        Assert.Equal(["playerData.txt", "vantor.lock"], Directory.GetFiles(data.Path).Select(Path.GetFileName).Order());
    });

    [Fact]
    public void The_log_keeps_one_older_file_and_stays_within_its_bound() => Isolated.Run(() =>
    {
        // 262,144 + 2,048 = 264,192 bytes, the most that either file may take.
        const long Bound = 256 * 1024 + 2048;
        using var data = new TempFolder();
        using (new LogFile(data.Path))
        {
            var padding = new string('x', 1000);
            // Writes over 2,000,000 characters, more than seven times the bound, so the log has to
            // roll over repeatedly and still leave only two files.
            for (var i = 0; i < 2000; i++)
            {
                Log.Info($"{i} {padding}");
            }

            Log.Warning("last words");
        }

        // The log file is disposed by now, so this line must reach neither file; the check that
        // the log ends with "last words" would fail if it did.
        Log.Info("after the end");
        var log = Path.Combine(data.Path, "vantor.log");
        var older = Path.Combine(data.Path, "vantor.old.log");
        Assert.Equal(["vantor.log", "vantor.old.log"], Directory.GetFiles(data.Path).Select(Path.GetFileName).Order());
        Assert.InRange(new FileInfo(log).Length, 1, Bound);
        // The lower limit, 132,096 bytes, shows that a file is set aside only when well filled, so
        // a useful stretch of older lines remains.
        Assert.InRange(new FileInfo(older).Length, Bound / 2, Bound);
        Assert.EndsWith("[Warning] last words\n", File.ReadAllText(log));
        Assert.DoesNotContain("last words", File.ReadAllText(older));
    });
}
