using System.Text.Json;

namespace Vantor.Engine;

/// <summary>The addresses, ids and keys of content/settings.json, named "group.key".</summary>
public static class Settings
{
    private static readonly Lazy<Dictionary<string, string>> Values = new(Read);

    public static string Text(string key) =>
        Values.Value.TryGetValue(key, out var value) ? value : throw new ContentException($"settings.json has no \"{key}\".");

    public static int Number(string key) => int.Parse(Text(key), System.Globalization.CultureInfo.InvariantCulture);

    public static bool Flag(string key) => bool.Parse(Text(key));

    /// <summary>Lets a host replace one setting for this run.</summary>
    public static void Override(string key, string value) => Values.Value[key] = value;

    private static Dictionary<string, string> Read()
    {
        using var document = JsonDocument.Parse(File.ReadAllBytes(Path.Combine(App.ContentFolder, "settings.json")));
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
}
