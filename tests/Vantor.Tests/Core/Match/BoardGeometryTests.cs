/*
 * Checks the hexagonal board's geometry on a bare RZManager: where cell centres lie, which cell a
 * point falls in, and which cells count as inside a polygon. One more test drains a priority queue
 * on its own. The last test needs the board as a started game builds it, so it runs inside
 * Isolated.Run and reads the shared Match and Cells.
 */
using static Vantor.Tests.Core.Boards;

namespace Vantor.Tests.Core;

public class BoardGeometryTests
{
    private readonly RZManager _board = new();

    /// <summary>
    /// Columns are 1.05 apart and rows 0.9075, with y falling as the row grows. Row 1 is shifted
    /// right by half a column: -50.4 + 0.525 = -49.875.
    /// </summary>
    [Theory]
    [InlineData(0, 0, -50.4f, 43.56f)]
    [InlineData(0, 1, -49.875f, 42.6525f)]
    [InlineData(48, 48, 0, 0)]
    [InlineData(96, 96, 50.4f, -43.56f)]
    public void Cells_have_their_world_centres(int column, int row, float x, float y)
    {
        var center = _board.GetPositionByGridIndex(column, row);
        Assert.True(Vector3.Distance(new Vector3(x, y, 1), center) < 0.001f, $"{center}");
    }

    [Fact]
    public void Every_point_belongs_to_the_cell_with_the_nearest_centre()
    {
        var random = new Random(1);
        for (var i = 0; i < 20_000; i++)
        {
            var point = new Vector3(random.NextSingle() * 96 - 48, random.NextSingle() * 84 - 42, 1);
            var cell = _board.CheckPoint(point);
            var distance = Vector3.Distance(point, _board.GetPostionByGridPoint(cell));
            // The six neighbours bound a cell in this grid, so comparing with their centres is
            // enough; the 0.005 absorbs rounding close to a border.
            foreach ((var x, var y) in new HexRing(cell.x, cell.y, 1))
            {
                Assert.True(distance <= Vector3.Distance(point, _board.GetPositionByGridIndex(x, y)) + 0.005f, $"{point}");
            }
        }
    }

    [Theory]
    [InlineData(5, 5, true)]
    [InlineData(8, 5, true)]
    [InlineData(5, 8, true)]
    [InlineData(2, 5, false)]
    [InlineData(5, 2, false)]
    [InlineData(9, 5, false)]
    public void A_polygon_holds_its_right_and_bottom_sides_but_not_the_others(int x, int y, bool isInside) =>
        Assert.Equal(isInside, _board.IsInPolygon(new GridPoint(x, y), [new(2, 2), new(8, 2), new(8, 8), new(2, 8)]));

    /// <summary>
    /// The side from (4, 0) to (0, 3) meets row 1 at 2.67 and row 2 at 1.33. The cases put the
    /// crossing at columns 3 and 2, and that column itself is still inside.
    /// </summary>
    [Theory]
    [InlineData(3, 1, true)]
    [InlineData(4, 1, false)]
    [InlineData(2, 2, true)]
    [InlineData(3, 2, false)]
    public void A_slanted_side_is_crossed_at_a_whole_column(int x, int y, bool isInside) =>
        Assert.Equal(isInside, _board.IsInPolygon(new GridPoint(x, y), [new(0, 0), new(4, 0), new(0, 3)]));

    [Fact]
    public void Equal_priorities_leave_the_queue_in_order_of_arrival()
    {
        var queue = new Game.Core.PriorityQueue<double, char>();
        foreach ((var priority, var value) in new[] { (2.0, 'c'), (1, 'a'), (2, 'd'), (1, 'b'), (2, 'e') })
        {
            queue.Enqueue(priority, value);
        }

        Assert.Equal("abcde", string.Concat(Enumerable.Range(0, 5).Select(_ => queue.Dequeue())));
        Assert.True(queue.IsEmpty);
    }

    [Fact]
    public void The_built_board_is_a_walled_hexagon_with_its_born_points() => Isolated.Run(() =>
    {
        using var game = InLobby();
        Assert.Equal(97 * 97, Cells.Count());
        // A ring of radius 48 has 6 * 48 = 288 cells, and the filled hexagon of radius 47 within
        // it has 3 * 47 * 48 + 1 = 6769.
        Assert.Equal(288, Cells.Count(cell => cell.state == E_RZGrid_State.Board));
        Assert.Equal(6769, Cells.Count(cell => cell.state == E_RZGrid_State.StandBy));
        Assert.Equal(6769, Match.TotalCouldMapNum);
        Assert.Equal(Enumerable.Range(23, 50), Match.GridList[1].Where(cell => cell.showProperty != null).Select(cell => cell.X));

        // No hero can slip out between two edge cells.
        Assert.All(Cells.Where(cell => cell.state == E_RZGrid_State.StandBy), cell => Assert.Equal(6, cell.AllNeighbours.Count));
        Assert.Equal(3, Match.GetGrid(0, 48)!.AllNeighbours.Count);

        Assert.Equal([(28, 9), (33, 9)], Match.BornPointList.Take(2).Select(Boards.Pair));
        Assert.Equal((11, 36, 170), (Match.PlayerBpLevel1.Count, Match.PlayerBpLevel2.Count, Match.PlayerBpLevel3.Count));
        Assert.Equal(1, ABUIManager.m_Instance.RequireUI<UGUI_Hall>().loadProgress.Value);
    });
}
