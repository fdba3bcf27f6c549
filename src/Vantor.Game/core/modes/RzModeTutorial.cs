namespace Vantor.Game.Core;

/// <summary>Marks the match as the tutorial, which its own top-level state starts and steps.</summary>
public sealed class RzModeTutorial() : RzModeBase(E_RzModoType.eTutorial);
