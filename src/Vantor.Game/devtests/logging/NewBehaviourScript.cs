namespace Vantor.Game.DevTests;

/// <summary>A blank behaviour to start a new one from.</summary>
public sealed class NewBehaviourScript : Component;
