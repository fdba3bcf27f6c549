using System.Diagnostics;

namespace Vantor.Tests.Desktop;

/// <summary>The game's executable run in a process of its own, as a desktop or a script would start it.</summary>
internal static class GameProcess
{
    public static readonly string ExecutableName = OperatingSystem.IsWindows() ? "Vantor.Desktop.exe" : "Vantor.Desktop";

    /// <summary>The executable that the build put beside the tests.</summary>
    public static readonly string Executable = Path.Combine(AppContext.BaseDirectory, ExecutableName);

    /// <summary>A start whose output and error output the test reads.</summary>
    public static ProcessStartInfo Start(string executable, IEnumerable<string> arguments) => new(executable, arguments)
    {
        RedirectStandardError = true,
        RedirectStandardOutput = true,
    };

    /// <summary>A start in a small window on the test's own display, as a player's desktop would, with no sound device.</summary>
    public static ProcessStartInfo OnDisplay(
        string executable, VirtualDisplay display, string dataFolder, IEnumerable<string> arguments)
    {
        var start = Start(executable, ["--size", "270x480", .. arguments]);
        start.Environment["DISPLAY"] = display.Name;
        start.Environment.Remove("WAYLAND_DISPLAY");
        start.Environment["XDG_RUNTIME_DIR"] = dataFolder;
        start.Environment["SDL_VIDEO_DRIVER"] = "x11";
        start.Environment["SDL_AUDIO_DRIVER"] = "dummy";
        return start;
    }

    /// <summary>Kills the game when disposed if it still runs, so that a failed test leaves no game behind, waiting.</summary>
    public static IDisposable EndsWith(Process game) => new Ending(game);

    /// <summary>Runs the game to its end, or kills it after a while, and gives its exit code, output and trimmed error output.</summary>
    public static async Task<(int ExitCode, string Output, string Errors)> Run(ProcessStartInfo start, int seconds = 90)
    {
        using var game = Process.Start(start)!;
        using var patience = new CancellationTokenSource(TimeSpan.FromSeconds(seconds));
        using var stop = patience.Token.Register(() => game.Kill(entireProcessTree: true));
        var output = game.StandardOutput.ReadToEndAsync(patience.Token);
        var errors = await game.StandardError.ReadToEndAsync(patience.Token);
        await game.WaitForExitAsync(patience.Token);
        return (game.ExitCode, await output, errors.Trim());
    }

    private sealed class Ending(Process game) : IDisposable
    {
        public void Dispose()
        {
            if (!game.HasExited)
            {
                game.Kill(entireProcessTree: true);
                game.WaitForExit();
            }
        }
    }
}
