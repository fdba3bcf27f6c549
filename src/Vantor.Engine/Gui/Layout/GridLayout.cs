namespace Vantor.Engine.Gui;

/// <summary>Lays the active children out in cells, row by row from the top left, for as long as it is enabled.</summary>
public sealed class GridLayout : Component
{
    public Vector2 CellSize { get; set; } = new(100);
    public Vector2 Spacing { get; set; }
    public int PaddingLeft { get; set; }
    public int PaddingTop { get; set; }

    /// <summary>Cells in a row; 0 puts them all in one.</summary>
    public int Columns { get; set; }

    public void Arrange()
    {
        var placed = 0;
        foreach (var child in Owner.ChildList)
        {
            if (!child.Active)
            {
                continue;
            }

            var (row, column) = Columns > 0 ? Math.DivRem(placed++, Columns) : (0, placed++);
            var corner = new Vector2(PaddingLeft, PaddingTop) + new Vector2(column, row) * (CellSize + Spacing);
            Place(child.Box, new Vector2(corner.X, -corner.Y - CellSize.Y) + CellSize * child.Box.Pivot);
        }
    }

    protected override void OnEnable() => Arrange();

    // Whoever switches the grid off means the children to stay where it would have put them.
    protected override void OnDisable()
    {
        if (Owner.ActiveInTree)
        {
            Arrange();
        }
    }

    protected override void OnLayout() => Arrange();

    private void Place(LayoutBox box, Vector2 offset)
    {
        if (box.Offset == offset && box.SizeDelta == CellSize && box.AnchorMax == Vector2.UnitY)
        {
            return;
        }

        box.AnchorMin = box.AnchorMax = Vector2.UnitY;
        (box.SizeDelta, box.Offset) = (CellSize, offset);
    }
}
