using System.ComponentModel;
using System.Diagnostics;

namespace Vantor.Tests.Desktop;

/// <summary>A display of its own for a test that runs the game in a window: an X server that draws into memory.</summary>
internal sealed class VirtualDisplay : IDisposable
{
    public const string Server = "Xvfb";

    /// <summary>Finds, measures and types into the windows on the display.</summary>
    public const string WindowTool = "xdotool";

    /// <summary>The width of the display's one screen.</summary>
    public const int Width = 1280;

    private readonly Process _server;

    public VirtualDisplay()
    {
        // The server picks a free display number and writes it to the given file descriptor, here its standard output.
        var start = new ProcessStartInfo(Server, $"-displayfd 1 -nolisten tcp -screen 0 {Width}x1080x24")
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        try
        {
            _server = Process.Start(start)!;
        }
        catch (Win32Exception fault)
        {
            throw new InvalidOperationException($"This test needs {Server}, the X server that draws into memory.", fault);
        }

        _server.ErrorDataReceived += (_, _) => { };
        _server.BeginErrorReadLine();
        var number = _server.StandardOutput.ReadLine();
        if (!int.TryParse(number, out _))
        {
            Dispose();
            throw new InvalidOperationException($"{Server} gave no display number.");
        }

        Name = $":{number}";
    }

    /// <summary>Whether the server is on the PATH, where starting it would look.</summary>
    public static bool IsInstalled => IsOnPath(Server);

    public static bool HasWindowTool => IsOnPath(WindowTool);

    /// <summary>The value for DISPLAY.</summary>
    public string Name { get; } = "";

    /// <summary>The windows that have this title now, with where they lie on the screen.</summary>
    public IReadOnlyList<ShownWindow> FindWindows(string title)
    {
        // A message box has no class and no process id to be found by, and a search by name misses its UTF-8 title.
        var found = new List<ShownWindow>();
        foreach (var id in RunWindowTool("search", "--class", "").Split('\n', StringSplitOptions.RemoveEmptyEntries))
        {
            if (RunWindowTool("getwindowname", id).TrimEnd('\n') != title)
            {
                continue;
            }

            var shape = RunWindowTool("getwindowgeometry", "--shell", id).Split('\n', StringSplitOptions.RemoveEmptyEntries)
                .Select(line => line.Split('=')).Where(pair => pair.Length == 2).ToDictionary(pair => pair[0], pair => pair[1]);
            if (shape.Count > 0)
            {
                found.Add(new ShownWindow(id, int.Parse(shape["X"]), int.Parse(shape["WIDTH"]), int.Parse(shape["HEIGHT"])));
            }
        }

        return found;
    }

    /// <summary>Presses a key in a window, as a player at its keyboard would.</summary>
    public void PressKey(ShownWindow window, string key) => RunWindowTool("key", "--window", window.Id, key);

    public void Dispose()
    {
        if (!_server.HasExited)
        {
            _server.Kill();
        }

        _server.WaitForExit();
        _server.Dispose();
    }

    private static bool IsOnPath(string program) =>
        (Environment.GetEnvironmentVariable("PATH") ?? "").Split(Path.PathSeparator, StringSplitOptions.RemoveEmptyEntries)
            .Any(folder => File.Exists(Path.Combine(folder, program)));

    /// <summary>Runs the window tool on this display and gives its output; a window that has gone meanwhile gives none.</summary>
    private string RunWindowTool(params string[] arguments)
    {
        var start = new ProcessStartInfo(WindowTool, arguments) { RedirectStandardOutput = true, RedirectStandardError = true };
        start.Environment["DISPLAY"] = Name;
        using var tool = Process.Start(start)!;
        tool.ErrorDataReceived += (_, _) => { };
        tool.BeginErrorReadLine();
        var output = tool.StandardOutput.ReadToEnd();
        tool.WaitForExit();
        return output;
    }

    /// <summary>A window on the display: its id, left edge and size in pixels.</summary>
    public sealed record ShownWindow(string Id, int X, int Width, int Height);
}
