using System.Globalization;

namespace Vantor.Game.Core;

/// <summary>
/// One row of a loaded game table, by its numeric key. A row that lacks the cell read, or holds no number where one
/// belongs, is a table damaged after the start's checks: the game stops on it and names the file.
/// </summary>
public readonly record struct TableRow(string Table, int Key)
{
    private string Name => Key.ToString(CultureInfo.InvariantCulture);

    public string Text(int column) => LocalizationManager.m_Instance.GetCell(Table, Name, column);

    public int Number(int column) => int.TryParse(Text(column), NumberStyles.Integer, CultureInfo.InvariantCulture, out var number)
        ? number
        : throw LocalizationManager.Broken(Table, $"has \"{Text(column)}\" in the row \"{Name}\", where a whole number belongs");

    public bool Flag(int column) => Number(column) == 1;
}
