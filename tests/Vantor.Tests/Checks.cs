/*
 * Fails a test when a position or a drawn colour lies further from the expected one than a small
 * distance, and puts both values in the message.
 */
namespace Vantor.Tests;

/// <summary>Comparisons that allow for rounding.</summary>
internal static class Checks
{
    public static void AssertNear(Vector3 expected, Vector3 actual, float within = 0.01f) =>
        Assert.True(Vector3.Distance(expected, actual) <= within, $"{actual} is not within {within} of {expected}");

    public static void AssertColor(this GameRun game, Color expected, Vector2 position)
    {
        var seen = game.ColorAt(position);
        Assert.True(Vector4.Distance(seen.ToVector(), expected.ToVector()) < 0.03f, $"{seen} at {position}, not {expected}");
    }
}
