/*
 * Tests the bonus reel by itself, with no scene loaded: NewReel hangs ten numbered items on a
 * drum, the test moves the reel by hand, and Layout reports the visible items as text.
 */
namespace Vantor.Tests.UI;

public class ReelTests
{
    [Fact]
    public void Items_stack_edge_to_edge_around_the_centre() => Isolated.Run(() =>
    {
        using var game = GameRun.Start(new RunOptions { Scene = null });
        var (drum, reel) = NewReel();

        reel.UpdatePos(0.3f);
        // One turn is ten items, so 0.3 centres item 3. Scale drops by 0.2 per item of distance,
        // and neighbours touch: 50 + 40 = 90, then 90 + 40 + 30 = 160.
        Assert.Equal(["1: -160 0.6", "2: -90 0.8", "3: 0 1", "4: 90 0.8", "5: 160 0.6"], Layout(drum));

        // A quarter of an item further on, across the ring's seam and below zero turns.
        reel.UpdatePos(-0.975f);
        // -0.975 turns equals 0.025, a quarter item past item 0: scale 0.95, height -0.25 x 95 =
        // -23.75.
        Assert.Equal(["0: -24 0.95", "1: 66 0.85", "2: 141 0.65", "8: -174 0.55", "9: -109 0.75"], Layout(drum));
    });

    [Theory]
    [InlineData(true, 1 / 60f)]
    [InlineData(false, 1 / 60f)]
    [InlineData(true, 0.2f)]
    public void A_spin_ends_once_with_its_item_at_the_centre(bool isForward, float frameTime) => Isolated.Run(() =>
    {
        using var game = GameRun.Start(new RunOptions { Scene = null });
        var (drum, reel) = NewReel();
        var stops = 0;
        reel.SetLotteryFinishCallBack(() => stops++);
        for (var digit = 0; digit < 10; digit++)
        {
            reel.LotteryBegin(0, 1.2f, 0.4f, 1.9f, 0.8f, -0.6f, digit, isForward);
            for (float time = 0; time < 6; time += frameTime)
            {
                reel.LotteryUpdate(frameTime);
            }

            Assert.Contains($"{digit}: 0 1", Layout(drum));
            // The callback is set once for ten spins, so a second call in any spin would put this
            // count ahead.
            Assert.Equal(digit + 1, stops);
        }
    });

    private static (SceneObject Drum, UGUINONE_SuperBonus Reel) NewReel()
    {
        var drum = new SceneObject();
        for (var digit = 0; digit < 10; digit++)
        {
            _ = new SceneObject($"{digit}", drum);
        }

        return (drum, new UGUINONE_SuperBonus(100, 100, showRange: 2, stepScaleSize: 0.2f, drum, rootBeginIndex: 0));
    }

    /// <summary>
    /// The cast to int also keeps a tiny negative height from printing as -0.
    /// </summary>
    private static IEnumerable<string> Layout(SceneObject drum) => drum.Children.Where(item => item.Active).Select(
        item => FormattableString.Invariant($"{item.Name}: {(int)MathF.Round(item.LocalPosition.Y)} {item.LocalScale.Y:0.##}"));
}
