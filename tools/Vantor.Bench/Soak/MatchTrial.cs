/*
 * Plays several matches within one launch of the game, on a rich profile in a temporary folder.
 * Play unlocks the chapters and sets the prop stage before the first lobby, and PlayMatch then
 * goes from the lobby through a match and back for each round. When the scripted player's run
 * returns false, TakeRevive deals with the offer to go on. Counts land in the caller's dictionary.
 */
namespace Vantor.Bench.Soak;

/// <summary>Whole matches in a row, by turns in the normal and the prop mode, from Play to the lobby again.</summary>
internal static class MatchTrial
{
    public const int Matches = 4;

    private const int PropStages = 5;
    private const float LongestPlay = 150;

    public static void Run(int seed, Tally tally)
    {
        using var data = new TempFolder();
        var folder = data.Path;
        RichProfile.WriteTo(folder, seed);
        Play(seed, folder, tally.Counts);
    }

    private static void Play(int seed, string folder, SortedDictionary<string, long> counts) => Isolated.Run(() =>
        Sitting.Run(seed, folder, new Tally(counts), sitting =>
        {
            Profile.ChapterContainer.ChapterList.ForEach(chapter => chapter.SetLock(isUnlock: true));
            PropCreateManager.m_Instance.DeSerialize($"{seed % PropStages}");
            sitting.ReachLobby();
            for (var match = 0; match < Matches; match++)
            {
                // Seed 1 gives prop, normal, prop, normal; seed 2 starts with a normal match.
                PlayMatch(sitting, withProps: int.IsOddInteger(seed + match));
            }
        }));

    private static void PlayMatch(Sitting sitting, bool withProps)
    {
        var (game, random) = (sitting.Game, sitting.Random);
        Global.m_Instance.SetControlType(random.Pick(Enum.GetValues<ControlType>()));
        // Next excludes its bound, so a normal match gets a page from 0 to PropPage - 1.
        sitting.StartMatch(withProps ? UGUI_Hall.PropPage : random.Next(UGUI_Hall.PropPage));

        var player = new ScriptedPlayer(game);
        if (!player.Play(LongestPlay))
        {
            TakeRevive(sitting, player);
        }

        sitting.Tally.Add(withProps ? "prop matches" : "normal matches");
        sitting.Tally.Add("seconds played", (long)Match.GamingTime);

        sitting.ReachLobby();
        game.Wait(3);
        sitting.ReachLobby();
        // The board is checked only once the lobby is reached, since a match still on it would not
        // be torn down.
        sitting.Board!.CheckTornDown();
    }

    private static void TakeRevive(Sitting sitting, ScriptedPlayer player)
    {
        var game = sitting.Game;
        game.WaitUntil(() => Hero.isOver || Offer() is { isLock: false, state: UIBase.UIState.Run });
        if (Hero.isOver)
        {
            return;
        }

        game.TapAt(GameRun.PositionOf(Offer()!.Child("board/video")));
        game.WaitUntil(() => Hero.isOver || OnScreen.IsMatch);
        if (OnScreen.IsMatch)
        {
            sitting.Tally.Add("revives");
            // The result is dropped, so a match takes one revive at most.
            player.Play(LongestPlay);
        }

        static UGUI_Undead? Offer() => ABUIManager.m_Instance.GetUI<UGUI_Undead>(nameof(UGUI_Undead));
    }
}
