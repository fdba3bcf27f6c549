namespace Json;

/// <summary>A JSON object. Keys keep their order and their first spelling, and are compared without regard to case.</summary>
public class JsonObject
{
    private OrderedDictionary<string, JsonProperty>? _property;

    public JsonObject()
    {
    }

    /// <inheritdoc cref="Parse"/>
    public JsonObject(string jsonString) => Parse(jsonString);

    public JsonObject(SetProperties? callback) => callback?.Invoke(this);

    internal IEnumerable<KeyValuePair<string, JsonProperty>> Entries => _property ?? [];

    /// <summary>The property of that key, or null when there is none.</summary>
    public JsonProperty? this[string key]
    {
        get => _property?.GetValueOrDefault(key);
        set => (_property ??= new(StringComparer.OrdinalIgnoreCase))[key] = value ?? new JsonProperty();
    }

    /// <summary>Takes in the properties of a JSON text.</summary>
    /// <exception cref="FormatException">The text is not a JSON object.</exception>
    public void Parse(string jsonString) => JsonObjectReader.Read(jsonString, this, depth: 0);

    /// <summary>The value of that key, or the default when it is absent or of another type.</summary>
    public virtual T? Properties<T>(string key) => this[key] is { } property ? property.GetValue<T>() : default;

    /// <summary>The keys in order, or null when there are none.</summary>
    public string[]? GetPropertyNames() => _property is { Count: > 0 } ? [.. _property.Keys] : null;

    public JsonProperty? RemoveProperty(string key) =>
        _property != null && _property.Remove(key, out var removed) ? removed : null;

    /// <summary>True until the first property is set.</summary>
    public bool IsNull() => _property == null;

    public override string ToString() => ToString("");

    /// <summary>The JSON text, which has one form whatever the format.</summary>
    public virtual string ToString(string format) => JsonWriter.Write(this);
}
