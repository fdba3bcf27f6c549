/*
 * Both tables, one for the current language and one for English, are filled from a single XML
 * document in an asset bundle. Nothing is loaded until a table is read while empty or the language
 * changes to a different code; either one rebuilds both tables. A lookup tries the current
 * language, then English, then answers with a placeholder that names the key.
 */
using System.Xml;
using System.Xml.Linq;
using DeviceLanguage = Vantor.Engine.Language;

namespace Vantor.Game.Framework;

/// <summary>The XML string table of the 3D shop tool: texts by key and language code, falling back to English.</summary>
public static class Localization
{
    private const string DefaultCode = "EN";
    private const string BundlePath = "local/localizationtext";
    private const string BundleName = "localtext";
    private const string AssetName = "localizationtext";

    private static readonly Dictionary<string, string> content = [];
    private static readonly Dictionary<string, string> defaultContent = [];
    private static string language = DefaultCode;

    /// <summary>The two-letter code of the current language.</summary>
    public static string Language
    {
        get => language;
        set
        {
            if (language == value)
            {
                return;
            }

            // Set before the rebuild, which picks the texts by this field.
            language = value;
            CreateContent();
        }
    }

    public static IReadOnlyDictionary<string, string> Content => Filled(content);

    public static IReadOnlyDictionary<string, string> DefaultContent => Filled(defaultContent);

    public static IReadOnlyDictionary<string, string> GetContent() => Content;

    public static string GetLanguage() => language;

    public static void SetLanguage(string code) => Language = code;

    /// <summary>
    /// The codes must equal the element names in the XML, so German is "GE" here; an unlisted
    /// language gets English.
    /// </summary>
    public static void SetLanguage(DeviceLanguage deviceLanguage) => Language = deviceLanguage switch
    {
        DeviceLanguage.Chinese or DeviceLanguage.ChineseSimplified => "CN",
        DeviceLanguage.French => "FR",
        DeviceLanguage.German => "GE",
        DeviceLanguage.Italian => "IT",
        DeviceLanguage.Japanese => "JP",
        DeviceLanguage.Korean => "KR",
        DeviceLanguage.Russian => "RU",
        DeviceLanguage.Spanish => "SP",
        _ => DefaultCode,
    };

    /// <summary>
    /// Only a missing key falls through; a text that is present but empty is returned as it is.
    /// </summary>
    public static string GetText(string key) =>
        Content.GetValueOrDefault(key) ?? DefaultContent.GetValueOrDefault(key) ?? $"{key} No Text defined";

    /// <summary>
    /// Returns the live table, so a later language change alters what a caller still holds. A table
    /// that stays empty is loaded again at each read.
    /// </summary>
    private static Dictionary<string, string> Filled(Dictionary<string, string> texts)
    {
        if (texts.Count == 0)
        {
            CreateContent();
        }

        return texts;
    }

    private static void CreateContent()
    {
        if (ReadDocument() is not { } root)
        {
            // Both tables keep their former texts, even if the language code has already changed.
            return;
        }

        // Only the root's first child element is searched for entries.
        var entries = root.Elements().Take(1).Elements("TextKey").ToList();
        Fill(content, entries, language);
        Fill(defaultContent, entries, DefaultCode);
    }

    private static XElement? ReadDocument()
    {
        ABManager.m_Instance.LoadAssetBundle(BundlePath, BundleName, isMulti: false);
        try
        {
            // A missing asset becomes the empty text, which fails to parse and so ends in the same
            // log line as malformed XML.
            return XElement.Parse(ABManager.m_Instance.GetResource<TextAsset>(BundleName, AssetName)?.Text ?? "");
        }
        catch (XmlException exception)
        {
            Log.Error($"Could not read {BundlePath}: {exception.Message}");
            return null;
        }
    }

    private static void Fill(Dictionary<string, string> texts, List<XElement> entries, string code)
    {
        texts.Clear();
        foreach (var entry in entries)
        {
            if (entry.Attribute("name")?.Value is not { } key)
            {
                continue;
            }

            foreach (var text in entry.Elements().Where(element => element.Name.LocalName == code))
            {
                if (!texts.TryAdd(key, text.Value))
                {
                    // A second text for the same key and code replaces the first with this
                    // message, so the duplicate shows up wherever the text is used.
                    texts[key] = $"{key} has been found multiple times in the XML allowed only once!";
                }
            }
        }
    }
}
