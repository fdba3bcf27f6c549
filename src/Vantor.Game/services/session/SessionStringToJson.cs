namespace Vantor.Game.Services;

/// <summary>Builds the JSON property texts of analytics events, with their outer braces or ("isContaionSign") without.</summary>
public static class SessionStringToJson
{
    /// <summary>One property for each position in both lists. Texts stay texts, whatever they read as.</summary>
    public static string ToJson(IReadOnlyList<string> keys, IReadOnlyList<object> values, bool isContaionSign)
    {
        var json = new JsonObject();
        foreach (var (key, value) in keys.Zip(values))
        {
            json[key] = new JsonProperty(value);
        }

        return Write(json, isContaionSign);
    }

    public static string ToJson(string key, object value, bool isContaionSign) => ToJson([key], [value], isContaionSign);

    public static string ToJson(string key, List<object> valueArray, bool isContaionSign)
    {
        var array = new JsonProperty(valueArray.ConvertAll(value => new JsonProperty(value)));
        return Write(new JsonObject { [key] = array }, isContaionSign);
    }

    /// <summary>One property holding an "id" and "num" object for each entry.</summary>
    public static string ToJsonValueArray(string key, IReadOnlyDictionary<int, int> counts)
    {
        var entries = counts.Select(entry => new JsonObject
        {
            ["id"] = new JsonProperty(entry.Key),
            ["num"] = new JsonProperty(entry.Value),
        });
        return ToJson(key, entries.ToList<object>(), isContaionSign: true);
    }

    private static string Write(JsonObject json, bool withBraces) =>
        withBraces ? json.ToString() : json.ToString().TrimStart('{').TrimEnd('}');
}
