namespace Vantor.Game.Core;

/// <summary>The number of a difficulty set.</summary>
public enum DifficultType
{
    None = 0,
    Difficult1 = 1,
    Difficult2 = 2,
    Difficult3 = 3,
    Difficult4 = 4,
    Difficult5 = 5,
    Difficult6 = 6,
    Difficult7 = 7,
}
