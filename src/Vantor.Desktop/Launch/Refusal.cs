using System.Text;

namespace Vantor.Desktop;

/// <summary>
/// Tells the player why the game cannot start, or why it stopped: on the error output and, on a desktop, in a message box.
/// </summary>
internal static unsafe class Refusal
{
    public const string Title = "Vantor cannot start";
    public const string StoppedTitle = "Vantor stopped";

    /// <summary>
    /// The box sets its text on one line as it is given, and a long path would make it wider than the screen, cut off at
    /// both ends. This many letters of its plain font fill about half of a small screen.
    /// </summary>
    internal const int BoxLineLength = 72;

    /// <summary>About a second in all, before the refusal is told on the error output alone.</summary>
    private const int DisplayTries = 10;

    private static readonly TimeSpan DisplayRetryPause = TimeSpan.FromMilliseconds(100);

    /// <summary>Says why, and returns the exit code of a start that was turned away.</summary>
    /// <param name="unattended">
    /// A run that a script drives, as --frames says: nobody would close the box, and the script would wait on it forever.
    /// </param>
    public static int Show(string message, bool unattended, string title = Title)
    {
        Console.Error.WriteLine(message);

        // Started from a desktop's menu, the game has no terminal, and the error output reaches nobody.
        if (!unattended && ReachDisplayAgain())
        {
            SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, title, Wrap(message, BoxLineLength), null);
            SDL_Quit();
        }

        return 1;
    }

    /// <summary>
    /// Whether a display can be reached for the box. A start that is turned away just after its window closed connects
    /// anew, and on a busy machine the windowing library's first try at that now and then finds no display, though one is
    /// there and the next try a moment later reaches it. Where no display is named at all, once is enough.
    /// </summary>
    private static bool ReachDisplayAgain()
    {
        for (var tries = 1; !GameWindow.ReachDisplay(); tries++)
        {
            if (tries == DisplayTries || !IsDisplayNamed())
            {
                return false;
            }

            Thread.Sleep(DisplayRetryPause);
        }

        return true;
    }

    private static bool IsDisplayNamed() =>
        !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY"))
        || !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY"));

    /// <summary>Breaks a text into lines of at most the given length, after a space or a path's separator where it can.</summary>
    internal static string Wrap(string text, int length)
    {
        var lines = new List<string>();
        var line = new StringBuilder();
        foreach (var piece in Pieces(text))
        {
            if (line.Length > 0 && line.Length + piece.TrimEnd(' ').Length > length)
            {
                lines.Add(line.ToString().TrimEnd(' '));
                line.Clear();
            }

            // A name longer than a line has nowhere better to break.
            var rest = piece;
            for (; rest.TrimEnd(' ').Length > length; rest = rest[length..])
            {
                lines.Add(rest[..length]);
            }

            line.Append(rest);
        }

        lines.Add(line.ToString().TrimEnd(' '));
        return string.Join('\n', lines);
    }

    /// <summary>The text in pieces that each end after a space or a separator, where a line may end.</summary>
    private static IEnumerable<string> Pieces(string text)
    {
        var start = 0;
        for (var i = 0; i < text.Length; i++)
        {
            if (text[i] is ' ' or '/' or '\\')
            {
                yield return text[start..(i + 1)];
                start = i + 1;
            }
        }

        if (start < text.Length)
        {
            yield return text[start..];
        }
    }
}
