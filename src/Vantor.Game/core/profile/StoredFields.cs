namespace Vantor.Game.Core;

/// <summary>
/// Reads a stored document field by field. An absent key leaves its field alone; so does a value that cannot be read or lies
/// out of range, with a line in the log, because one damaged value must not cost the player the rest.
/// </summary>
public class StoredFields(JsonObject document)
{
    /// <summary>Null when the text is empty or no document.</summary>
    public static StoredFields? Parse(string name, string text)
    {
        try
        {
            return text.Length == 0 ? null : new StoredFields(new JsonObject(text));
        }
        catch (FormatException error)
        {
            Log.Warning($"The stored \"{name}\" is ignored: {error.Message}");
            return null;
        }
    }

    public bool Has(string key) => document[key] is not null;

    public void Read(string key, ref int field, int min = int.MinValue, int max = int.MaxValue) =>
        field = Value(key, field, value => ToNumber(value, min, max));

    public void Read(string key, ref bool field) => field = Value(key, field, ToFlag);

    public void Read(string key, ref string field) => field = Value(key, field, ToText);

    /// <summary>Reads a moment, in UTC; see <see cref="StoredText.ToDate"/>.</summary>
    public void Read(string key, ref DateTime field, bool isUnmarkedUtc = false) => field = Date(key, isUnmarkedUtc) ?? field;

    public DateTime? Date(string key, bool isUnmarkedUtc = false) =>
        Value<DateTime?>(key, null, value => StoredText.ToDate(ToText(value), isUnmarkedUtc));

    public List<bool> Flags(string key) => Value<List<bool>>(key, [], value => [.. Elements(value).Select(ToFlag)]);

    public List<int> Numbers(string key) =>
        Value<List<int>>(key, [], value => [.. Elements(value).Select(element => ToNumber(element, int.MinValue, int.MaxValue))]);

    /// <summary>Hands the key's text to its owner's reader; false when it is absent or the reader refuses it.</summary>
    public bool Restore(string key, Action<string> reader) => Value(key, false, value =>
    {
        reader(ToText(value));
        return true;
    });

    private static IEnumerable<JsonProperty> Elements(JsonProperty value) =>
        value.Type == JsonPropertyType.Array ? value.Items : throw new FormatException($"{value} is not a list.");

    private static int ToNumber(JsonProperty value, int min, int max) =>
        Math.Truncate(value.Number) is var number && number >= min && number <= max
            ? (int)number
            : throw new FormatException($"{value} is not a number from {min} to {max}.");

    private static bool ToFlag(JsonProperty value) =>
        value.Type == JsonPropertyType.Bool ? value.IsTrue : throw new FormatException($"{value} is neither true nor false.");

    private static string ToText(JsonProperty value) => value.Value ?? throw new FormatException($"{value} is not a text.");

    private T Value<T>(string key, T fallback, Func<JsonProperty, T> read)
    {
        try
        {
            return document[key] is { } value ? read(value) : fallback;
        }
        catch (Exception error) when (error is FormatException or OverflowException)
        {
            Log.Warning($"The stored \"{key}\" is ignored: {error.Message}");
            return fallback;
        }
    }
}
