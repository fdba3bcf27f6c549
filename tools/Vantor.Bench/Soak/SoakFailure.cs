namespace Vantor.Bench.Soak;

/// <summary>Something that must always hold of the game did not.</summary>
internal sealed class SoakFailure(string message, Exception? cause = null) : Exception(message, cause);
