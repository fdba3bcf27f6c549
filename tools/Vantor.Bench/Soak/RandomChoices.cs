/*
 * Adds draws to Random, each using up one number of its sequence; Pick needs a list with at least
 * one item.
 */
namespace Vantor.Bench.Soak;

/// <summary>Short forms for the soak's own draws.</summary>
internal static class RandomChoices
{
    public static bool OneIn(this Random random, int count) => random.Next(count) == 0;

    public static float Between(this Random random, float min, float max) => min + random.NextSingle() * (max - min);

    public static T Pick<T>(this Random random, IReadOnlyList<T> items) => items[random.Next(items.Count)];
}
