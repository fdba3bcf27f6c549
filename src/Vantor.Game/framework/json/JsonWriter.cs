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

    private static string Quote(string text) => $"\"{text.Replace(@"\", @"\\").Replace("\"", "\\\"")}\"";
}
