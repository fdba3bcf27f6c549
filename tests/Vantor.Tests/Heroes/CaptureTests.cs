/*
 * Checks what a hero gains when its trail returns to its own land. Walk and Jump lay the trail,
 * the return triggers the capture, and the tests then read the cells and the hero's own record,
 * which AssertBoardIsSound compares with each other. On a cell, belongPlayerId is the owner of the
 * land and virBelongPlayerId the hero whose trail lies on it. Walk goes cell by cell, while Jump
 * marks just the cell it lands on, which allows rings with gaps.
 */
using static Vantor.Harness.Arena;
using static Vantor.Tests.Heroes.MatchChecks;

namespace Vantor.Tests.Heroes;

public class CaptureTests
{
    /// <summary>From the centre of seven cells out to the third ring, once round it, and back in.</summary>
    private const string RoundTheThirdRing = "E3 NW3 W3 SW3 SE3 E3 NE2 W NW";

    [Fact]
    public void A_closed_trail_takes_all_that_it_encloses() => Isolated.Run(() =>
    {
        using var arena = Empty();
        var me = arena.PutMe(Centre, Centre);

        arena.Walk(me, "E");
        Assert.False(me.stateMachine.IsOutside);
        arena.Walk(me, "E2");
        Assert.True(me.isDrawLinePath);
        // Column 49 is the hero's own land, but the path begins with this exit cell, so three
        // entries stand for two cells of trail outside.
        Assert.Equal([(49, 48), (50, 48), (51, 48)], WalkPathOf(me));
        Assert.Equal((E_RZGrid_State.VirtualBelong, 0), (Cell(50, 48).state, Cell(50, 48).belongPlayerId));

        // Crossing its own trail does a hero no harm, and makes its path no longer.
        arena.Walk(me, "W E");
        Assert.Equal((false, 3), (me.IsDown, me.GetWalkPathCount()));

        arena.Walk(me, "NW3 W3 SW3 SE3 E3 NE2 W NW");
        // The centre and three full rings: 1 + 6 + 12 + 18 = 37.
        Assert.Equal(37, me.GetCoverLandCount());
        // The rate is in ten-thousandths of the 6769 cells inside the edge, rounded down: 370000 /
        // 6769 gives 54.
        Assert.Equal(37 * 10000 / 6769, me.GetCoverGridRate());
        Assert.False(me.stateMachine.IsOutside || me.isDrawLinePath);
        Assert.Empty(WalkPathOf(me));
        Assert.DoesNotContain(Cells, cell => cell.virBelongPlayerId != 0);
        AssertBoardIsSound();

        // A captured cell grows into view, so right after the capture it is still small.
        Assert.InRange(Cell(46, 48).showProperty!.scale.X, 0, 0.2f);
        arena.Game.Wait(0.4f);
        Assert.Equal(1, Cell(46, 48).showProperty!.scale.X);
    });

    [Fact]
    public void A_capture_ends_a_hero_it_leaves_landless_but_not_one_whose_trail_it_covers() => Isolated.Run(() =>
    {
        using var arena = Empty();
        var me = arena.PutMe(Centre, Centre);
        // This hero's single cell lies inside the ring, so the capture takes all it has. The
        // passer's cell at row 40 lies outside, and just its trail at row 46 is covered.
        var enclosed = arena.PutPuppet(2, 46, 48, thickness: 1);
        var passer = arena.PutPuppet(3, 48, 40, thickness: 1);
        arena.Jump(passer, 48, 46);
        arena.Jump(passer, 48, 42);

        arena.Walk(me, RoundTheThirdRing);

        Assert.Equal((37, 0), (me.GetCoverLandCount(), me.GetKills()));
        Assert.True(enclosed.isOver);
        Assert.False(passer.isOver);
        Assert.Equal((1, 0), (Cell(48, 46).belongPlayerId, Cell(48, 46).virBelongPlayerId));
        AssertBoardIsSound();
    });

    [Fact]
    public void Without_a_way_back_to_the_exit_only_the_trail_is_taken() => Isolated.Run(() =>
    {
        using var arena = Empty();
        var thief = arena.PutPuppet(2, 70, 48);
        var me = arena.PutMe(Centre, Centre);

        arena.Walk(me, "E3");
        // The thief now owns the cell through which the hero left. The walk below ends in W2
        // instead of W NW because the latter would end on this very cell.
        Match.ChangeGridToBelong(49, 48, thief.Id);
        arena.Walk(me, "NW3 W3 SW3 SE3 E3 NE2 W2");

        // One cell of the second ring on the way out, the 18 of the third, and one of the second
        // on the way in. Of its seven own cells the hero keeps 6.
        const int trail = 1 + 18 + 1;
        Assert.Equal(6 + trail, me.GetCoverLandCount());
        Assert.Equal(0, Cell(46, 48).belongPlayerId);
        AssertBoardIsSound();
    });

    [Fact]
    public void A_ring_that_skips_a_cell_beside_the_edge_leaves_the_edge_alone() => Isolated.Run(() =>
    {
        using var arena = Empty();
        var me = arena.PutMe(70, 4);
        (int X, int Y)[] ring = [(71, 4), (72, 4), (73, 4), (72, 2), (71, 2), (70, 2), (70, 3)];
        // Makes sure that the case is a real one: the polygon test counts this edge cell as
        // inside, so the capture itself has to leave it out.
        Assert.True(Match.IsInPolygon(new GridPoint(73, 3), [.. ring.Select(cell => new GridPoint(cell.X, cell.Y))]));

        foreach (var (x, y) in ring)
        {
            arena.Jump(me, x, y);
        }

        Assert.Equal(1, Cell(72, 3).belongPlayerId);
        Assert.Equal((E_RZGrid_State.Board, 0), (Cell(73, 3).state, Cell(73, 3).belongPlayerId));
        AssertBoardIsSound();
    });

    [Fact]
    public void A_ring_that_crosses_itself_takes_its_trail_and_what_the_polygon_test_puts_inside() => Isolated.Run(() =>
    {
        using var arena = Empty();
        var random = new Random(5);
        for (var round = 0; round < 10; round++)
        {
            var me = arena.PutMe(Centre, Centre, thickness: 1);
            // A lazy query that draws new numbers whenever it is run, so it must be read just
            // once, as the list below does.
            var corners = Enumerable.Range(0, 9).Select(_ => new GridPoint(random.Next(35, 62), random.Next(35, 62))).Distinct();
            List<GridPoint> ring = [me.BornPoint, .. corners.Where(corner => corner != me.BornPoint), me.BornPoint];

            foreach (var corner in ring)
            {
                arena.Jump(me, corner.x, corner.y);
            }

            // The capture is held to the game's own polygon test, so this does not prove that test
            // right. Cells must come in ascending index order, since only the hero's keys are
            // sorted.
            var expected = Cells.Where(cell => ring.Contains(cell.GridIndex) || Match.IsInPolygon(cell.GridIndex, ring));
            Assert.Equal(expected.Select(cell => cell.GridIndex.Index), me.CoverGridList.Keys.Order());
        }
    });

    private static IEnumerable<(int, int)> WalkPathOf(HexPlayer hero) =>
        Enumerable.Range(0, hero.GetWalkPathCount()).Select(hero.GetWalkPathGridPoint).Select(cell => (cell.x, cell.y));
}
