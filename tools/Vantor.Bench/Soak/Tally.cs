namespace Vantor.Bench.Soak;

/// <summary>Counts what the trials did, so that a soak which passes by doing nothing shows.</summary>
/// <param name="Counts">A plain dictionary, which an <see cref="Isolated"/> run can share with its caller.</param>
internal sealed record Tally(SortedDictionary<string, long> Counts)
{
    public void Add(string what, long count = 1) => Counts[what] = Counts.GetValueOrDefault(what) + count;
}
