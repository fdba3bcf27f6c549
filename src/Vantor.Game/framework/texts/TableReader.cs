namespace TextTool;

/// <summary>A tab-separated table: column names in the first line, a key in each row's first cell.</summary>
/// <remarks>Only CR LF ends a line, so a cell may hold line feeds. Empty cells are dropped and later ones move left.</remarks>
public sealed class TableReader
{
    private readonly Dictionary<string, int> mColumnName = [];
    private readonly OrderedDictionary<string, string[]> mDatas = [];

    /// <param name="tableName">Names the table in errors.</param>
    /// <exception cref="InvalidDataException">A column name or a row key is repeated.</exception>
    public TableReader(string text, string tableName = "")
    {
        var rows = text.Split("\r\n")
            .Select(line => line.Split('\t', StringSplitOptions.RemoveEmptyEntries))
            .Where(cells => cells.Length > 0)
            .ToList();

        foreach (var column in rows.FirstOrDefault([]))
        {
            if (!mColumnName.TryAdd(column, mColumnName.Count))
            {
                throw new InvalidDataException($"The table '{tableName}' repeats the column '{column}'.");
            }
        }

        foreach (var cells in rows.Skip(1))
        {
            if (!mDatas.TryAdd(cells[0], cells))
            {
                throw new InvalidDataException($"The table '{tableName}' repeats the key '{cells[0]}'.");
            }
        }
    }

    /// <summary>The cell, or the empty text and a log line when it is missing.</summary>
    public string GetData(string rowName, string columnName) =>
        FindCell(rowName, mColumnName.GetValueOrDefault(columnName, -1))
        ?? Missing($"rowName:{rowName}  columnName:{columnName}");

    /// <summary>The cell, or the empty text and a log line when it is missing. Column 0 is the key.</summary>
    public string GetData(string rowName, int columnIndex) =>
        FindCell(rowName, columnIndex) ?? Missing($"rowName:{rowName}  columnIndex:{columnIndex}");

    /// <summary>All cells of a row, the key first; none for an unknown key.</summary>
    public IReadOnlyList<string> GetRow(string rowName) => mDatas.GetValueOrDefault(rowName) ?? [];

    public List<string> GetAllRowNames() => [.. mDatas.Keys];

    public int GetDataCount() => mDatas.Count;

    public int GetColumnCount() => mColumnName.Count;

    private static string Missing(string logLine)
    {
        Log.Warning(logLine);
        return "";
    }

    private string? FindCell(string rowName, int columnIndex) => GetRow(rowName).ElementAtOrDefault(columnIndex);
}
