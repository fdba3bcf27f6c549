namespace Vantor.Game.Framework;

public static partial class StorageExtension
{
    private const string BuiltDocumentSuffix = "txt";

    private static readonly Dictionary<string, JsonObject> mJsonObjectMap = [];
    private static string mCurSaveJsonName = "";

    /// <summary>Makes the named document the one that <c>SetJsonData</c> fills, starting it when it is new.</summary>
    public static void BeginSaveJson(string name)
    {
        mCurSaveJsonName = name;
        mJsonObjectMap.TryAdd(name, new JsonObject());
    }

    public static void SetJsonData(string key, object? value) => mJsonObjectMap[mCurSaveJsonName][key] = new JsonProperty(value);

    /// <summary>The text is read as a JSON literal.</summary>
    public static void SetJsonData(string key, string value) => mJsonObjectMap[mCurSaveJsonName][key] = new JsonProperty(value);

    /// <summary>Stores the named document and forgets it.</summary>
    public static void EndSaveJson(string name, StorageType type)
    {
        if (!mJsonObjectMap.Remove(name, out var document))
        {
            Log.Error($"StorageExtension error: EndSaveJson : {name}");
        }
        else if (type == StorageType.PlenkIO)
        {
            PlenkSave(name, document.ToString(), BuiltDocumentSuffix);
        }
        else
        {
            PlayerPrefsSave(name, document.ToString());
        }
    }
}
