using System.Text.RegularExpressions;

namespace Vantor.Game.UI;

/// <summary>The tags that the rich texts understand.</summary>
public static partial class RichTags
{
    /// <summary>A picture. Groups: its name, its size, its width as a multiple of the size.</summary>
    [GeneratedRegex(@"<quad name=(.+?) size=(\d*\.?\d+%?) width=(\d*\.?\d+%?) />", RegexOptions.Singleline)]
    public static partial Regex m_spriteTagRegex { get; }

    /// <summary>A link. Groups: its target, its text. A link whose target is not set yet is still a link.</summary>
    [GeneratedRegex(@"<a href=([^>\n\s]*)>(.*?)(</a>)", RegexOptions.Singleline)]
    public static partial Regex hrefRegex { get; }

    /// <summary>Coloured text. Groups: the colour, the text.</summary>
    [GeneratedRegex(@"<color=([^>\n\s]+)>(.*?)(</color>)", RegexOptions.Singleline)]
    public static partial Regex colorRegex { get; }
}
