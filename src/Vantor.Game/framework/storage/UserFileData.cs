using System.Globalization;

namespace GameFrameWork;

/// <summary>A small key-value table in a scrambled file. Most values are mirrored in the preferences, its fallback.</summary>
public sealed partial class UserFileData
{
    private static readonly CultureInfo Invariant = CultureInfo.InvariantCulture;

    private static UserFileData? Instance;

    /// <summary>The first call loads the file and starts its save thread.</summary>
    public static UserFileData GetInstance() => Instance ??= new UserFileData();

    public int GetIntForKey(string key, int defaultValue = 0) =>
        Find(key) is { } text ? ParseOr(text, defaultValue) : Preferences.GetInt(key, defaultValue);

    /// <summary>A stored text that is not a number throws, so that a damaged value can be told from a missing one.</summary>
    public long GetLongForKey(string key, long defaultValue = 0) =>
        Find(key) is { } text ? long.Parse(text, Invariant) : defaultValue;

    public string GetStringForKey(string key, string defaultValue = "") => Find(key) ?? Preferences.GetString(key, defaultValue);

    public float GetFloatForKey(string key, float defaultValue = 0) => ParseOr(GetStringForKey(key), defaultValue);

    public bool GetBoolForKey(string key, bool defaultValue = false) =>
        Find(key) is { } text ? ParseOr(text, defaultValue) : Preferences.GetInt(key, defaultValue ? 1 : 0) != 0;

    public void SetIntForKey(string key, int value)
    {
        Preferences.SetInt(key, value);
        Store(key, value.ToString(Invariant));
    }

    public void SetLongForKey(string key, long value) => Store(key, value.ToString(Invariant));

    /// <summary>Ignores an empty value, which the file could not hold.</summary>
    public void SetStringForKey(string key, string? value)
    {
        if (string.IsNullOrEmpty(value))
        {
            return;
        }

        Preferences.SetString(key, value);
        Store(key, value);
    }

    public void SetFloatForKey(string key, float value) => SetStringForKey(key, value.ToString(Invariant));

    public void SetBoolForKey(string key, bool value)
    {
        Preferences.SetInt(key, value ? 1 : 0);
        Store(key, value.ToString());
    }

    private static T ParseOr<T>(string? text, T defaultValue) where T : IParsable<T> =>
        T.TryParse(text, Invariant, out var value) ? value : defaultValue;

    // No lock is needed to read: the main thread is the table's only writer.
    private string? Find(string key) => AllFileData.GetValueOrDefault(key);

    private void Store(string key, string value)
    {
        lock (saveLock)
        {
            AllFileData[key] = value;
            threadSaveFlag = true;
        }
    }
}
