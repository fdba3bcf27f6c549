namespace Vantor.Game.DevTests;

/// <summary>A blank behaviour to try things out in.</summary>
public sealed class editorTest : Component;
