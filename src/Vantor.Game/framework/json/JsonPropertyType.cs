namespace Json;

/// <summary>The kinds of JSON value.</summary>
public enum JsonPropertyType
{
    String,
    Object,
    Array,
    Number,
    Bool,
    Null,
}
