using System.Text;

namespace Vantor.Engine.Content;

/// <summary>
/// A content file that the game needs is missing or cannot be read; the message names it in one line. No callback
/// swallows it, so the start or the frame ends here and the host shows the line, rather than playing on with blank
/// labels, a half-drawn screen or the same fault in every frame.
/// </summary>
public sealed class BrokenContentException : Exception
{
    /// <summary>Longer than this, a fault is mostly the damaged text itself, which tells the player nothing more.</summary>
    private const int LongestFault = 200;

    public BrokenContentException(string message) : base(message)
    {
    }

    private BrokenContentException(string message, Exception inner) : base(message, inner)
    {
    }

    /// <summary>
    /// Whether a failure is content, or a saved file, that cannot be read, which catch-alls must let go on to the host.
    /// </summary>
    public static bool Stops(Exception failure) =>
        failure is BrokenContentException or ContentException or UnreadableFileException;

    /// <summary>A failure that <see cref="Stops"/> the game, as the exception whose message is the line that the player is shown.</summary>
    public static Exception From(Exception failure) => failure switch
    {
        BrokenContentException or UnreadableFileException => failure,
        ContentException { File: { } file } mistake => new BrokenContentException(
            $"The content file \"{Path.Combine(App.ContentFolder, file)}\" cannot be read: {Fault(mistake)}", failure),
        _ => new BrokenContentException($"The game's content is faulty: {OneLine(failure.Message)}", failure),
    };

    private static string Fault(ContentException mistake)
    {
        // All content is text, and the bytes that are not come out of the reader as replacement characters; quoted, they
        // would only fill the line.
        if (mistake.Fault.Contains('\uFFFD', StringComparison.Ordinal))
        {
            return $"line {mistake.Line} holds bytes that are not text.";
        }

        // The XML reader names the line and the place itself.
        var fault = OneLine(mistake.Fault);
        return fault.Contains($"Line {mistake.Line},", StringComparison.Ordinal) ? fault : $"line {mistake.Line}: {fault}";
    }

    /// <summary>A parser's message may quote the damaged text: line ends, control characters and all.</summary>
    private static string OneLine(string fault)
    {
        var line = new StringBuilder(fault.Length);
        foreach (var character in fault)
        {
            var shown = char.IsControl(character) || char.IsWhiteSpace(character) ? ' ' : character;
            if (shown != ' ' || (line.Length > 0 && line[^1] != ' '))
            {
                line.Append(shown);
            }
        }

        var text = line.ToString().Trim();
        return text.Length <= LongestFault ? text : string.Concat(text.AsSpan(0, LongestFault - 1), "…");
    }
}
