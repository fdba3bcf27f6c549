namespace Vantor.Engine.Content;

/// <summary>A mistake in a content file; the message names the file and, where there is one, the line.</summary>
public sealed class ContentException : Exception
{
    private readonly string? _fault;

    public ContentException(string message) : base(message)
    {
    }

    internal ContentException(string file, int line, string fault) : base($"{file}({line}): {fault}") =>
        (File, Line, _fault) = (file, line, fault);

    /// <summary>The file under the content folder that holds the mistake, when the mistake was found in one.</summary>
    public string? File { get; }

    public int Line { get; }

    /// <summary>What is wrong, without the file and the line.</summary>
    public string Fault => _fault ?? Message;
}
