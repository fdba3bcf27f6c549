using System.Globalization;

namespace Json;

/// <summary>One JSON value. Reading it as a kind that it is not gives null, NaN or false.</summary>
public class JsonProperty
{
    private JsonPropertyType _type = JsonPropertyType.Null;
    private string _value = "";
    private JsonObject? _object;
    private List<JsonProperty>? _list;
    private bool _bool;
    private double _number;

    public JsonProperty()
    {
    }

    /// <summary>Holds the value as it is; a text stays a text whatever it says.</summary>
    public JsonProperty(object? value) => SetValue(value);

    /// <summary>Reads the text as a JSON literal: "5" becomes a number, and a bare word a text.</summary>
    public JsonProperty(string? jsonString) => Parse(jsonString);

    public JsonPropertyType Type => _type;

    /// <summary>A text, or a number written as text.</summary>
    public string? Value => _type switch
    {
        JsonPropertyType.String => _value,
        JsonPropertyType.Number => _number.ToString("G15", CultureInfo.InvariantCulture),
        _ => null,
    };

    public double Number => _type == JsonPropertyType.Number ? _number : double.NaN;

    public bool IsTrue => _type == JsonPropertyType.Bool && _bool;

    public JsonObject? Object => _type == JsonPropertyType.Object ? _object : null;

    /// <summary>An array's elements; any other value is a list of itself alone.</summary>
    public List<JsonProperty> Items => _type == JsonPropertyType.Array ? _list! : [this];

    public virtual int Count => Items.Count;

    public JsonProperty? this[int index] => Items.ElementAtOrDefault(index);

    public JsonProperty? this[string key]
    {
        get => Object?[key];
        set => (Object ?? throw new InvalidOperationException("Json属性不是对象类型!"))[key] = value;
    }

    /// <summary>Takes the value of a JSON literal.</summary>
    public void Parse(string? jsonString) => SetValue(JsonValueReader.Read(jsonString, depth: 0));

    public object? GetValue() => _type switch
    {
        JsonPropertyType.String => _value,
        JsonPropertyType.Object => _object,
        JsonPropertyType.Array => _list,
        JsonPropertyType.Number => _number,
        JsonPropertyType.Bool => _bool,
        _ => null,
    };

    public virtual T? GetValue<T>() => GetValue() is T value ? value : default;

    /// <summary>Takes null, a text, a list of properties, an object, a bool or anything that is written as a number.</summary>
    public virtual void SetValue(object? value)
    {
        switch (value)
        {
            case null:
                _type = JsonPropertyType.Null;
                break;
            case string text:
                (_type, _value) = (JsonPropertyType.String, text);
                break;
            case List<JsonProperty> list:
                (_type, _list) = (JsonPropertyType.Array, list);
                break;
            case JsonObject jsonObject:
                (_type, _object) = (JsonPropertyType.Object, jsonObject);
                break;
            case bool flag:
                (_type, _bool) = (JsonPropertyType.Bool, flag);
                break;
            default:
                _number = JsonValueReader.ParseNumber(Convert.ToString(value, CultureInfo.InvariantCulture))
                    ?? throw new ArgumentException("错误的参数类型!");
                _type = JsonPropertyType.Number;
                break;
        }
    }

    /// <summary>Appends to an array, or turns a null value into one, and returns the new element.</summary>
    public JsonProperty Add(object? value)
    {
        if (_type is not (JsonPropertyType.Array or JsonPropertyType.Null))
        {
            throw new InvalidOperationException("Json属性不是Array类型，无法添加元素!");
        }

        var element = new JsonProperty(value);
        if (_type == JsonPropertyType.Null)
        {
            SetValue(new List<JsonProperty>());
        }

        Items.Add(element);
        return element;
    }

    public void Clear()
    {
        _type = JsonPropertyType.Null;
        _value = "";
        _object = null;
        _list?.Clear();
        _list = null;
    }

    public override string ToString() => ToString("");

    /// <summary>The JSON text, which has one form whatever the format.</summary>
    public virtual string ToString(string format) => JsonWriter.Write(this);
}
