/*
 * Fills the privacy panel in Init, showing one of two text blocks by language, and lets its OK
 * button lock and close it.
 */
namespace Vantor.Game.Services;

/// <summary>A panel with the privacy text. The settings open the device's privacy page instead.</summary>
public class UGUI_Privacy : UIBase
{
    private const int TitleText = 1155;
    private const int OkText = 1163;

    public override void Init()
    {
        FitToScreen();
        SetText("board/title/des", TitleText);
        SetText("board/ok/des", OkText);

        var chinese = LocalizationManager.m_Instance.CheckIsCN();
        Child("board/cn").Active = chinese;
        Child("board/en").Active = !chinese;
        var text = Child<Text>(chinese ? "board/cn/text" : "board/en/text");
        text.Value = LocalizationManager.m_Instance.GetPrivacy();
        // The preferred height is read after the text is set, so the box grows to fit it; the
        // width stays.
        text.Owner.Box.SizeDelta = text.Owner.Box.SizeDelta with { Y = text.PreferredHeight };

        OnTap("board/ok", () =>
        {
            Lock();
            Close();
        });
    }
}
