/*
 * Covers the stages that decide which props appear: their saved text, their weighted draws and the
 * way they advance. The text starts with the current stage index and goes on with one pair of
 * numbers for each of five stages. The first tests work on a bare manager, which needs Init before
 * it reads or writes text, while the others run inside an isolated game.
 */
using static Vantor.Game.Heroes.PropBase.PropType;
using static Vantor.Harness.Arena;

namespace Vantor.Tests.Heroes;

public class PropStageTests
{
    private const string Fresh = "0;0-0;0-0;0-0;0-0;0-0";

    /// <summary>
    /// The second text has six pairs for five stages, and the pair 6-6 is dropped without an error.
    /// </summary>
    [Theory]
    [InlineData("2;5-1;5-3;1-0;0-0;0-0", "2;5-1;5-3;1-0;0-0;0-0")]
    [InlineData("4;1-1;2-2;3-3;4-4;5-5;6-6", "4;1-1;2-2;3-3;4-4;5-5")]
    public void The_saved_text_is_read_as_far_as_there_are_stages(string saved, string kept)
    {
        var stages = new PropCreateManager();
        stages.Init();
        stages.DeSerialize(saved);
        Assert.Equal(kept, stages.Serialize());
    }

    /// <summary>
    /// The index must lie between 0 and 4 and both halves of a pair must be numbers. In the fourth
    /// text the pair 5-1 is sound, yet it must not be kept, as the stages have to stay as Init left
    /// them.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("5;1-1")]
    [InlineData("-1;1-1")]
    [InlineData("2;5-1;x-1")]
    [InlineData("2;5-1;3")]
    public void A_damaged_text_is_refused_whole(string saved)
    {
        var stages = new PropCreateManager();
        stages.Init();
        Assert.Throws<FormatException>(() => stages.DeSerialize(saved));
        Assert.Equal(Fresh, stages.Serialize());
    }

    [Fact]
    public void Kinds_are_drawn_by_weight_and_robots_get_only_what_can_be_held() => Isolated.Run(() =>
    {
        using var game = GameRun.Start(new RunOptions { Scene = null });
        var first = new PropCreate1();
        Assert.Equal([(eAddSpeed, 3), (eScatterShoot, 5), (eAddHp, 2), (eInvincible, 2)], Shares(first.RandomType, 12));
        // Speed and hit points are left out for robots, so the weights 3 + 5 + 2 + 2 = 12 shrink
        // to 5 + 2 = 7.
        Assert.Equal([(eScatterShoot, 5), (eInvincible, 2)], Shares(first.RandomAiType, 7));
        Assert.Equal([4, 4, 4, 1, 3, 2, 3], Shares(new PropCreate5().RandomAiType, 21).Select(share => share.Weight));

        // Draws a thousand times for each unit of weight and rounds to the nearest thousand, so
        // 4930 draws of a kind count as weight 5. The total must equal the sum of the weights, or
        // the shares come out wrong.
        static IEnumerable<(PropBase.PropType, int Weight)> Shares(Func<PropBase.PropType> draw, int total) =>
            Enumerable.Range(0, total * 1000).CountBy(_ => draw()).Select(kind => (kind.Key, (kind.Value + 500) / 1000)).Order();
    });

    [Fact]
    public void Stages_advance_by_use_or_by_matches_and_survive_a_relaunch()
    {
        using var folder = new TempFolder();
        var path = folder.Path;
        Isolated.Run(() =>
        {
            using var arena = Empty(FirstChapter, new RunOptions { DataFolder = path });
            var stages = PropCreateManager.m_Instance;
            stages.Check(Hero);
            Assert.Equal(Fresh, stages.Serialize());

            Match.ModeExit();
            arena.Begin(PropChapter);
            Hero.CountPropUse(eScatterShoot);
            Hero.CountPropUse(eScatterShoot);
            var reached = "";
            for (var match = 0; match < 22; match++)
            {
                stages.Check(Hero);
                reached += stages.curIndex;
            }

            // Two uses are added at each check, so the first stage ends at its second check with
            // 2-4. The next three stages record no uses and end after five checks each.
            Assert.Equal("0111112222233333444444", reached);
            Hero.Over(isPlayerAudio: true);
            arena.AwaitResults();
        });
        Isolated.Run(() =>
        {
            using var game = GameRun.Start(new RunOptions { DataFolder = path });
            // The last stage was checked five times in the loop, and the finished match brings it
            // to 6. The second launch reads all this from the shared folder.
            Assert.Equal("4;2-4;5-0;5-0;5-0;6-0", PropCreateManager.m_Instance.Serialize());
        });
    }
}
