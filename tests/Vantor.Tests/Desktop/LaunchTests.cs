using System.Diagnostics;
using Vantor.Desktop;

namespace Vantor.Tests.Desktop;

public class LaunchTests
{
    public enum Damage
    {
        Removed,
        Emptied,
        CutInHalf,
        WithoutText,
        WithLineFeedsOnly,
        TagBroken,
        LastColumnDropped,
    }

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
        File.WriteAllText(Path.Combine(data.Path, "playerData.txt"), "mine");
        var start = GameProcess.Start(GameProcess.Executable, arguments.Replace("{data}", data.Path).Split(' '));

        // No desktop to be found, whatever the machine that runs the tests has.
        start.Environment.Remove("DISPLAY");
        start.Environment.Remove("WAYLAND_DISPLAY");
        start.Environment["XDG_RUNTIME_DIR"] = data.Path;
        start.Environment["SDL_VIDEO_DRIVER"] = "x11,wayland";

        var (exitCode, output, said) = await GameProcess.Run(start, seconds: 60);

        Assert.NotEqual(0, exitCode);
        Assert.Empty(output);
        Assert.Contains(words, said);
        Assert.DoesNotContain('\n', said);
        Assert.Equal("mine", File.ReadAllText(Path.Combine(data.Path, "playerData.txt")));
    }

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
        using var game = new GameCopy();
        var broken = game.PathOf(file);
        Break(broken, damage, text);
        using var data = new TempFolder();
        File.WriteAllText(Path.Combine(data.Path, "playerData.txt"), "mine");
        using var display = new VirtualDisplay();

        // Run as a script would, with --frames, so that no box waits for a player.
        var (exitCode, output, said) = await GameProcess.Run(
            GameProcess.OnDisplay(game.Executable, display, data.Path, ["--data-dir", data.Path, "--lang", "en", "--frames", "30"]));

        Assert.Equal(1, exitCode);
        Assert.Empty(output);
        Assert.Contains($"\"{broken}\" {fault}", said);
        Assert.DoesNotContain('\n', said);
        Assert.Equal("mine", File.ReadAllText(Path.Combine(data.Path, "playerData.txt")));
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
        Break(broken, damage, "");
        using var data = new TempFolder();
        using var display = new VirtualDisplay();

        var (exitCode, output, said) = await GameProcess.Run(
            GameProcess.OnDisplay(game.Executable, display, data.Path, ["--data-dir", data.Path, "--lang", "en", "--frames", "900"]));

        Assert.Equal(1, exitCode);
        Assert.Empty(output);
        Assert.StartsWith($"The content file \"{broken}\" cannot be read: ", said);
        Assert.DoesNotContain('\n', said);
        if (afterTheStart)
        {
            Assert.Single(File.ReadAllLines(Path.Combine(data.Path, "vantor.log")), line => line.Contains(said));
        }
    }

    [VirtualDisplayTheory]
    [InlineData(false)]
    [InlineData(true)]
    public async Task On_a_desktop_a_refusal_waits_in_a_box_unless_a_script_runs_the_game(bool scripted)
    {
        using var data = new TempFolder();
        File.WriteAllText(Path.Combine(data.Path, "playerData.txt"), "mine");
        using var display = new VirtualDisplay();
        var unwritable = Path.Combine(data.Path, "playerData.txt", "below");
        string[] arguments = ["--data-dir", unwritable, .. scripted ? ["--frames", "30"] : Array.Empty<string>()];
        using var game = Process.Start(GameProcess.OnDisplay(GameProcess.Executable, display, data.Path, ["--lang", "en", .. arguments]))!;
        using var patience = new CancellationTokenSource(TimeSpan.FromSeconds(60));
        using var stop = patience.Token.Register(() => game.Kill(entireProcessTree: true));

        var said = await game.StandardError.ReadLineAsync(patience.Token);
        Assert.Contains("cannot be written", said);

        // The line comes first; then the box holds the game until the player closes it.
        var ended = game.WaitForExit(TimeSpan.FromSeconds(scripted ? 30 : 3));
        Assert.Equal(scripted, ended);
        if (!ended)
        {
            game.Kill();
        }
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
        start.Environment["ALSA_CONFIG_PATH"] = Path.Combine(data.Path, "no-devices.conf");
        File.WriteAllText(start.Environment["ALSA_CONFIG_PATH"]!, "");

        var (exitCode, output, errors) = await GameProcess.Run(start);

        Assert.Equal(0, exitCode);
        Assert.Equal("", output + errors);
        var log = File.ReadAllLines(Path.Combine(data.Path, "vantor.log"));
        Assert.Single(log, line => line.Contains("sound", StringComparison.OrdinalIgnoreCase));
        Assert.Contains(log, line => line.Contains("[Warning] There is no sound device, so the game is silent: "));
    }

    private static void Break(string path, Damage damage, string text)
    {
        switch (damage)
        {
            case Damage.Removed when Directory.Exists(path):
                Directory.Delete(path, recursive: true);
                break;
            case Damage.Removed:
                File.Delete(path);
                break;
            case Damage.Emptied:
                File.WriteAllBytes(path, []);
                break;
            case Damage.CutInHalf:
                File.WriteAllBytes(path, File.ReadAllBytes(path)[..(int)(new FileInfo(path).Length / 2)]);
                break;
            case Damage.WithoutText:
                var whole = File.ReadAllText(path);
                Assert.Contains(text, whole);
                File.WriteAllText(path, whole.Replace(text, ""));
                break;
            case Damage.WithLineFeedsOnly:
                File.WriteAllText(path, File.ReadAllText(path).Replace("\r\n", "\n"));
                break;
            case Damage.TagBroken:
                var tag = File.ReadAllText(path);
                File.WriteAllText(path, tag.Remove(tag.IndexOf("/>", StringComparison.Ordinal) + 1, 1));
                break;
            case Damage.LastColumnDropped:
                File.WriteAllText(path, string.Join("\r\n", File.ReadAllText(path).Split("\r\n")
                    .Select(line => line.Length == 0 ? line : line[..line.LastIndexOf('\t')])));
                break;
        }
    }

    [Fact]
    public void One_copy_holds_the_data_folder_and_a_lock_left_behind_does_not_block() => Isolated.Run(() =>
    {
        using var data = new TempFolder();
        var profile = Path.Combine(data.Path, "playerData.txt");
        File.WriteAllText(profile, "mine");
        File.WriteAllText(Path.Combine(data.Path, "vantor.lock"), "");

        using (new DataFolder(data.Path))
        {
            var refused = Assert.Throws<LaunchException>(() => new DataFolder(data.Path));
            Assert.Contains("already running", refused.Message);
        }

        using var next = new DataFolder(data.Path);
        Assert.Equal("mine", File.ReadAllText(profile));
        Assert.Equal(["playerData.txt", "vantor.lock"], Directory.GetFiles(data.Path).Select(Path.GetFileName).Order());
    });

    [Fact]
    public void The_log_keeps_one_older_file_and_stays_within_its_bound() => Isolated.Run(() =>
    {
        const long Bound = 256 * 1024 + 2048;
        using var data = new TempFolder();
        using (new LogFile(data.Path))
        {
            var padding = new string('x', 1000);
            for (var i = 0; i < 2000; i++)
            {
                Log.Info($"{i} {padding}");
            }

            Log.Warning("last words");
        }

        Log.Info("after the end");
        var log = Path.Combine(data.Path, "vantor.log");
        var older = Path.Combine(data.Path, "vantor.old.log");
        Assert.Equal(["vantor.log", "vantor.old.log"], Directory.GetFiles(data.Path).Select(Path.GetFileName).Order());
        Assert.InRange(new FileInfo(log).Length, 1, Bound);
        Assert.InRange(new FileInfo(older).Length, Bound / 2, Bound);
        Assert.EndsWith("[Warning] last words\n", File.ReadAllText(log));
        Assert.DoesNotContain("last words", File.ReadAllText(older));
    });
}
