using System.Text.Json;

namespace Vantor.Engine;

/// <summary>The addresses, ids and keys of content/settings.json, named "group.key".</summary>
public static class Settings
{
    private static readonly Lazy<Dictionary<string, string>> Values = new(Read);

    /// <summary>Where the file lies; players edit it to fill in addresses.</summary>
    public static string FilePath => Path.Combine(App.ContentFolder, "settings.json");

    public static string Text(string key) =>
        Values.Value.TryGetValue(key, out var value) ? value : throw new ContentException($"settings.json has no \"{key}\".");

    public static int Number(string key) => int.Parse(Text(key), System.Globalization.CultureInfo.InvariantCulture);

    public static bool Flag(string key) => bool.Parse(Text(key));

    /// <summary>Lets a host replace one setting for this run.</summary>
    public static void Override(string key, string value) => Values.Value[key] = value;

    /// <summary>Reads the file now and turns it away unless it holds every one of the keys.</summary>
    /// <exception cref="BrokenContentException">The file is missing or damaged, or lacks a key.</exception>
    public static void Require(IEnumerable<string> keys)
    {
        var missing = keys.Where(key => !Values.Value.ContainsKey(key)).Select(key => $"\"{key}\"").ToList();
        if (missing.Count > 0)
        {
            throw Broken($"has no {string.Join(", ", missing)}");
        }
    }

    private static Dictionary<string, string> Read()
    {
        string text;
        try
        {
            // Unlike the JSON reader, this skips the byte-order mark that some editors put first.
            text = File.ReadAllText(FilePath);
        }
        catch (Exception failure) when (failure is FileNotFoundException or DirectoryNotFoundException)
        {
            throw Broken("is missing");
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            throw Broken($"cannot be read: {failure.Message}");
        }

        if (string.IsNullOrWhiteSpace(text))
        {
            throw Broken("is empty");
        }

        try
        {
            using var document = JsonDocument.Parse(text);
            var values = new Dictionary<string, string>();
            foreach (var group in document.RootElement.EnumerateObject())
            {
                foreach (var entry in group.Value.EnumerateObject())
                {
                    values[$"{group.Name}.{entry.Name}"] = entry.Value.ToString();
                }
            }

            return values;
        }
        catch (JsonException failure)
        {
            // The reader's own message ends in a position counted from 0; the line is said once, counted from 1.
            var reason = failure.Message.Split(" LineNumber:")[0];
            throw Broken($"is not valid JSON at line {failure.LineNumber + 1}: {reason}");
        }
        catch (InvalidOperationException)
        {
            throw Broken("must hold groups of settings in braces, such as \"links\": { \"rate\": \"\" }");
        }
    }

    private static BrokenContentException Broken(string fault) => new($"The settings file \"{FilePath}\" {fault.TrimEnd('.')}.");
}
