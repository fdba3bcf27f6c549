/*
 * Tests the rules of the hexagonal board: who holds a cell, how land is laid out, and the searches
 * by ring, ray, look-ahead and path. The tests set up a board with the helpers of Boards, act on
 * it through Match or PathFinder, and compare cells mostly as (x, y) pairs. Odd rows lie half a
 * cell to the right of even ones, so a cell's neighbours depend on its row.
 */
using static Vantor.Tests.Core.Boards;

namespace Vantor.Tests.Core;

public class BoardCellTests
{
    [Fact]
    public void A_cell_keeps_the_heroes_records_in_step() => Isolated.Run(() =>
    {
        using var game = Blank();
        var point = new GridPoint(50, 40);
        var cell = Match.GetGrid(point)!;
        (var owner, var walker, var thief) = (Match.GetPlayer(2), Match.GetPlayer(3), Match.GetPlayer(5));

        Match.ChangeGridToBelong(point, owner.Id);
        Match.ChangeGridToVirtualBelong(point, thief.Id);
        Match.ChangeGridToVirtualBelong(point, walker.Id);
        // The owner claiming its own cell again does not end the walker's trail on it, so the cell
        // keeps both ids.
        Match.ChangeGridToBelong(point, owner.Id);
        Assert.Equal((E_RZGrid_State.VirtualBelong, 2, 3), (cell.state, cell.belongPlayerId, cell.virBelongPlayerId));
        Assert.Equal(0, cell.showProperty!.color.A);
        Assert.Equal((1, 1, 0), (owner.GetCoverLandCount(), walker.VirtualGridList.Count, thief.VirtualGridList.Count));

        // Unlike the plain call above, the forced one ends the trail in the owner's favour and
        // sets the trail id to 0.
        Match.ForceChangeFromVirtualToBelong(point, owner.Id);
        Assert.Equal((E_RZGrid_State.Belong, 0), (cell.state, cell.virBelongPlayerId));
        Assert.Equal(owner.sp_Belong_Color, cell.showProperty.color);

        Match.ChangeGridToVirtualBelong(point, walker.Id);
        // A claim by anyone but the owner does go through: it wipes the trail and moves the cell
        // from one hero's count to the other's.
        Match.ChangeGridToBelong(point, thief.Id);
        Assert.Equal((E_RZGrid_State.Belong, 5, 0), (cell.state, cell.belongPlayerId, cell.virBelongPlayerId));
        Assert.Equal((0, 1), (owner.GetCoverLandCount(), thief.GetCoverLandCount()));

        Match.ChangeGridToStandBy(point);
        Assert.True(cell.CheckIsCouldBorn());
        Assert.False(cell.showProperty.isShow);

        Match.ChangeAllGrid(E_RZGrid_State.Belong, owner.Id);
        Assert.Equal(10000, owner.GetCoverGridRate());
    });

    [Fact]
    public void Starting_land_is_a_hexagon_and_a_robots_is_frayed_but_spares_its_neighbours() => Isolated.Run(() =>
    {
        using var game = Blank();
        Match.CreateBaseLand(50, 40, 2, id: 1);
        Assert.Equal(
            [(49, 39), (49, 40), (49, 41), (50, 39), (50, 40), (50, 41), (51, 40)],
            Hero.CoverGridList.Values.Select(Boards.Pair).Order());

        var oddRow = new List<(int, int)>();
        Match.CreateBaseLand(50, 41, 2, Recording(oddRow));
        Assert.Equal([(49, 41), (50, 41), (51, 41), (50, 40), (51, 40), (50, 42), (51, 42)], oddRow);

        // A hexagon of size n has 3n(n-1)+1 cells: 7 for size 2, 91 for size 6. The hero's 7 cells
        // lie inside this one and are spared, which leaves 84, so the lower bound of 85 asks the
        // fraying to add at least one.
        Match.RandomCreateBaseLand(47, 40, 6, id: 2);
        Assert.Equal(7, Hero.GetCoverLandCount());
        Assert.InRange(Match.GetPlayer(2).GetCoverLandCount(), 91 - 7 + 1, 91 + 8 * 28);

        for (var i = 0; i < 10; i++)
        {
            // Row 1 lies next to the edge, so frayed land that ran over it would lower the count
            // of Board cells.
            Match.RandomCreateBaseLand(30 + 4 * i, 1, 1, id: 3);
        }

        Assert.Equal(288, Cells.Count(cell => cell.state == E_RZGrid_State.Board));
    });

    [Fact]
    public void The_ring_search_goes_outwards_counter_clockwise_and_skips_the_edge() => Isolated.Run(() =>
    {
        using var game = InLobby();
        var seen = new List<(int X, int Y)>();
        Assert.Equal(-1, Match.FindNearestGrid(new GridPoint(50, 40), 4, Recording(seen)).x);
        Assert.Equal([(51, 40), (50, 39), (49, 39), (49, 40), (49, 41), (50, 41), (52, 40)], seen.Take(7));
        // Rings of 6, 12 and 18 cells make 36. The range of 4 counts the centre, which is not
        // visited itself.
        Assert.Equal((36, 36), (seen.Count, seen.Distinct().Count()));
        Assert.Equal((50, 39), Match.FindNearestGrid(new GridPoint(50, 40), 4, point => point.y < 40).Pair());

        seen.Clear();
        Match.FindNearestGrid(new GridPoint(50, 1), 2, Recording(seen));
        // The other two neighbours, (51, 0) and (50, 0), are on the edge and are passed over.
        Assert.Equal([(51, 1), (49, 1), (50, 2), (51, 2)], seen);
    });

    [Fact]
    public void Rays_advance_together_and_end_at_the_edge() => Isolated.Run(() =>
    {
        using var game = InLobby();
        var begin = new GridPoint(50, 2);
        // The first ray meets the edge after (50, 1), the second has no length, and the third runs
        // its four cells.
        GridPoint[] ends = [new(50, -2), new(50, 2), new(54, 2)];
        var seen = new List<(int, int)>();
        Assert.Equal(-1, Match.FindNearestGrid(begin, ends, 4, Recording(seen)).x);
        Assert.Equal([(50, 1), (51, 2), (52, 2), (53, 2), (54, 2)], seen);

        Assert.Equal((53, 2), Match.FindNearestGrid(begin, ends, 4, point => point.x == 53, out var ray).Pair());
        Assert.Equal(2, ray);
    });

    [Fact]
    public void The_look_ahead_steers_away_from_the_nearer_danger() => Isolated.Run(() =>
    {
        using var game = Blank();
        Place(Hero, 48, 48);
        Hero.ForceSetMoveDir(Vector3.UnitX);
        Assert.Equal(0, Match.SafeBrain(Hero, _ => false));
        // -1 answers danger in the lower rows, 1 danger in the higher ones.
        Assert.Equal(-1, Match.SafeBrain(Hero, point => point.y <= 46));
        Assert.Equal(1, Match.SafeBrain(Hero, point => point.y >= 50));
        Assert.Equal(1, Match.SafeBrain(Hero, point => point.Pair() == (50, 48)));
        Assert.Equal(0, Match.SafeBrain(Hero, point => point.Pair() == (51, 48)));

        // Both sides are hit on the last step; the hero stands off centre, nearer to one of them, or to neither.
        foreach ((var offset, var turn) in new[] { (0.05f, -1), (-0.05f, 1), (0, 1) })
        {
            // Rows 45 and 51 are dangerous here. World Y grows towards the lower rows, so an
            // offset of 0.05 is nearer to row 45 and gives -1; a tie gives 1.
            Hero.Pos = new Vector3(0.1f, offset, 1);
            Assert.Equal(turn, Match.SafeBrain(Hero, point => Math.Abs(point.y - 48) == 3));
        }
    });

    [Fact]
    public void A_path_goes_round_over_one_owners_land() => Isolated.Run(() =>
    {
        using var game = Blank();
        (int X, int Y)[] horseshoe = [(40, 40), (40, 41), (41, 42), (42, 42), (42, 41), (43, 40)];
        // (46, 40) has the same owner but touches none of the others, so no path can reach it.
        foreach ((var x, var y) in horseshoe.Append((46, 40)))
        {
            Match.ChangeGridToBelong(x, y, id: 1);
        }

        var start = Match.GetGrid(40, 40)!;
        var path = PathFinder.FindPath(start, Match.GetGrid(43, 40)!)!;
        // The path is listed from goal to start. Its cost of 5 counts the steps between the six
        // cells.
        Assert.Equal(horseshoe, path.Reverse().Select(cell => cell.GridIndex.Pair()));
        Assert.Equal(5, path.TotalCost);
        Assert.Single(PathFinder.FindPath(start, start)!);
        Assert.Null(PathFinder.FindPath(start, Match.GetGrid(46, 40)!));
        Assert.Null(PathFinder.FindPath(start, Match.GetGrid(41, 40)!));
    });

    [Fact]
    public void The_dead_are_counted_in_range_but_not_found() => Isolated.Run(() =>
    {
        using var game = LayOut();
        foreach (var hero in Match.PlayerList)
        {
            Place(hero, 10 + 2 * hero.Id, 48);
        }

        Match.GetPlayer(2).isOver = true;
        Match.GetPlayer(4).isOver = false;
        Assert.Equal(4, Match.InRangeOfPlayerCount(3, 4.3f));
        // Players 2 and 4 stand equally near to player 3, two cells to either side. The living one
        // is found, and 0 means nobody.
        Assert.Equal(4, Match.FindOnePlayer(3, 4.3f));
        Assert.Equal(0, Match.FindOnePlayer(3, 1));
    });

    /// <summary>
    /// Rejects every point, so a search runs to its end and shows its whole order of visits.
    /// </summary>
    private static RZManager.Ruler Recording(List<(int, int)> seen) => point =>
    {
        seen.Add(point.Pair());
        return false;
    };
}
