namespace Vantor.Game.Core;

/// <summary>The ring of the board in which the player's hero starts.</summary>
public enum BornCircleType
{
    InCircle = 1,
    MidCircle = 2,
    OutCircle = 3,
}
