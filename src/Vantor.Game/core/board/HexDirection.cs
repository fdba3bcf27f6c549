namespace Vantor.Game.Core;

/// <summary>The six sides of a cell, in the order of the neighbour tables.</summary>
public enum HexDirection
{
    West,
    NorthWest,
    NorthEast,
    East,
    SouthEast,
    SouthWest,
}
