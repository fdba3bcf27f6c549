namespace Vantor.Game.Heroes;

/// <summary>Why the player's hero died, as it is reported.</summary>
public enum DeathCause
{
    Killed = 1,
    Edge = 2,
    Prop = 3,
}
