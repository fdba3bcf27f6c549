namespace Vantor.Device;

/// <summary>The words of the device's pages, from a table with the columns key, English and Chinese.</summary>
internal static class DeviceTexts
{
    private static readonly Lazy<Dictionary<string, string[]>> Rows = new(Read);

    private static bool IsChinese =>
        App.Language is Language.Chinese or Language.ChineseSimplified or Language.ChineseTraditional;

    public static string Get(string key) => Rows.Value[key][IsChinese ? 2 : 1];

    /// <summary>The privacy text is the game's own, so that there is only one to keep true.</summary>
    public static string Privacy()
    {
        var folder = IsChinese ? "single/text/privacy_cn" : "single/text/privacy_en";
        var bundle = Bundle.Load(folder) ?? throw new ContentException($"The bundle {folder} is missing.");
        var text = bundle.Assets.OfType<TextAsset>().Single().Text;
        bundle.Unload(withAssets: true);
        return text.Trim();
    }

    private static Dictionary<string, string[]> Read() => DevicePage.Load<TextAsset>("texts").Text
        .Split(['\r', '\n'], StringSplitOptions.RemoveEmptyEntries)
        .Skip(1)
        .Select(line => line.Split('\t'))
        .ToDictionary(cells => cells[0]);
}
