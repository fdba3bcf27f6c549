/*
 * Checks the points that PosCreaterHexagon lays out in six-cornered rings, and the scenes that
 * place objects on them. InitCircle makes the rings up to a level, and GetPos then reads points by
 * one index that runs on from ring to ring.
 */
using Vantor.Game.DevTests;

namespace Vantor.Tests.DevTests;

public class RingTests
{
    /// <summary>
    /// Level n has radius n - 1 and 6 * (n - 1) points, so level 2 holds 0 to 5, level 3 holds 6 to
    /// 17 and level 4 holds 18 to 35. Points lie on straight sides: 7 is halfway between the
    /// corners 6 and 8.
    /// </summary>
    [Theory]
    [InlineData(0, 2, 1, 0)]
    [InlineData(1, 2, 0.5f, 0.866f)]
    [InlineData(5, 2, 0.5f, -0.866f)]
    [InlineData(6, 3, 2, 0)]
    [InlineData(7, 3, 1.5f, 0.866f)]
    [InlineData(8, 3, 1, 1.732f)]
    [InlineData(17, 3, 1.5f, -0.866f)]
    [InlineData(35, 4, 2.5f, -0.866f)]
    public void Points_run_round_each_ring_from_its_first_corner(int index, int level, float x, float z)
    {
        var rings = new PosCreaterHexagon();
        rings.InitCircle(4);
        AssertNear(new Vector3(x, 0, z), rings.GetPos(index));
        Assert.Equal((index, level), (rings.GetItem(index).mIndex, rings.GetCircleLevelByIndex(index)));
    }

    [Fact]
    public void No_ring_is_made_twice()
    {
        var rings = new PosCreaterHexagon();
        foreach (var level in (int[])[1, 2, 3, 3, 2])
        {
            rings.InitCircle(level);
        }

        // Each range holds a level with its first and last index. Level 1 adds none, and the
        // repeated calls add no points.
        Assert.Equal([new(2, 0, 5), new(3, 6, 17)], rings.mRangeList);
        Assert.Equal(rings.mPosList.Count, rings.mRangeList.Sum(range => range.GetCount()));
    }

    [Theory]
    [InlineData("ring-army", 1, 40)]
    [InlineData("ring-points", 2, 36)]
    public void Each_press_takes_the_next_point(string scene, float spacing, int expected) => Isolated.Run(() =>
    {
        using var game = Lab.Open(scene);
        var before = Scene.Roots.Count;
        for (var press = 0; press < 40; press++)
        {
            game.Press(Key.A);
        }

        // Five levels give 60 points, enough for all 40 presses. The second scene stops at 36,
        // which is 6 + 12 + 18.
        var rings = new PosCreaterHexagon();
        rings.InitCircle(5);
        Assert.Equal(before + expected, Scene.Roots.Count);
        Assert.All(Scene.Roots.Skip(before), (placed, index) => AssertNear(rings.GetPos(index) * spacing, placed.Position));
    });
}
