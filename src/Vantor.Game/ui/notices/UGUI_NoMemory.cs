/*
 * Sets its texts and its one closing button once in Init, with the back key tied to that same
 * button, and reports a gga_nomemory event on each entry.
 */
namespace Vantor.Game.UI;

/// <summary>Warns that the device is short of memory.</summary>
public sealed class UGUI_NoMemory : UIBase
{
    private const int GotItText = 1052;
    private const int WarningText = 1170;

    public override void Init()
    {
        OnTap("board/page1/ok", () => Close());
        OnBackKey("board/page1/ok");
        SetText("board/page1/ok/des", GotItText);
        SetText("board/page1/des", WarningText);
        FitToScreen();
    }

    public override void OnEnter(params object[] paras)
    {
        base.OnEnter(paras);
        SDKManager.m_Instance.New_TGAEvent("gga_nomemory", "");
    }
}
