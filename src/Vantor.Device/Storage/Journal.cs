using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.Json.Serialization;

namespace Vantor.Device;

/// <summary>The file of JSON lines that takes the place of the analytics and crash-report services.</summary>
internal sealed class Journal(string path)
{
    /// <summary>Beyond this size the older half of the file is dropped.</summary>
    private const int MaxBytes = 512 * 1024;

    private static readonly JsonSerializerOptions LineFormat = new(JsonSerializerDefaults.Web)
    {
        DefaultIgnoreCondition = JsonIgnoreCondition.WhenWritingNull,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    private bool _isErased;

    /// <param name="data">A JSON text, which is embedded, or any other text, which is quoted.</param>
    public void Add(string service, string kind, string? name = null, string data = "")
    {
        if (_isErased)
        {
            return;
        }

        var line = JsonSerializer.Serialize(new Entry(Clock.UtcNow, service, kind, name, Embed(data)), LineFormat);
        DataFile.Try(path, () =>
        {
            File.AppendAllText(path, line + "\n");
            if (new FileInfo(path).Length > MaxBytes)
            {
                DropOlderHalf();
            }
        });
    }

    /// <summary>Deletes the file and writes no more in this run.</summary>
    public void Erase()
    {
        _isErased = true;
        DataFile.Try(path, () => File.Delete(path));
    }

    private static JsonNode? Embed(string data)
    {
        try
        {
            return data.Length == 0 ? null : JsonNode.Parse(data);
        }
        catch (JsonException)
        {
            return data;
        }
    }

    private void DropOlderHalf()
    {
        var bytes = File.ReadAllBytes(path);
        var lineEnd = Array.IndexOf(bytes, (byte)'\n', bytes.Length - MaxBytes / 2);
        AtomicFile.Write(path, bytes[(lineEnd + 1)..]);
    }

    private sealed record Entry(DateTime Time, string Service, string Kind, string? Name, JsonNode? Data);
}
