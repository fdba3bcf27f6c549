using System.Diagnostics;
using Vantor.Desktop;

namespace Vantor.Tests.Desktop;

public class LaunchTests
{
    private static readonly string Executable =
        Path.Combine(AppContext.BaseDirectory, OperatingSystem.IsWindows() ? "Vantor.Desktop.exe" : "Vantor.Desktop");

    [Theory]
    [InlineData("--bogus", "--bogus")]
    [InlineData("--lang fr", "'fr'")]
    [InlineData("--size big", "--size takes")]
    [InlineData("--frames many", "--frames takes a whole number")]
    [InlineData("--frames -3", "--frames takes a whole number")]
    [InlineData("--seed 1.5", "--seed takes a whole number")]
    [InlineData("--data-dir {data}/playerData.txt/below", "cannot be written")]
    [InlineData("--data-dir {data}", "found no display")]
    public async Task A_start_that_cannot_go_on_says_why_in_one_line(string arguments, string words)
    {
        using var data = new TempFolder();
        File.WriteAllText(Path.Combine(data.Path, "playerData.txt"), "mine");
        var start = new ProcessStartInfo(Executable)
        {
            RedirectStandardError = true,
            RedirectStandardOutput = true,
        };
        foreach (var argument in arguments.Replace("{data}", data.Path).Split(' '))
        {
            start.ArgumentList.Add(argument);
        }

        // No desktop to be found, whatever the machine that runs the tests has.
        start.Environment.Remove("DISPLAY");
        start.Environment.Remove("WAYLAND_DISPLAY");
        start.Environment["XDG_RUNTIME_DIR"] = data.Path;
        start.Environment["SDL_VIDEO_DRIVER"] = "x11,wayland";

        using var game = Process.Start(start)!;
        using var patience = new CancellationTokenSource(TimeSpan.FromSeconds(60));
        using var stop = patience.Token.Register(() => game.Kill(entireProcessTree: true));
        var output = game.StandardOutput.ReadToEndAsync(patience.Token);
        var said = (await game.StandardError.ReadToEndAsync(patience.Token)).Trim();
        await game.WaitForExitAsync(patience.Token);

        Assert.NotEqual(0, game.ExitCode);
        Assert.Empty(await output);
        Assert.Contains(words, said);
        Assert.DoesNotContain('\n', said);
        Assert.Equal("mine", File.ReadAllText(Path.Combine(data.Path, "playerData.txt")));
    }

    [VirtualDisplayFact]
    public async Task Without_a_sound_device_the_game_runs_silent_and_says_so_only_in_its_log()
    {
        using var data = new TempFolder();
        using var display = new VirtualDisplay();
        var start = new ProcessStartInfo(Executable, ["--data-dir", data.Path, "--size", "270x480", "--lang", "en", "--frames", "30"])
        {
            RedirectStandardError = true,
            RedirectStandardOutput = true,
        };
        start.Environment["DISPLAY"] = display.Name;
        start.Environment.Remove("WAYLAND_DISPLAY");
        start.Environment["XDG_RUNTIME_DIR"] = data.Path;
        start.Environment["SDL_VIDEO_DRIVER"] = "x11";

        // A sound library that knows of no device at all, whatever the machine has.
        start.Environment["SDL_AUDIO_DRIVER"] = "alsa";
        start.Environment["ALSA_CONFIG_PATH"] = Path.Combine(data.Path, "no-devices.conf");
        File.WriteAllText(start.Environment["ALSA_CONFIG_PATH"]!, "");

        using var game = Process.Start(start)!;
        using var patience = new CancellationTokenSource(TimeSpan.FromSeconds(90));
        using var stop = patience.Token.Register(() => game.Kill(entireProcessTree: true));
        var output = game.StandardOutput.ReadToEndAsync(patience.Token);
        var errors = await game.StandardError.ReadToEndAsync(patience.Token);
        await game.WaitForExitAsync(patience.Token);

        Assert.Equal(0, game.ExitCode);
        Assert.Equal("", await output + errors);
        var log = File.ReadAllLines(Path.Combine(data.Path, "vantor.log"));
        Assert.Single(log, line => line.Contains("sound", StringComparison.OrdinalIgnoreCase));
        Assert.Contains(log, line => line.Contains("[Warning] There is no sound device, so the game is silent: "));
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
