namespace Vantor.Game.Core;

/// <summary>One hero look of the shop.</summary>
public class RZHeroIconInfo
{
    /// <summary>How a look is obtained.</summary>
    public enum IconType
    {
        Free = 1,

        /// <summary>By reaching a coverage.</summary>
        Score = 2,

        /// <summary>By visiting a social page.</summary>
        DianZan = 3,

        Gold = 4,
    }

    /// <summary>The position in the shop, from 1.</summary>
    public int index { get; init; }

    /// <summary>The shop id, by which the profile and the heroes refer to the look.</summary>
    public int Id { get; init; }

    public string ResName { get; init; } = "";

    /// <summary>The price in coins, or the coverage that earns the look.</summary>
    public int Cost { get; init; }

    public IconType Type { get; init; }

    /// <summary>The look has its own land tile; otherwise its hero gets one of the default colours.</summary>
    public bool HaveSpeGrid { get; init; }

    /// <summary>The id of the text that tells how the look is obtained.</summary>
    public int textIndex { get; init; }

    /// <summary>The look is an animated skeleton rather than a picture.</summary>
    public bool isSpine { get; init; }
}
