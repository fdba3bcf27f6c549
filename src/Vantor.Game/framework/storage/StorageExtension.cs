namespace Vantor.Game.Framework;

/// <summary>Saves JSON documents as files with a backup, on a thread of their own, and loads them back.</summary>
public static partial class StorageExtension
{
    private static string mPlenkPrePath = "";

    public enum StorageType
    {
        /// <summary>The key-value preferences.</summary>
        PlayerPrefs = 1,

        /// <summary>Files under the storage root.</summary>
        PlenkIO = 2,
    }

    /// <summary>Keeps the files in the device's internal storage.</summary>
    public static void Init() => Init(QZSDK.GetInternalPath());

    public static void Init(string DataRootPath) => mPlenkPrePath = DataRootPath;

    /// <summary>Writes a document now, on the calling thread.</summary>
    public static void PlenkSave(string name, string data, string suffixName)
    {
        var files = FilesOf(name, suffixName);
        lock (FileLock)
        {
            files.Write(data);
        }

        Log.Info($"PlenkSave:{files.MainPath}");
    }

    public static void PlayerPrefsSave(string name, string data) => Preferences.SetString(name, data);

    /// <summary>The stored document, or null when there is none that can be read.</summary>
    public static JsonObject? Load(StorageType type, string name, string suffixName) =>
        Load(type, name, suffixName, out _);

    /// <param name="hasKeptDamaged">Whether a damaged file was set aside in the storage root, where it still lies.</param>
    public static JsonObject? Load(StorageType type, string name, string suffixName, out bool hasKeptDamaged)
    {
        hasKeptDamaged = false;
        if (type == StorageType.PlayerPrefs)
        {
            return Preferences.GetString(name) is { Length: > 0 } text ? new JsonObject(text) : null;
        }

        lock (FileLock)
        {
            var files = FilesOf(name, suffixName);
            var document = files.Read();
            hasKeptDamaged = files.HasKeptDamaged;
            return document;
        }
    }

    /// <summary>Deletes every copy of a document, and the saves that would bring it back.</summary>
    /// <returns>The paths of the files that could not be deleted.</returns>
    public static List<string> DeleteFile(string name, string suffixName)
    {
        lock (FileLock)
        {
            DropSaves(name, suffixName);
            return FilesOf(name, suffixName).Delete();
        }
    }

    private static SaveFilePair FilesOf(string name, string suffixName) => new(mPlenkPrePath, name, suffixName);
}
