namespace Vantor.Game.UI;

/// <summary>A text that is told a number every frame, but only builds a new string when the number has changed.</summary>
public sealed class NumberLabel(Text text, Func<int, string> format)
{
    private int? _shown;

    public Text Text { get; } = text;

    /// <summary>A label for a coverage, in hundredths of a percent.</summary>
    public static NumberLabel Percent(Text text) => new(text, MathExtension.ParseIntToPercentString);

    public void Show(int value)
    {
        if (value == _shown)
        {
            return;
        }

        _shown = value;
        Text.Value = format(value);
    }
}
