/*
 * Builds a second text of underscores once, at start, as a child that copies the font size, weight
 * and alignment of the text on the same object.
 */
namespace Vantor.Game.UI;

/// <summary>Underlines the text on its object with a row of underscores.</summary>
public sealed class UGUICtrl_LinkText : Component
{
    public Color underLineColor = Color.Black;

    private Text? linkText;

    public static void onClick() => Log.Info(nameof(onClick));

    protected override void OnCreate() => linkText = Owner.Get<Text>();

    protected override void OnStart()
    {
        if (linkText == null)
        {
            return;
        }

        var underline = new SceneObject("underline", Owner).Add<Text>();
        underline.Owner.Box.Stretch();
        underline.Align = linkText.Align;
        underline.FontSize = linkText.FontSize;
        underline.Weight = linkText.Weight;
        underline.BestFit = false;
        underline.Color = underLineColor;
        underline.TakesPointer = false;
        // One underscore is measured after the font is set. A text 103 wide over an underscore 10
        // wide gives 10 of them; a text 3 wide rounds to 0 but still gets one.
        underline.Value = "_";
        var count = (int)MathF.Round(linkText.PreferredWidth / underline.PreferredWidth, MidpointRounding.ToEven);
        underline.Value = new string('_', Math.Max(count, 1));
    }
}
