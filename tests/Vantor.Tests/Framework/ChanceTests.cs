/*
 * Tests the random helpers by drawing many times from a seeded generator and comparing counts with
 * what the odds predict, so a result repeats from run to run. The bag of ids is tested on small
 * exact sets.
 */
namespace Vantor.Tests.Framework;

public class ChanceTests
{
    private const int Draws = 20_000;

    /// <summary>
    /// A rate of 1 should hit about 20,000 / 100 = 200 times, so 150 to 250 leaves room for chance
    /// but not for a rate of 2. The rates 0 and 100 leave no room.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0)]
    [InlineData(1, 150, 250)]
    [InlineData(99, Draws - 250, Draws - 150)]
    [InlineData(100, Draws, Draws)]
    public void A_percent_roll_has_exact_bounds(int rate, int least, int most) => Isolated.Run(() =>
    {
        Chance.Seed(1);
        Assert.InRange(Draw(() => RandomExtension.RandomPercentResult(rate)).Count(hit => hit), least, most);
    });

    [Fact]
    public void Weighted_picks_skip_empty_weights_and_differ_in_where_they_count_from() => Isolated.Run(() =>
    {
        Chance.Seed(1);
        List<int> weights = [0, 3, 0, 1];
        var indices = Draw(() => RandomExtension.RandomMultiItem(weights));

        Assert.Equal([1, 3], indices.Distinct().Order());
        // Weight 1 of a total of 4 gives about 5,000 of the draws.
        Assert.InRange(indices.Count(index => index == 3), 4800, 5200);
        // The list form counts from 0 and the form with separate numbers from 1. Without any
        // weight both give 2, which for the list is one past its last index.
        Assert.Equal([2, 4], Draw(() => RandomExtension.RandomMultiItem(0, 3, 0, 1)).Distinct().Order());
        Assert.Equal((2, 2), (RandomExtension.RandomMultiItem(0, 0), RandomExtension.RandomMultiItem(new List<int> { 0, 0 })));
    });

    [Fact]
    public void Random_directions_are_the_360_unit_rays_of_the_plane() => Isolated.Run(() =>
    {
        Chance.Seed(1);
        var rays = Draw(RandomExtension.RandomVector3In2D).Distinct().ToList();

        // Each ray comes up about 55 times, so none is likely to be missed.
        Assert.Equal(360, rays.Count);
        Assert.All(rays, ray => Assert.Equal(1, ray.XY().Length(), 1e-5f));
    });

    [Fact]
    public void A_bag_gives_each_id_once_until_it_is_put_back() => Isolated.Run(() =>
    {
        var bag = new AutoContainer();
        bag.Add([1, 2, 3]);
        bag.Except(2);
        // Sorted because the draw order is random; -1 means that the bag has run out.
        Assert.Equal([-1, 1, 3], Take(3));

        bag.Back(3);
        // An id that the bag never had is ignored, and 1 stays out because it was not put back.
        // Reset returns even the excepted 2.
        bag.Back(9);
        Assert.Equal([-1, 3], Take(2));

        bag.Reset();
        Assert.Equal([-1, 1, 2, 3], Take(4));

        int[] Take(int count) => [.. Enumerable.Range(0, count).Select(_ => bag.GetItem()).Order()];
    });

    private static List<T> Draw<T>(Func<T> draw) => [.. Enumerable.Range(0, Draws).Select(_ => draw())];
}
