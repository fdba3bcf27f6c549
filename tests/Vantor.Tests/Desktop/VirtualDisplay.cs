using System.ComponentModel;
using System.Diagnostics;

namespace Vantor.Tests.Desktop;

/// <summary>A display of its own for a test that runs the game in a window: an X server that draws into memory.</summary>
internal sealed class VirtualDisplay : IDisposable
{
    public const string Server = "Xvfb";

    private readonly Process _server;

    public VirtualDisplay()
    {
        // The server picks a free display number and writes it to the given file descriptor, here its standard output.
        var start = new ProcessStartInfo(Server, "-displayfd 1 -nolisten tcp -screen 0 1280x1080x24")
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
    public static bool IsInstalled =>
        (Environment.GetEnvironmentVariable("PATH") ?? "").Split(Path.PathSeparator, StringSplitOptions.RemoveEmptyEntries)
            .Any(folder => File.Exists(Path.Combine(folder, Server)));

    /// <summary>The value for DISPLAY.</summary>
    public string Name { get; } = "";

    public void Dispose()
    {
        if (!_server.HasExited)
        {
            _server.Kill();
        }

        _server.WaitForExit();
        _server.Dispose();
    }
}
