namespace Vantor.Engine.Content;

/// <summary>
/// A file that the game cannot start without is missing or damaged; the message names it in one line. No callback
/// swallows it, so the start ends here and the host shows the line, rather than playing on with blank labels.
/// </summary>
public sealed class BrokenContentException(string message) : Exception(message);
