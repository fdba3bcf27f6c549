using System.Text;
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

    private const int SearchBytes = 4096;

    private static readonly JsonSerializerOptions LineFormat = new(JsonSerializerDefaults.Web)
    {
        DefaultIgnoreCondition = JsonIgnoreCondition.WhenWritingNull,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    private readonly WriteFailures _writeFailures = new(path);
    private bool _isErased;

    /// <param name="data">A JSON text, which is embedded, or any other text, which is quoted.</param>
    public void Add(string service, string kind, string? name = null, string data = "")
    {
        if (_isErased)
        {
            return;
        }

        var line = JsonSerializer.Serialize(new Entry(Clock.UtcNow, service, kind, name, Embed(data)), LineFormat);
        PlayerFiles.Change(() => DataFile.Write(path, _writeFailures, () =>
        {
            DataFolderGuard.Ensure();
            if (Append(Encoding.UTF8.GetBytes(line + "\n")) > MaxBytes)
            {
                DropOlderHalf();
            }
        }));
    }

    /// <summary>Deletes the file and writes no more in this run.</summary>
    /// <returns>The file, when it could not be deleted.</returns>
    public List<string> Erase()
    {
        _isErased = true;
        return [.. FileDeletion.DeleteEach([path]), .. FileDeletion.DeleteCompanions(path)];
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

    /// <summary>
    /// Adds a line whole or not at all, and returns the file's new length. A line that an older run left cut short, when it
    /// was killed or its disk was full, is cut away first, so that it neither swallows this line nor trips up a reader.
    /// </summary>
    private long Append(byte[] line)
    {
        // Without a buffer, what could not be written is known as the write fails, and not later at the flush.
        using var file = new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.Read, bufferSize: 0);
        var end = WholeLinesLength(file);
        file.SetLength(end);
        file.Position = end;
        try
        {
            file.Write(line);
        }
        catch (IOException)
        {
            file.SetLength(end);
            throw;
        }

        return file.Length;
    }

    /// <summary>The length up to the end of the last line that was written whole.</summary>
    private static long WholeLinesLength(FileStream file)
    {
        var chunk = new byte[SearchBytes];

        // Nearly always the last byte already ends a line.
        var size = 1;
        for (var end = file.Length; end > 0; end -= size, size = SearchBytes)
        {
            size = (int)Math.Min(size, end);
            file.Position = end - size;
            file.ReadExactly(chunk, 0, size);
            var lineEnd = Array.LastIndexOf(chunk, (byte)'\n', size - 1);
            if (lineEnd >= 0)
            {
                return end - size + lineEnd + 1;
            }
        }

        return 0;
    }

    private void DropOlderHalf()
    {
        var bytes = File.ReadAllBytes(path);
        var lineEnd = Array.IndexOf(bytes, (byte)'\n', bytes.Length - MaxBytes / 2);
        AtomicFile.Write(path, bytes[(lineEnd + 1)..]);
    }

    private sealed record Entry(DateTime Time, string Service, string Kind, string? Name, JsonNode? Data);
}
