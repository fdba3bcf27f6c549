namespace Vantor.Engine;

/// <summary>
/// A saved file that is there but cannot be read, as when another user owns it or a folder stands in its place. It is no
/// damage: its bytes may be whole, and a start that went on would save over them. No callback swallows it, so the start
/// ends here and the host tells the player in one line that names the file.
/// </summary>
public sealed class UnreadableFileException(string path, Exception failure)
    : Exception($"The saved file \"{path}\" cannot be read: {Reason(path, failure)}", failure)
{
    // The system's own words name the path a second time, and say that a folder is denied too, which would send the
    // player looking at its rights.
    private static string Reason(string path, Exception failure) => failure switch
    {
        _ when Directory.Exists(path) => "It is a folder.",
        UnauthorizedAccessException => "Permission denied.",
        _ => failure.Message.ReplaceLineEndings(" "),
    };
}
