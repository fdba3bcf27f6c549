namespace Vantor.Engine;

/// <summary>The language of the player's system.</summary>
public enum Language
{
    English,
    Chinese,
    ChineseSimplified,
    ChineseTraditional,
    French,
    German,
    Italian,
    Japanese,
    Korean,
    Russian,
    Spanish,
    Other,
}
