/*
 * Draws robot names from two text tables, either whole from one row or joined from two halves.
 * Init creates the pools, so it must run before a table is parsed. Parsing fills the pools with
 * row numbers, and a draw turns a number back into text in the column for the current text
 * language.
 */
namespace Vantor.Game.Core;

/// <summary>Hands out the robots' names without repetition.</summary>
public class NameManager : BaseManager<NameManager>
{
    private AutoContainer singleName = null!;
    private AutoContainer firstName = null!;
    private AutoContainer lastName = null!;
    private Dictionary<Language, int> mSingleMap = null!;
    private Dictionary<Language, MatchName> mMatchMap = null!;
    private string mTextName = "";
    private string mMatchTextName = "";

    public override bool Init(params object[] pParas)
    {
        singleName = new AutoContainer();
        firstName = new AutoContainer();
        lastName = new AutoContainer();
        // Both maps are indexed directly, so a text language without an entry makes the draw
        // throw.
        mSingleMap = new() { [Language.Chinese] = 1, [Language.English] = 2 };
        mMatchMap = new() { [Language.Chinese] = new(1, 2), [Language.English] = new(3, 4) };
        return base.Init(pParas);
    }

    public override void ParseText(string textName)
    {
        mTextName = textName;
        singleName.Add(RowNumbers(textName));
    }

    public void ParseMatchText(string textName)
    {
        mMatchTextName = textName;
        // The same rows go into two separate pools, so the halves are drawn independently.
        firstName.Add(RowNumbers(textName));
        lastName.Add(RowNumbers(textName));
    }

    /// <summary>Draws a name. <paramref name="index"/> is its row, which <see cref="Back"/> frees again.</summary>
    public string GetSingleName(out int index)
    {
        index = singleName.GetItem();
        return new TableRow(mTextName, index).Text(mSingleMap[LocalizationManager.m_Instance.TextLanguage]);
    }

    /// <summary>Draws a name made of two halves.</summary>
    public string GetMatchName()
    {
        // In English, drawing rows 5 and 9 joins column 3 of row 5 to column 4 of row 9.
        var columns = mMatchMap[LocalizationManager.m_Instance.TextLanguage];
        return new TableRow(mMatchTextName, firstName.GetItem()).Text(columns.firstIndex)
            + new TableRow(mMatchTextName, lastName.GetItem()).Text(columns.lastindex);
    }

    /// <summary>
    /// Takes a row from GetSingleName; GetMatchName does not report its rows.
    /// </summary>
    public void Back(int index) => singleName.Back(index);

    public void Reset()
    {
        singleName.Reset();
        firstName.Reset();
        lastName.Reset();
    }

    private static List<int> RowNumbers(string table) =>
        [.. LocalizationManager.m_Instance.GetAllRowName(table).Select(key => StoredText.Number(key))];

    /// <summary>The columns that hold the two halves of a name in one language.</summary>
    public readonly record struct MatchName(int firstIndex, int lastindex);
}
