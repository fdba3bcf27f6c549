namespace Vantor.Game.Heroes;

/// <summary>The hero's records of its land and its trail, which the board keeps in step with its cells.</summary>
public sealed partial class HexPlayer
{
    /// <summary>The cells the hero owns, by flat index.</summary>
    public readonly Dictionary<int, GridPoint> CoverGridList = [];

    /// <summary>The cells the hero has laid its trail on, by flat index. A cell captured meanwhile stays listed.</summary>
    public readonly Dictionary<int, GridPoint> VirtualGridList = [];

    public bool CheckIsCover(GridPoint point) => Match.GetGridBelongId(point) == Id;

    public bool CheckIsMyVirtual(GridPoint point) => Match.CheckVitualId(point, Id);

    public int GetCoverLandCount() => CoverGridList.Count;

    public void AddCoverPoint(GridPoint point) => CoverGridList.TryAdd(point.Index, point);

    public void RemoveCoverPoint(GridPoint point) => CoverGridList.Remove(point.Index);

    public void ClearCoverPointList() => CoverGridList.Clear();

    public void AddVirtualPoint(GridPoint point) => VirtualGridList.TryAdd(point.Index, point);

    public void RemoveVirtualPoint(GridPoint point) => VirtualGridList.Remove(point.Index);

    /// <summary>Forgets the trail cells and leaves the board as it is.</summary>
    public void ClearVitualPointList() => VirtualGridList.Clear();

    /// <summary>Takes the trail off the board: each cell goes back to its owner or becomes free.</summary>
    public void ClearVirtualGridList()
    {
        foreach (var point in VirtualGridList.Values)
        {
            // A listed cell that was captured since may carry another hero's trail by now, which is not ours to lift.
            if (!CheckIsMyVirtual(point))
            {
                continue;
            }

            var ownerId = Match.GetGridBelongId(point);
            if (ownerId != RZGrid.Nobody)
            {
                Match.ForceChangeFromVirtualToBelong(point, ownerId);
            }
            else
            {
                Match.ChangeGridToStandBy(point);
            }
        }

        ClearVitualPointList();
    }

    /// <summary>Gives up trail and land at death. Other heroes' trails across the land stay.</summary>
    private void OnOverGridDeal()
    {
        ClearVirtualGridList();
        foreach (var point in CoverGridList.Values)
        {
            if (Match.CheckGridIsVirtual(point))
            {
                Match.GetGrid(point)!.belongPlayerId = RZGrid.Nobody;
            }
            else
            {
                Match.ChangeGridToStandBy(point);
            }
        }

        hpMesh.Owner.Active = false;
        ClearCoverPointList();
    }

    private void OnRealeasGridDeal()
    {
        FreeAll(VirtualGridList);
        FreeAll(CoverGridList);
        ClearProp();
    }

    private static void FreeAll(Dictionary<int, GridPoint> cells)
    {
        foreach (var point in cells.Values)
        {
            Match.ChangeGridToStandBy(point);
        }

        cells.Clear();
    }
}
