using System.Globalization;
using System.Text;

namespace Json;

/// <summary>Reads one JSON literal. It is lenient: quotes may be single, and a bare word is a text.</summary>
internal static class JsonValueReader
{
    /// <summary>Each level is read by a nested call, so without a limit a hostile file could overflow the stack.</summary>
    private const int MaxDepth = 128;

    private const int UnicodeDigits = 4;

    /// <summary>Returns the value in a form that <see cref="JsonProperty.SetValue"/> takes.</summary>
    public static object? Read(string? text, int depth)
    {
        if (depth > MaxDepth)
        {
            throw JsonObjectReader.Malformed(text);
        }

        return text switch
        {
            null or "null" => null,
            "true" => true,
            "false" => false,
            ['[', .., ']'] => ParseArray(text, depth),
            ['{', .., '}'] => JsonObjectReader.Read(text, new JsonObject(), depth),
            ['"', .., '"'] or ['\'', .., '\''] => ParseString(text),
            _ => ParseNumber(text) is { } number ? number : text,
        };
    }

    /// <summary>Only finite numbers count, so a player may be called NaN or Infinity.</summary>
    public static double? ParseNumber(string? text) =>
        double.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var number) && double.IsFinite(number)
            ? number
            : null;

    /// <summary>The text between the quotes, with its escapes resolved. Unknown escapes are dropped.</summary>
    public static string ParseString(string quoted)
    {
        var result = new StringBuilder();
        var end = quoted.Length - 1;
        for (var i = 1; i < end; i++)
        {
            if (quoted[i] != '\\')
            {
                result.Append(quoted[i]);
            }
            else if (++i < end)
            {
                result.Append(Unescape(quoted.AsSpan(..end), ref i));
            }
        }

        return result.ToString();
    }

    private static char? Unescape(ReadOnlySpan<char> text, ref int index)
    {
        if (text[index] == 'u' && index + UnicodeDigits < text.Length
            && ushort.TryParse(text.Slice(index + 1, UnicodeDigits), NumberStyles.AllowHexSpecifier, null, out var unit))
        {
            index += UnicodeDigits;
            return (char)unit;
        }

        return text[index] switch
        {
            '"' or '\'' or '/' or '\\' => text[index],
            'b' => '\b',
            'f' => '\f',
            'n' => '\n',
            'r' => '\r',
            't' => '\t',
            _ => null,
        };
    }

    private static List<JsonProperty> ParseArray(string text, int depth)
    {
        List<JsonProperty> elements = [];
        var nesting = new JsonNesting();
        var buffer = new StringBuilder();
        foreach (var character in text.AsSpan(1..^1))
        {
            var wasOutside = nesting.IsOutside;
            nesting.Pass(character);
            if (wasOutside && character == ',')
            {
                EndElement();
                continue;
            }

            // A quoted or bracketed element is exactly what its delimiters enclose.
            if (wasOutside && !nesting.IsOutside)
            {
                buffer.Clear();
            }

            buffer.Append(character);
            if (!wasOutside && nesting.IsOutside)
            {
                EndElement();
            }
        }

        if (!nesting.IsOutside)
        {
            throw new FormatException("无法解析Json Array对象!");
        }

        EndElement();
        return elements;

        void EndElement()
        {
            if (buffer.Length > 0)
            {
                elements.Add(new JsonProperty(Read(buffer.ToString(), depth + 1)));
            }

            buffer.Clear();
        }
    }
}
