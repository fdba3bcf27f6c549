namespace Vantor.Game.Heroes;

/// <summary>The kinds of buff; a hero has at most one of each.</summary>
public enum BuffType
{
    AddSpeed = 1,
    FrozenSpeed = 2,
    Invincible = 3,
}
