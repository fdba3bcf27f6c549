namespace Vantor.Game.DevTests;

/// <summary>An empty class, for <see cref="myTest"/> to compare hash codes.</summary>
public sealed class TA;
