namespace Vantor.Game.UI;

/// <summary>The backdrop behind the lobby and the screens that replace it.</summary>
public sealed class UGUI_Bg : UIBase
{
    private RawImage bg = null!;

    public override void Init() => bg = Child<RawImage>("board");

    public void SetBgColor(Color color) => bg.Color = color;

    public Color GetBgColor() => bg.Color;
}
