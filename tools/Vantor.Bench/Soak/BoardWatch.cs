/*
 * Throws a SoakFailure at the first broken rule it finds on the board or in the scene. The
 * constructor takes a snapshot of the cells and of the scene's objects, and both checks compare
 * with it: CheckFrame during a match, CheckTornDown after one. CheckFrame ties each cell's state
 * to its owner and trail ids, and those ids to the heroes' records, then looks for positions that
 * are not finite. The watch keeps the cell objects it found, so it holds only while the board goes
 * on using them.
 */
namespace Vantor.Bench.Soak;

/// <summary>What must hold of the board in every frame, and of the scene between matches. Made once the board stands.</summary>
internal sealed class BoardWatch
{
    private readonly RZGrid[] _cells = [.. Match.GridList.SelectMany(row => row)];
    /// <summary>
    /// Runs parallel to _cells: the same index means the same cell.
    /// </summary>
    private readonly E_RZGrid_State[] _bareStates;
    private readonly Dictionary<string, int> _bareScene = CountObjects();

    public BoardWatch()
    {
        // Whatever is not fixed is noted as StandBy, even if a hero holds it at this moment, so
        // the snapshot describes the board without heroes.
        _bareStates = [.. _cells.Select(cell => IsFixed(cell.state) ? cell.state : E_RZGrid_State.StandBy)];
    }

    public void CheckFrame()
    {
        CheckCells();
        foreach (var hero in Match.PlayerList)
        {
            CheckFinite(hero.Pos, hero.obj);
            CheckFinite(hero.Direction, hero.obj);
        }

        foreach (var root in Scene.Roots)
        {
            CheckPositions(root);
        }
    }

    public void CheckTornDown()
    {
        if (Match.PlayerList.Count > 0 || Match.PropList.Count > 0)
        {
            throw new SoakFailure("Heroes or props have outlived their match.");
        }

        if (_cells.Where((cell, i) => cell.state != _bareStates[i] || !cell.CheckIsCouldBorn()).FirstOrDefault() is { } dirty)
        {
            throw Wrong(dirty, "was not cleared after the match");
        }

        // Only growth counts: a path that is new or has more objects than before is reported with
        // its present count, while objects that have gone are accepted.
        var leftOver = CountObjects().Where(entry => entry.Value > _bareScene.GetValueOrDefault(entry.Key)).ToList();
        if (leftOver.Count > 0)
        {
            throw new SoakFailure($"Left over after the match: {string.Join(", ", leftOver)}");
        }
    }

    private static bool IsFixed(E_RZGrid_State state) => state is E_RZGrid_State.Empty or E_RZGrid_State.Board;

    private static SoakFailure Wrong(RZGrid cell, string what) =>
        new($"The cell {cell} ({cell.state}, owner {cell.belongPlayerId}, trail of {cell.virBelongPlayerId}) {what}.");

    private static void CheckPositions(SceneObject node)
    {
        // An inactive node ends the descent, so nothing below it is checked either.
        if (!node.Active)
        {
            return;
        }

        CheckFinite(node.LocalPosition, node);
        for (var i = 0; i < node.Children.Count; i++)
        {
            CheckPositions(node.Children[i]);
        }
    }

    private static void CheckFinite(Vector3 vector, SceneObject owner)
    {
        // One test covers all three components, as a NaN or an infinity in any of them carries
        // into the sum. Very large values fail too: 1e20 squared exceeds the range of a float and
        // becomes infinite.
        if (!float.IsFinite(vector.LengthSquared()))
        {
            throw new SoakFailure($"{owner} has the position or heading {vector}.");
        }
    }

    /// <summary>The objects by path, but for sound sources and other screens, which are made once and kept.</summary>
    private static Dictionary<string, int> CountObjects() =>
        Scene.Roots.SelectMany(Tree).CountBy(node => node.Path).ToDictionary();

    /// <summary>
    /// Leaving out a node leaves out everything below it. Of the children of Canvas/UI, only the
    /// match screen is walked.
    /// </summary>
    private static IEnumerable<SceneObject> Tree(SceneObject node) =>
        node.Name is "AudioManager" || (node.Parent?.Path is "Canvas/UI" && node.Name is not nameof(UGUI_GameRun))
            ? []
            : node.Children.SelectMany(Tree).Prepend(node);

    private void CheckCells()
    {
        var owned = 0;
        for (var i = 0; i < _cells.Length; i++)
        {
            var cell = _cells[i];
            // The order matters: a fixed cell keeps its state, and a trail outranks ownership, so
            // a cell owned by one hero and crossed by another must be VirtualBelong.
            var expected = IsFixed(_bareStates[i]) ? _bareStates[i]
                : cell.virBelongPlayerId != RZGrid.Nobody ? E_RZGrid_State.VirtualBelong
                : cell.belongPlayerId != RZGrid.Nobody ? E_RZGrid_State.Belong
                : E_RZGrid_State.StandBy;
            if (cell.state != expected)
            {
                throw Wrong(cell, $"should be {expected}");
            }

            // Such a cell is taken to have no holder, so it is neither looked up in a record nor
            // counted as owned.
            if (cell.CheckIsCouldBorn())
            {
                continue;
            }

            CheckHolders(cell);
            owned += cell.belongPlayerId == RZGrid.Nobody ? 0 : 1;
        }

        // Every owned cell is in its owner's record, so any more entries are in a wrong one.
        var recorded = Match.PlayerList.Sum(hero => hero.GetCoverLandCount());
        if (recorded != owned)
        {
            throw new SoakFailure($"The heroes' records hold {recorded} cells, but {owned} are owned.");
        }
    }

    /// <summary>
    /// Checks the link from the cell to its heroes; the count in CheckCells covers the other
    /// direction.
    /// </summary>
    private static void CheckHolders(RZGrid cell)
    {
        if (IsFixed(cell.state))
        {
            throw Wrong(cell, "can be nobody's");
        }

        // The var pattern always matches and only names the player for the next line. The test
        // against Nobody comes first, so that no player is looked up for a free cell. Records are
        // keyed by GridIndex.Index, not by the place in _cells.
        if (cell.belongPlayerId != RZGrid.Nobody && Match.GetPlayer(cell.belongPlayerId) is var owner
            && (owner.isOver || !owner.CoverGridList.ContainsKey(cell.GridIndex.Index)))
        {
            throw Wrong(cell, "is not in the record of a living owner");
        }

        if (cell.virBelongPlayerId != RZGrid.Nobody && Match.GetPlayer(cell.virBelongPlayerId) is var walker
            && (walker.isOver || !walker.VirtualGridList.ContainsKey(cell.GridIndex.Index)))
        {
            throw Wrong(cell, "is not in the trail of a living hero");
        }
    }
}
