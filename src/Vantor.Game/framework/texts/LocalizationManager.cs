using System.Globalization;

namespace Vantor.Game.Framework;

/// <summary>Loads the game's tables for their owners and answers screen texts in Chinese or English.</summary>
public sealed class LocalizationManager : BaseManager<LocalizationManager>
{
    private const string ScreenTextTable = "localtext";

    /// <summary>Differs from the table's name, under which <see cref="Localization"/> keeps a bundle of its own.</summary>
    private const string ScreenTextBundle = "LocalText";

    private const string accountName = "Google";

    private const string LineEnd = "\r\n";

    private static readonly (string Table, Action<string> HandOver)[] mPreLoadPath =
    [
        ("heroicon", table => RZHeroIconManager.m_Instance.ParseText(table)),
        ("single_name", table => NameManager.m_Instance.ParseText(table)),
        ("match_name", table => NameManager.m_Instance.ParseMatchText(table)),
        ("trail", table => TrailManager.m_Instance.ParseText(table)),
        ("mission", table => MissionManager.m_Instance.ParseText(table)),
        ("dialog", table => DialogManager.m_Instance.ParseText(table)),
    ];

    /// <summary>The column of the screen texts for each language.</summary>
    private static readonly Dictionary<Language, int> mLocalMap = new() { [Language.Chinese] = 1, [Language.English] = 2 };

    private readonly Dictionary<string, TableReader> mLocalDataDictionary = [];
    private TableReader mLocalTextData = null!;
    private Language mSystemLanguage = Language.English;
    private string mInfoStr = "";
    private string mPrivacyStr = "";
    private string mInfoBackStr = "";

    /// <summary>The language that texts come in: English stands in for any that has no column.</summary>
    public Language TextLanguage => mLocalMap.ContainsKey(mSystemLanguage) ? mSystemLanguage : Language.English;

    private int TextColumn => mLocalMap[TextLanguage];

    public override bool Init(params object[] pParas)
    {
        var isChinese = App.Language is Language.Chinese or Language.ChineseSimplified or Language.ChineseTraditional;
        SetLanguage(isChinese ? Language.Chinese : Language.English);
        PreLoad();
        mLocalTextData = ReadTable(ScreenTextTable, ScreenTextBundle);
        Mission.languageIndex = TextColumn - 1;

        mInfoStr = ReadPage("info");
        mPrivacyStr = ReadPage("privacy");
        mInfoBackStr = string.Format(CultureInfo.InvariantCulture, ReadPage("info_back"), accountName);
        return base.Init(pParas);
    }

    /// <summary>Loads the game's tables and hands each to the manager that owns it.</summary>
    public void PreLoad()
    {
        foreach (var (table, handOver) in mPreLoadPath)
        {
            LoadTextResByAssetBundle(table);
            handOver(table);
        }
    }

    public void LoadTextResByAssetBundle(string tableName) => mLocalDataDictionary[tableName] = ReadTable(tableName, tableName);

    public void RealeaseTextRes(string tableName) => mLocalDataDictionary.Remove(tableName);

    public string GetDataByDictionary(string tableName, string rowName, int columnIndex) =>
        mLocalDataDictionary[tableName].GetData(rowName, columnIndex);

    public string GetDataByDictionary(string tableName, string rowName, string columnName) =>
        mLocalDataDictionary[tableName].GetData(rowName, columnName);

    /// <summary>
    /// A cell that the game reads: the empty text and a log line when the row is unknown, as for any table; a row that
    /// lacks the cell is a table cut short, and stops the game.
    /// </summary>
    public string GetCell(string tableName, string rowName, int columnIndex)
    {
        var row = mLocalDataDictionary[tableName].GetRow(rowName);
        return row.Count == 0 || columnIndex < row.Count
            ? GetDataByDictionary(tableName, rowName, columnIndex)
            : throw Broken(tableName, $"has {row.Count} cells in the row \"{rowName}\", where the game reads {columnIndex + 1}");
    }

    public int GetDataCount(string tableName) => mLocalDataDictionary[tableName].GetDataCount();

    public List<string> GetAllRowName(string tableName) => mLocalDataDictionary[tableName].GetAllRowNames();

    /// <summary>A screen text in the current language; empty when the id is unknown.</summary>
    public string GetText(int id) => GetText(id.ToString(CultureInfo.InvariantCulture));

    /// <inheritdoc cref="GetText(int)"/>
    public string GetText(string id) => GetLocalText(id, TextColumn);

    public string GetTextByFormat(int id, params object[] arguments) =>
        string.Format(CultureInfo.InvariantCulture, GetText(id), arguments);

    public string GetTextByFormat(string id, params object[] arguments) =>
        string.Format(CultureInfo.InvariantCulture, GetText(id), arguments);

    public string GetLocalText(string rowName, int columnIndex) => mLocalTextData.GetData(rowName, columnIndex);

    public string GetLocalText(string rowName, string columnName) => mLocalTextData.GetData(rowName, columnName);

    public bool CheckIsCN() => mSystemLanguage == Language.Chinese;

    /// <summary>What was read at start-up keeps its language.</summary>
    public void SetLanguage(Language language) => mSystemLanguage = language;

    public Language GetLanguage() => mSystemLanguage;

    public string GetInfo() => mInfoStr;

    public string GetPrivacy() => mPrivacyStr;

    /// <summary>The information text of the data-deletion page.</summary>
    public string GetBackInfo() => mInfoBackStr;

    /// <summary>The data-deletion page has no privacy text of its own.</summary>
    public string? GetBackPrivacy() => null;

    /// <summary>A table whose every row has all its cells: a short row is one that was cut off or left a cell empty.</summary>
    private static TableReader ReadTable(string name, string bundleName)
    {
        var table = new TableReader(ReadText(name, bundleName), name);
        var columns = table.GetColumnCount();
        foreach (var row in table.GetAllRowNames())
        {
            if (table.GetRow(row).Count < columns)
            {
                throw Broken(name, $"has {table.GetRow(row).Count} of its {columns} cells in the row \"{row}\"");
            }
        }

        return table;
    }

    /// <summary>
    /// Takes the text of a text bundle and releases the bundle at once. Without its words the game would show blank labels,
    /// so a table that is missing, or cut short before its last line end, turns the start away.
    /// </summary>
    private static string ReadText(string name, string bundleName)
    {
        var bundles = ABManager.m_Instance;
        bundles.LoadAssetBundle($"text/{name}", bundleName, isMulti: false);
        var text = bundles.ExpectResource<TextAsset>(bundleName, name)?.Text ?? throw Broken(name, "is missing");
        bundles.Realease(bundleName, isRealeaseInstance: true);
        if (text.Length == 0)
        {
            throw Broken(name, "is empty");
        }

        if (!text.EndsWith(LineEnd, StringComparison.Ordinal))
        {
            throw Broken(name, text.Contains(LineEnd, StringComparison.Ordinal)
                ? "breaks off in its last line, as if cut short"
                : "has no line that ends in CR LF, as a table's lines must");
        }

        return text;
    }

    /// <summary>The line that names a damaged table's file and says what is wrong with it.</summary>
    internal static BrokenContentException Broken(string name, string fault) =>
        new($"The text table \"{Path.Combine(App.ContentFolder, "single", "text", name, name + ".txt")}\" {fault}.");

    private string ReadPage(string page)
    {
        var name = page + (CheckIsCN() ? "_cn" : "_en");
        return ReadText(name, name);
    }
}
