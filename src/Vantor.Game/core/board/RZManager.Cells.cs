namespace Vantor.Game.Core;

// Reading and changing single cells. Only the Check…InRange, Check…CouldBelong and GetGrid forms accept a cell off the board.
public sealed partial class RZManager
{
    /// <summary>The cell, or null when it lies outside the hexagon.</summary>
    public RZGrid? GetGrid(int x, int y)
    {
        if ((uint)y >= (uint)GridList.Count || (uint)x >= (uint)GridList[y].Count)
        {
            return null;
        }

        var cell = GridList[y][x];
        return cell.CheckIsState(E_RZGrid_State.Empty) ? null : cell;
    }

    /// <summary>The cell; one outside the hexagon is logged and gives null.</summary>
    public RZGrid? GetGrid(GridPoint point)
    {
        var cell = GetGrid(point.x, point.y);
        if (cell == null)
        {
            Log.Info("GridPoint is null :" + point);
        }

        return cell;
    }

    public bool CheckGridPointInRange(int x, int y) => GetGrid(x, y) != null;

    public bool CheckGridPointInRange(GridPoint point) => CheckGridPointInRange(point.x, point.y);

    public bool CheckGridPointCouldBelong(int x, int y) => GetGrid(x, y) is { state: E_RZGrid_State.StandBy };

    public bool CheckGridPointCouldBelong(GridPoint point) => CheckGridPointCouldBelong(point.x, point.y);

    /// <summary>Whether heroes can hold the cell at all: it is inside the hexagon and no part of the edge.</summary>
    public bool CheckGridIsCapturable(int x, int y) => GetGrid(x, y) is { state: not E_RZGrid_State.Board };

    public bool CheckGridState(int x, int y, E_RZGrid_State state) => GridList[y][x].CheckIsState(state);

    public bool CheckGridState(GridPoint point, E_RZGrid_State state) => CheckGridState(point.x, point.y, state);

    public bool CheckGridIsVirtual(GridPoint point) => !CheckVitualId(point, RZGrid.Nobody);

    public bool CheckVitualId(GridPoint point, int id) => Cell(point).virBelongPlayerId == id;

    public int GetGridBelongId(GridPoint point) => Cell(point).belongPlayerId;

    /// <summary>The hero whose trail lies on the cell, which must carry one.</summary>
    public HexPlayer GetPlayerByGridPointVirtual(GridPoint point) => GetPlayer(Cell(point).virBelongPlayerId);

    public void ChangeGridToBelong(int x, int y, int id) => GridList[y][x].Belong(GetPlayer(id).sp_Belong, id);

    public void ChangeGridToBelong(GridPoint point, int id) => ChangeGridToBelong(point.x, point.y, id);

    public void InitGridToBelong(GridPoint point, int id) => Cell(point).InitToBelong(GetPlayer(id).sp_Belong, id);

    public void ChangeGridToVirtualBelong(GridPoint point, int id) =>
        Cell(point).VirtualBelong(GetPlayer(id).sp_virtualBelong, id);

    public void ChangeGridToStandBy(GridPoint point) => Cell(point).StandBy(null);

    /// <summary>Lifts a trail off a cell of a hero's land, whose record has held the cell all along.</summary>
    public void ForceChangeFromVirtualToBelong(GridPoint point, int id)
    {
        var owner = GetPlayer(id);
        Cell(point).ForceChange(owner.sp_Belong, E_RZGrid_State.Belong, RZGrid.Nobody, id, owner.sp_Belong_Color);
    }

    /// <summary>Frees every capturable cell, or makes it the trail or the land of one hero.</summary>
    public void ChangeAllGrid(E_RZGrid_State state, int id)
    {
        foreach (var cell in GridList.SelectMany(row => row).Where(cell => CheckGridIsCapturable(cell.X, cell.Y)))
        {
            ChangeGridState(cell.GridIndex, state, id);
        }
    }

    /// <summary>Frees a cell, or makes it a hero's trail or land.</summary>
    public void ChangeGridState(GridPoint point, E_RZGrid_State state, int id)
    {
        switch (state)
        {
            case E_RZGrid_State.StandBy:
                ChangeGridToStandBy(point);
                break;
            case E_RZGrid_State.VirtualBelong:
                ChangeGridToVirtualBelong(point, id);
                break;
            case E_RZGrid_State.Belong:
                ChangeGridToBelong(point, id);
                break;
        }
    }

    /// <summary>Sets a cell from its flat index and its two ids, the form in which a host would report it.</summary>
    public void DealGridWithInfo(int index, int trailId, int ownerId)
    {
        var point = new GridPoint(index % TotalMapWidth, index / TotalMapWidth);
        var cell = Cell(point);
        if (cell.belongPlayerId != RZGrid.Nobody)
        {
            GetPlayer(cell.belongPlayerId).RemoveCoverPoint(point);
        }

        if (cell.virBelongPlayerId != RZGrid.Nobody)
        {
            GetPlayer(cell.virBelongPlayerId).RemoveVirtualPoint(point);
        }

        ChangeGridToStandBy(point);
        if (ownerId != RZGrid.Nobody)
        {
            ChangeGridToBelong(point, ownerId);
        }

        if (trailId != RZGrid.Nobody)
        {
            ChangeGridToVirtualBelong(point, trailId);
        }
    }

    private RZGrid Cell(GridPoint point) => GridList[point.y][point.x];
}
