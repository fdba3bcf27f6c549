namespace Vantor.Bench.Soak;

/// <summary>Ten minutes of random input: odd seeds from a first launch, even ones from a rich profile.</summary>
internal static class InputTrial
{
    private const float RandomSeconds = 600;
    private const int Rounds = 4;

    public static void Run(int seed, Tally tally)
    {
        using var data = new TempFolder();
        if (int.IsEvenInteger(seed))
        {
            RichProfile.WriteTo(data.Path, seed);
        }

        if (Play(seed, data.Path, tally.Counts))
        {
            tally.Add("ended by deleting the data");
            if (Directory.GetFiles(data.Path, "playerData*") is [var file, ..])
            {
                throw new SoakFailure($"{Path.GetFileName(file)} has survived the deletion of the data.");
            }
        }
    }

    private static bool Play(int seed, string folder, SortedDictionary<string, long> counts) => Isolated.Run(() =>
        Sitting.Run(seed, folder, new Tally(counts), sitting =>
        {
            var player = new RandomPlayer(sitting);
            for (var round = 1; round <= Rounds; round++)
            {
                // Deleting the data ends the run, which would cut most of them short.
                player.MayDeleteData = round == Rounds;
                player.Play(RandomSeconds / Rounds);
                sitting.ReachLobby();
                sitting.Visit("bottom/grid/set", nameof(UGUI_Set));
            }

            sitting.StartMatch(page: 0);
            sitting.ReachLobby();
            sitting.Tally.Add("videos watched", Profile.VideoCount[0]);
        }));
}
