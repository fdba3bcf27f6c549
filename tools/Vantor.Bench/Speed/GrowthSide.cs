/*
 * Checks whether memory stays in use as matches pile up. One game is kept for the whole run; Play
 * takes it from the lobby through a match and back, and Run reports the heap after matches 5 and
 * 50, from which SpeedBench forms its growth ratio.
 */
namespace Vantor.Bench.Speed;

/// <summary>Plays fifty matches in both modes, through the results and back to the lobby, and weighs the live heap.</summary>
internal static class GrowthSide
{
    private const float MatchSeconds = 15;

    public static void Run()
    {
        using var game = InLobby();
        for (var match = 1; match <= 50; match++)
        {
            // Odd matches play chapter 3 and even ones chapter 2.
            Play(game, chapter: 2 + match % 2);
            Preloader.Work(TimeSpan.MaxValue);
            if (match is 5 or 50)
            {
                SpeedBench.Report($"heap_after_{match}_mb", GC.GetTotalMemory(forceFullCollection: true) / 1e6);
            }
        }
    }

    private static void Play(GameRun game, int chapter)
    {
        Profile.SetDefaultScene(0);
        Hall.PlayGame(chapter);
        game.WaitUntil(() => Match.IsGaming);
        var player = new ScriptedPlayer(game);
        player.Play(MatchSeconds);
        player.RunIntoEdge();
        game.WaitUntil(IsShown<UGUI_End>);
        // Popups may cover the lobby one after another, so they are answered until it shows.
        while (!IsShown<UGUI_Hall>())
        {
            AnswerPopups(game);
        }

        game.Wait(1);
    }

    private static void AnswerPopups(GameRun game)
    {
        foreach (var button in new[] { "UGUI_Mission/board/page1/ok", "UGUI_Jump/board/no" })
        {
            if (Scene.Find(button) is { ActiveInTree: true } shown)
            {
                game.TapAt(GameRun.PositionOf(shown));
            }
        }

        game.Wait(1);
    }
}
