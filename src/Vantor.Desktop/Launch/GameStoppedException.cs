namespace Vantor.Desktop;

/// <summary>The game stopped part-way through its run; the message tells the player why in one line.</summary>
public sealed class GameStoppedException(string message, Exception failure) : Exception(message, failure);
