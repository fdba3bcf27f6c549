namespace Vantor.Engine;

/// <summary>The running application and the facts about its device.</summary>
public static class App
{
    private const string MailScheme = "mailto:";

    /// <summary>Raised on a normal quit after every component's quit callback: the last chance to finish writing.</summary>
    public static event Action? Stopping;

    /// <summary>
    /// Raised in place of opening an address that names nothing: an empty one, or a mail without a recipient. The device
    /// answers it; without a listener such an address is refused like any other that cannot be opened.
    /// </summary>
    public static event Action<string>? NothingToOpen;

    public static string DataFolder => Options.DataFolder;
    public static string ContentFolder => Options.ContentFolder;
    public static Language Language => Options.Language;
    public static string Version => typeof(App).Assembly.GetName().Version!.ToString(3);
    public static int TargetFrameRate { get; set; } = 60;

    /// <summary>Whether frames go on while the window is out of focus.</summary>
    public static bool RunsInBackground { get; set; }

    public static bool IsQuitRequested { get; private set; }

    internal static HostOptions Options { get; set; } = new()
    {
        ContentFolder = Path.Combine(AppContext.BaseDirectory, "content"),
        DataFolder = "",
    };

    /// <summary>Asks the host to end the run once the current frame is over.</summary>
    public static void Quit() => IsQuitRequested = true;

    /// <summary>Opens a web or mail address. Any other kind could start a program, and is refused.</summary>
    public static void OpenAddress(string address)
    {
        if (NamesNothing(address) && NothingToOpen is { } answer)
        {
            answer(address);
        }
        else if (Uri.TryCreate(address, UriKind.Absolute, out var uri) && uri.Scheme is "http" or "https" or "mailto")
        {
            Options.OpenAddress?.Invoke(uri.AbsoluteUri);
        }
        else
        {
            Log.Warning($"Refused to open the address \"{address}\".");
        }
    }

    private static bool NamesNothing(string address) =>
        address.Length == 0 || address.StartsWith(MailScheme + "?", StringComparison.OrdinalIgnoreCase)
        || address.Equals(MailScheme, StringComparison.OrdinalIgnoreCase);

    /// <summary>A listener that fails does not cost the others their turn.</summary>
    internal static void RaiseStopping()
    {
        foreach (var listener in Delegate.EnumerateInvocationList(Stopping))
        {
            try
            {
                listener();
            }
            catch (Exception failure)
            {
                Log.Exception(failure);
            }
        }
    }
}
