using System.Globalization;

namespace Vantor.Game.Core;

/// <summary>One row of a loaded game table, by its numeric key.</summary>
public readonly record struct TableRow(string Table, int Key)
{
    public string Text(int column) =>
        LocalizationManager.m_Instance.GetDataByDictionary(Table, Key.ToString(CultureInfo.InvariantCulture), column);

    public int Number(int column) => int.Parse(Text(column), CultureInfo.InvariantCulture);

    public bool Flag(int column) => Number(column) == 1;
}
