/*
 * Checks that LoadingHelper turns weighted stages into a running percentage, advanced by one call
 * of Run at a time.
 */
namespace Vantor.Tests.UI;

public class LoadingHelperTests
{
    [Fact]
    public void Stages_add_up_in_whole_percents_and_stay_at_the_total()
    {
        var loading = new LoadingHelper();
        loading.AddLoadingNode(5, 10);
        loading.AddLoadingNode(3, 80);
        loading.AddLoadingNode(1, 10);

        // Five steps share 10 percent, then three share 80: 10 + 26.67 gives 36 and 10 + 53.33
        // gives 63, so fractions are dropped.
        Assert.Equal([2, 4, 6, 8, 10, 36, 63, 90], Steps(loading, 8));
        Assert.False(loading.IsFinish());
        Assert.Equal([100, 100], Steps(loading, 2));
        Assert.True(loading.IsFinish());

        loading.Reset();
        Assert.False(loading.IsFinish());
        Assert.Equal([2, 4], Steps(loading, 2));

        loading.Clear();
        Assert.Equal(0, loading.Run());
    }

    private static int[] Steps(LoadingHelper loading, int count) => [.. Enumerable.Range(0, count).Select(_ => loading.Run())];
}
