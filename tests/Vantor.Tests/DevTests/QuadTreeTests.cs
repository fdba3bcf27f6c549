/*
 * Checks how the quad tree splits, searches and follows moving nodes. The test framework makes a
 * new instance for each case, so every case starts with an empty tree and fills it through Add,
 * which returns the node for later checks of its Space.
 */
using QuadTreeSpace;

namespace Vantor.Tests.DevTests;

public class QuadTreeTests
{
    private static readonly QuadRange Everywhere = new(-999, 999, -999, 999);

    /// <summary>
    /// A space with more than one object splits until level 3, where splitting stops.
    /// </summary>
    private readonly QuadTree _tree = new(-100, 100, -100, 100, maxTreeLevel: 3, maxContains: 1);

    [Theory]
    [InlineData(-50, 50, 0)]
    [InlineData(0, 50, 0)]
    [InlineData(0, 0, 0)]
    [InlineData(50, 0, 1)]
    [InlineData(100, 100, 1)]
    [InlineData(0, -50, 2)]
    public void A_second_object_splits_the_root_and_a_border_goes_to_the_first_quarter(float x, float y, int quarter)
    {
        // This object lies in quarter 3, lower right, away from the tested points. Quarters 0 and
        // 1 are the upper left and right, 2 the lower left; x = 0 counts as left and y = 0 as
        // upper.
        var first = Add(70, -70);
        var second = Add(x, y);
        Assert.Empty(_tree.Root.Objects);
        Assert.Same(_tree.Root.Childs[3], first.Space);
        Assert.Same(_tree.Root.Childs[quarter], second.Space);
    }

    [Fact]
    public void The_deepest_spaces_hold_any_number()
    {
        // Two of these share one point, so no split could part them. The level limit ends the
        // splitting.
        QuadTreeNode[] crowd = [Add(1, 1), Add(1, 1), Add(2, 2)];
        Assert.Equal(3, crowd[0].Space!.SpaceLevel);
        Assert.Equal(crowd, crowd[0].Space!.Objects);
    }

    [Theory]
    [InlineData(-100, 100, -100, 100)]
    [InlineData(-30, 45, 10, 80)]
    [InlineData(0, 0, -100, 100)]
    [InlineData(100, 200, -200, -50)]
    [InlineData(101, 200, -100, 100)]
    public void A_view_finds_what_a_search_of_everything_would(float left, float right, float bottom, float top)
    {
        // Fills the tree with 81 points, 25 apart and reaching its borders. The plain filter below
        // includes the edges of the view, and the result is sorted because the tree promises no
        // order of insertion.
        var all = (from x in Enumerable.Range(-4, 9) from y in Enumerable.Range(-4, 9) select Add(x * 25, y * 25)).ToList();
        var expected = all.Where(node => node.X >= left && node.X <= right && node.Y >= bottom && node.Y <= top);
        Assert.Equal(expected, _tree.GetObjInRange(new QuadRange(left, right, bottom, top)).OrderBy(all.IndexOf));
    }

    [Fact]
    public void A_node_is_found_wherever_it_moves_inside_until_it_is_removed()
    {
        // A node at 150 lies outside the tree and is not found, yet UpdatePos takes it in once it
        // moves inside. After RemoveSelf the same call must not bring it back.
        var node = Add(150, 0);
        Assert.Empty(_tree.GetObjInRange(Everywhere));
        Add(-90, -90);
        foreach (var (x, isInside) in (ReadOnlySpan<(float, bool)>)[(60, true), (-60, true), (-160, false), (-60, true)])
        {
            node.mPoint.x = x;
            node.UpdatePos();
            Assert.Equal(isInside, _tree.GetObjInRange(node.ParseToRange()).Contains(node));
        }

        node.RemoveSelf();
        node.UpdatePos();
        Assert.DoesNotContain(node, _tree.GetObjInRange(Everywhere));
    }

    private QuadTreeNode Add(float x, float y)
    {
        var node = new QuadTreeNode(x, y, 10, 10);
        _tree.Insert(node);
        return node;
    }
}
