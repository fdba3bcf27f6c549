/*
 * Fills five lines of explanation and, from either the OK or the close button, closes into
 * AttManager.ShowAppleAttUI.
 */
namespace Vantor.Game.Services;

/// <summary>Explains what allowing tracking is good for, ahead of the permission prompt.</summary>
public class UGUI_ATT : UIBase
{
    private const int FirstText = 1164;
    private const int TextCount = 5;
    private const int OkText = 1163;

    public override void Init()
    {
        FitToScreen();
        for (var i = 0; i < TextCount; i++)
        {
            // The paths count from 1 and the texts from 1164: the last step, i = 4, puts text 1168
            // into page1/5.
            SetText($"board/page1/{i + 1}", FirstText + i);
        }

        SetText("board/page1/ok/des", OkText);
        OnTap("board/page1/ok", Continue);
        OnTap("board/close/click", Continue);
    }

    private void Continue()
    {
        OpenBtnSound();
        Close(callback: AttManager.ShowAppleAttUI);
    }
}
