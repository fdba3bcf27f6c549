using System.Text;

namespace Json;

/// <summary>Writes JSON on one line, in the spacing that stored profiles have.</summary>
internal static class JsonWriter
{
    public static string Write(JsonObject jsonObject) =>
        $"{{{string.Join(",", jsonObject.Entries.Select(entry => $"{Quote(entry.Key)}: {Write(entry.Value)}"))}}}";

    public static string Write(JsonProperty property) => property.Type switch
    {
        JsonPropertyType.String => Quote(property.Value!),
        JsonPropertyType.Object => Write(property.Object!),
        JsonPropertyType.Array => $"[{string.Join(", ", property.Items.Select(Write))}]",
        JsonPropertyType.Number => property.Value!,
        JsonPropertyType.Bool => property.IsTrue ? "true" : "false",
        _ => "null",
    };

    /// <summary>
    /// Control characters are escaped as well as quotes and backslashes: a file that holds one raw is not strict JSON, and
    /// the game refuses such a main file when it starts.
    /// </summary>
    private static string Quote(string text)
    {
        var quoted = new StringBuilder(text.Length + 2).Append('"');
        foreach (var character in text)
        {
            _ = character switch
            {
                '"' or '\\' => quoted.Append('\\').Append(character),
                '\b' => quoted.Append(@"\b"),
                '\f' => quoted.Append(@"\f"),
                '\n' => quoted.Append(@"\n"),
                '\r' => quoted.Append(@"\r"),
                '\t' => quoted.Append(@"\t"),
                < ' ' => quoted.Append(@"\u").Append(((int)character).ToString("x4")),
                _ => quoted.Append(character),
            };
        }

        return quoted.Append('"').ToString();
    }
}
