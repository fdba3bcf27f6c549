/*
 * Turns an object's text into entries of the given target in one pass. A colon outside all nesting
 * ends the key and a comma ends the value, whose text goes to JsonValueReader. That calls back
 * here for nested objects, with depth growing by one at each level.
 */
using System.Text;

namespace Json;

/// <summary>Splits the text of a JSON object into keys and values. Keys need no quotes, and lose their blanks.</summary>
internal static class JsonObjectReader
{
    public static JsonObject Read(string? text, JsonObject target, int depth)
    {
        if (text is not ['{', .., '}'])
        {
            throw Malformed(text);
        }

        var nesting = new JsonNesting();
        var buffer = new StringBuilder();
        JsonProperty? current = null;
        foreach (var character in text.AsSpan(1..^1))
        {
            // Blanks survive only in double-quoted values: {"a b": "c d"} gives the key ab and the
            // value c d.
            if (character == ' ' && (current == null || !nesting.IsInDoubleQuotes))
            {
                continue;
            }

            nesting.Pass(character);
            if (nesting.IsOutside && character == ':' && current == null)
            {
                target[ReadKey(buffer.ToString())] = current = new JsonProperty();
                buffer.Clear();
            }
            else if (nesting.IsOutside && character == ',')
            {
                EndValue();
            }
            else
            {
                buffer.Append(character);
            }
        }

        // The last value has no comma after it to end it.
        if (buffer.Length > 0)
        {
            EndValue();
        }

        return target;

        void EndValue()
        {
            // Text without a key is dropped, so {a,b:1} yields just b.
            current?.SetValue(JsonValueReader.Read(buffer.ToString(), depth + 1));
            current = null;
            buffer.Clear();
        }
    }

    public static FormatException Malformed(string? text) => new("传入文本不符合Json格式!" + text);

    private static string ReadKey(string text) =>
        text.Trim() is (['"', .., '"'] or ['\'', .., '\'']) and var quoted ? JsonValueReader.ParseString(quoted) : text;
}
