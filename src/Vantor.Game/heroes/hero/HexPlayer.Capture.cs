namespace Vantor.Game.Heroes;

/// <summary>Turning a closed trail into land.</summary>
public sealed partial class HexPlayer
{
    /// <summary>Takes the trail and all that it encloses. The walk path must run from the exit cell to the entry cell.</summary>
    public void CoverLand()
    {
        var amt = new RZGridAmt(sp_Belong_Color, isGet: true);

        // Searched before the trail becomes land, or the trail itself might be the shortest way.
        var wayBack = FindWayBack();
        for (var i = 1; i < WalkPath.Count - 1; i++)
        {
            Take(Match.GetGrid(WalkPath[i])!, amt);
        }

        if (wayBack is not null)
        {
            CloseRing(wayBack);
            Belong(amt);
        }

        if (IsLocal)
        {
            ABAudioManager.m_Instance.AddSound("audio_coverland");
        }

        Match.AddGridAmt(amt);
        AfterCoverLandReset();
    }

    /// <summary>The shortest way over the hero's land from the entry cell to the exit cell, if there still is one.</summary>
    private Path<RZGrid>? FindWayBack() =>
        CheckIsCover(WalkPath[0]) ? PathFinder.FindPath(Match.GetGrid(WalkPath[^1])!, Match.GetGrid(WalkPath[0])!) : null;

    private void CloseRing(Path<RZGrid> wayBack)
    {
        // A path lists its cells from the last to the first; its two ends are in the walk path already.
        var start = WalkPath.Count;
        for (var step = wayBack.PreviousSteps; step?.PreviousSteps is not null; step = step.PreviousSteps)
        {
            BoardCompare(step.LastStep.GridIndex);
            AddWalkPathAtLast(step.LastStep.GridIndex);
        }

        WalkPath.Reverse(start, WalkPath.Count - start);
    }

    /// <summary>
    /// Takes the cells inside the ring. They are those of <see cref="RZManager.IsInPolygon"/>, found with one pass over the ring
    /// for each row instead of one for each cell.
    /// </summary>
    private void Belong(RZGridAmt amt)
    {
        Span<bool> crossings = stackalloc bool[maxX - minX + 1];
        for (var y = minY; y <= maxY; y++)
        {
            MarkCrossings(y, crossings);
            var isInside = false;
            for (var x = minX; x <= maxX; x++)
            {
                // A ring that skipped cells in a long frame can cut across the edge of the board.
                if (isInside && Match.GetGrid(x, y) is { state: not E_RZGrid_State.Board } cell && cell.belongPlayerId != Id)
                {
                    Take(cell, amt);
                }

                isInside ^= crossings[x - minX];
            }
        }
    }

    /// <summary>Marks the columns of the bounding box in which the ring crosses a row an odd number of times.</summary>
    private void MarkCrossings(int y, Span<bool> crossings)
    {
        crossings.Clear();
        var from = WalkPath[^1];
        foreach (var to in WalkPath)
        {
            if (RZManager.CrossingColumn(from, to, y) is { } column)
            {
                crossings[column - minX] ^= true;
            }

            from = to;
        }
    }

    private void Take(RZGrid cell, RZGridAmt amt)
    {
        amt.AddGrid(cell);
        Match.ChangeGridToBelong(cell.GridIndex, Id);
    }

    private void AfterCoverLandReset() => ClearWalkPath();
}
