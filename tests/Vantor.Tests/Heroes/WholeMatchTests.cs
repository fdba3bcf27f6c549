/*
 * Plays whole matches with a scripted player and compares their course, to show that a match
 * depends on its seed alone. PlayMatch runs isolated, so no state passes from one match to the
 * next, and returns a story of text lines together with the land won.
 */
using static Vantor.Harness.Arena;
using static Vantor.Tests.Heroes.MatchChecks;

namespace Vantor.Tests.Heroes;

public class WholeMatchTests
{
    private const int LongestPlay = 60;

    [Theory]
    [InlineData(ThirdChapter)]
    [InlineData(PropChapter)]
    public void The_same_seed_gives_the_same_match(int chapter)
    {
        var first = PlayMatch(chapter, seed: 7);
        var other = PlayMatch(chapter, seed: 8);

        Assert.Equal(first.Story, PlayMatch(chapter, seed: 7).Story);
        Assert.NotEqual(first.Story, other.Story);

        // Now and then a robot cuts the very first loop.
        Assert.True(first.Land > 7 || other.Land > 7, "The scripted player won no land.");
    }

    /// <summary>Plays from the lobby to the results, and tells where everybody stood each second.</summary>
    private static (List<string> Story, int Land) PlayMatch(int chapter, int seed) => Isolated.Run(() =>
    {
        using var arena = new Arena(chapter, new RunOptions { Seed = seed });
        // A text with just the index starts the match in the last prop stage.
        PropCreateManager.m_Instance.DeSerialize("4");
        var player = new ScriptedPlayer(arena.Game);
        var story = new List<string>();
        // Ends after 60 entries or as soon as the player can no longer play.
        while (story.Count < LongestPlay && player.Play(seconds: 1))
        {
            story.Add(string.Join(", ", Match.PlayerList.Select(hero => (hero.DisplayName, hero.Pos, hero.CoverGridRate))));
            AssertBoardIsSound();
        }

        // Brings a match that is still running to its end, so that the results can be awaited and
        // join the story.
        player.RunIntoEdge();
        var info = arena.AwaitResults();
        story.Add($"{info.mLastCoverage} {info.mLastKills} {info.mFinalCoin}");
        return (story, info.mLastBlock);
    });
}
