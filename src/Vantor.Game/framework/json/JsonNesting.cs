/*
 * Scans text one character at a time so that a reader can tell separators from the commas and
 * colons inside values. A reader keeps one instance per text, passes characters in order and tests
 * IsOutside; while a quote is open, PassQuoted alone decides what a character does.
 */
namespace Json;

/// <summary>Follows quotes and brackets through a text, to tell its structure from what values merely contain.</summary>
internal sealed class JsonNesting
{
    private readonly Stack<char> _closers = new();
    private char? _quote;
    private bool _isEscaped;
    private bool _isAtTokenStart = true;

    public bool IsOutside => _quote == null && _closers.Count == 0;

    public bool IsInDoubleQuotes => _quote == '"';

    public void Pass(char character)
    {
        if (_quote != null)
        {
            PassQuoted(character);
            return;
        }

        // An apostrophe within a bare word opens nothing.
        if (character == '"' || (character == '\'' && _isAtTokenStart))
        {
            _quote = character;
        }
        else if (character is '{' or '[')
        {
            // The stack holds the closers still awaited, so after {[ only ] pops and a } is
            // ignored.
            _closers.Push(character == '{' ? '}' : ']');
        }
        else if (_closers.TryPeek(out var closer) && character == closer)
        {
            _closers.Pop();
        }

        // Blanks keep the flag, so in [1, 'a'] the apostrophe still opens a quote.
        if (!char.IsWhiteSpace(character))
        {
            _isAtTokenStart = character is '{' or '[' or ',' or ':';
        }
    }

    private void PassQuoted(char character)
    {
        if (_isEscaped)
        {
            _isEscaped = false;
        }
        else if (character == '\\')
        {
            _isEscaped = true;
        }
        else if (character == _quote)
        {
            _quote = null;
        }
    }
}
