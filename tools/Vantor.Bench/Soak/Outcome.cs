namespace Vantor.Bench.Soak;

/// <summary>How the trial of one seed went. A worker reports each as a line of JSON.</summary>
internal sealed record Outcome(int Seed, string? Failure, Tally Tally)
{
    public static Outcome Of(SoakKind kind, int seed)
    {
        var tally = new Tally([]);
        try
        {
            kind.Trial(seed, tally);
            return new Outcome(seed, null, tally);
        }
        catch (Exception failure)
        {
            return new Outcome(seed, failure.ToString(), tally);
        }
    }
}
