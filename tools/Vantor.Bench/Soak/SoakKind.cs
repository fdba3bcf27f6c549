namespace Vantor.Bench.Soak;

/// <summary>One kind of soak: a trial, which throws when it finds a fault, and how many seeds it is given.</summary>
/// <param name="SeedsPerWorker">The memory of a finished game is only given back when its process ends.</param>
internal sealed record SoakKind(string Name, int FullSeeds, int ShortSeeds, int SeedsPerWorker, Action<int, Tally> Trial)
{
    public static readonly SoakKind[] All =
    [
        new("matches", FullSeeds: 200 / MatchTrial.Matches, ShortSeeds: 2, SeedsPerWorker: 2, MatchTrial.Run),
        new("input", FullSeeds: 20, ShortSeeds: 2, SeedsPerWorker: 1, InputTrial.Run),
        new("kills", FullSeeds: 100, ShortSeeds: 4, SeedsPerWorker: 10, KillTrial.Run),
        new("damage", FullSeeds: 1000, ShortSeeds: 12, SeedsPerWorker: 20, DamageTrial.Run),
    ];

    public static SoakKind? Named(string name) => Array.Find(All, kind => kind.Name == name);
}
