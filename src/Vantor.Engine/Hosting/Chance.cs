namespace Vantor.Engine;

/// <summary>The one random source of play: the same seed and input give the same match.</summary>
public static class Chance
{
    private static Random _play = new();

    /// <summary>Effects draw from here, so that what is merely shown cannot change a match.</summary>
    internal static Random Visual { get; private set; } = new();

    public static int Range(int min, int maxExclusive) => maxExclusive <= min ? min : _play.Next(min, maxExclusive);

    public static float Range(float min, float max) => Maths.Lerp(min, max, _play.NextSingle());

    public static void Seed(int seed)
    {
        _play = new Random(seed);
        Visual = new Random(~seed);
    }
}
