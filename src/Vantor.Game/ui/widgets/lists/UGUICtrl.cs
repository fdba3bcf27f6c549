namespace Vantor.Game.UI;

/// <summary>Measures and sizes the grids inside scroll views.</summary>
public static class UGUICtrl
{
    /// <summary>Grows a grid that fills its parent downward until it holds all its rows.</summary>
    public static void FixedGridRange(GridLayout grid, int pPerLineNum, int pSubItemNum)
    {
        var excess = MeasureRows(grid, pPerLineNum, pSubItemNum) - grid.Owner.Parent!.Box.Size.Y;
        if (excess > 0)
        {
            grid.Owner.Box.OffsetMin -= new Vector2(0, excess);
        }
    }

    /// <summary>The vertical position at which the row of item <paramref name="seeIndex"/> has just come into view.</summary>
    public static float GetScrollViewRate(GridLayout grid, int pPerLineNum, int pSubItemNum, int seeIndex, float maskHeight)
    {
        var row = seeIndex / pPerLineNum;
        var bottom = grid.CellSize.Y + (grid.CellSize.Y + grid.Spacing.Y) * row;
        if (bottom <= maskHeight)
        {
            return 1;
        }

        return MathF.Max(0, 1 - (bottom - maskHeight) / (MeasureRows(grid, pPerLineNum, pSubItemNum) - maskHeight));
    }

    public static void StartMaskNoViewSubItem(GridLayout grid) => grid.Enabled = false;

    /// <summary>Does nothing: a grid that hides its lines is a <see cref="VirtualGrid"/>.</summary>
    public static void MaskNoBiewSubItemUpdate(GridLayout grid, int pPerLineNum, int pSubItemNum)
    {
    }

    public static void EndMaskNoViewSubItem(GridLayout grid) => grid.Enabled = true;

    public static int CountLines(int items, int perLine) => (items + perLine - 1) / perLine;

    /// <summary>The length that has to be scrolled through. A single line never scrolls and counts as nothing.</summary>
    public static float MeasureLines(int lines, float cell, float spacing) =>
        lines < 2 ? 0 : (cell + spacing) * (lines - 1) + cell;

    private static float MeasureRows(GridLayout grid, int perLine, int items) =>
        MeasureLines(CountLines(items, perLine), grid.CellSize.Y, grid.Spacing.Y);
}
