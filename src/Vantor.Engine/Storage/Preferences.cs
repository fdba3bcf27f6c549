using System.Globalization;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Vantor.Engine;

/// <summary>
/// Small key-value settings in the data folder, written on request, on a pause and at quit, and again after a write failed.
/// </summary>
public static class Preferences
{
    public const string FileName = "preferences.json";

    private static readonly Dictionary<string, string> Values = [];
    private static readonly WriteFailures WriteFailures = new(FileName);
    private static Task _writing = Task.CompletedTask;
    private static volatile bool _changed;
    private static bool _sealed;

    private static string FilePath => Path.Combine(App.DataFolder, FileName);

    public static bool Has(string key) => Values.ContainsKey(key);

    public static string GetString(string key, string fallback = "") => Values.GetValueOrDefault(key, fallback);

    public static int GetInt(string key, int fallback = 0) =>
        int.TryParse(GetString(key), CultureInfo.InvariantCulture, out var value) ? value : fallback;

    public static void SetString(string key, string value)
    {
        Values[key] = value;
        _changed = true;
    }

    public static void SetInt(string key, int value) => SetString(key, value.ToString(CultureInfo.InvariantCulture));

    public static void Remove(string key) => _changed |= Values.Remove(key);

    public static void Clear()
    {
        Values.Clear();
        _changed = true;
    }

    /// <summary>Queues the current values for writing; the frame does not wait for the disk.</summary>
    public static void Save()
    {
        if (!_changed || _sealed)
        {
            return;
        }

        _changed = false;
        var document = new JsonObject();
        foreach (var (key, value) in Values)
        {
            document[key] = value;
        }

        var (path, text) = (FilePath, document.ToJsonString());
        _writing = _writing.ContinueWith(_ => Log.Guarded(() => Write(path, text)), TaskScheduler.Default);
    }

    /// <summary>Saves the values as they are now; nothing set later in this run reaches the disk.</summary>
    public static void Seal()
    {
        Save();
        _sealed = true;
    }

    /// <summary>
    /// Forgets every value for good: the file is left holding none, its damaged copies go, and nothing is written after.
    /// </summary>
    /// <returns>The files that could not be emptied or deleted, and may still hold values.</returns>
    public static List<string> Erase()
    {
        Values.Clear();
        _sealed = true;

        // A write that is still queued would otherwise land after this one.
        Flush();
        List<string> left = [];
        // A file that a failed write leaves where it was may still hold values; one in a folder that went holds none.
        if (!Attempt(() => AtomicFile.Write(FilePath, "{}")) && Path.Exists(FilePath))
        {
            left.Add(FilePath);
        }

        // After the write, which may have left its temporary file when it failed.
        left.AddRange(FileDeletion.DeleteCompanions(FilePath));
        return left;
    }

    internal static void Flush() => _writing.Wait();

    /// <exception cref="UnreadableFileException">The file is there but cannot be read; it is left as it is.</exception>
    internal static void Load()
    {
        if (SavedFile.ReadText(FilePath) is not { } text)
        {
            return;
        }

        try
        {
            using var document = JsonDocument.Parse(text);
            foreach (var entry in document.RootElement.EnumerateObject())
            {
                Values[entry.Name] = entry.Value.GetString() ?? "";
            }
        }
        catch (Exception failure) when (failure is JsonException or InvalidOperationException)
        {
            Values.Clear();
            Log.Warning($"The preferences are damaged and have been set aside: {failure.Message}");
            var path = FilePath;
            PlayerFiles.Change(() => Attempt(() => DamagedCopy.SetAside(path)));
        }
    }

    private static void Write(string path, string text)
    {
        try
        {
            DataFolderGuard.Ensure();
            AtomicFile.Write(path, text);
            WriteFailures.Succeeded();
        }
        catch (Exception failure) when (IsFileFailure(failure))
        {
            WriteFailures.Failed(Log.Error, $"The preferences could not be written: {failure.Message}");
            _changed = true;
            WriteRetries.Ask(WriteFailures, Save);
        }
    }

    private static bool Attempt(Action fileWork)
    {
        try
        {
            fileWork();
            return true;
        }
        catch (Exception failure) when (IsFileFailure(failure))
        {
            Log.Error($"The preferences could not be written: {failure.Message}");
            return false;
        }
    }

    private static bool IsFileFailure(Exception failure) => failure is IOException or UnauthorizedAccessException;
}
