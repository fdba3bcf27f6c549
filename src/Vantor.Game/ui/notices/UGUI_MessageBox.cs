/*
 * Fills a one-button popup from the values it is opened with and remembers its purpose in
 * comeFrom. Confirm uses that purpose to choose what follows the close: a scroll of the hall to
 * the prop page, or a notification event for a newly unlocked page. The follow-up runs as the
 * close callback, not at the tap itself.
 */
namespace Vantor.Game.UI;

/// <summary>
/// The lobby's one-button message. It is opened with its purpose, title, message and button label, and for an unlock
/// notice also with the index of the unlocked page.
/// </summary>
public sealed class UGUI_MessageBox : UIBase
{
    public const int SceneUnlockNotice = 1;
    public const int PropModeTip = 2;

    private const float TravelSeconds = 0.9f;

    private int comeFrom = -1;
    private int unlockScene;

    public override void Init()
    {
        OnTap("board/page1/ok", Confirm);
        OnBackKey("board/page1/ok");
        FitToScreen();
    }

    public override void OnEnter(params object[] paras)
    {
        base.OnEnter(paras);
        virtualEnter(paras);
    }

    public override void virtualEnter(params object[] paras)
    {
        // The values are read by position: purpose (int), title, message and button label
        // (strings). A fifth, the page index (int), is read only for an unlock notice, so other
        // callers may leave it out.
        comeFrom = (int)paras[0];
        Child<Text>("board/title/des").Value = (string)paras[1];
        Child<Text>("board/page1/des").Value = (string)paras[2];
        Child<Text>("board/page1/ok/des").Value = (string)paras[3];
        if (comeFrom == SceneUnlockNotice)
        {
            unlockScene = (int)paras[4];
        }
    }

    private static void TravelToPropPage()
    {
        var hall = ABUIManager.m_Instance.RequireUI<UGUI_Hall>();
        var scrollView = hall.scrollOnCenter.Owner.Require<UGUICtrl_ScrollRect>();
        // The hall is locked and its scroll view switched off so that a drag can't work against
        // the scripted scroll. The callback undoes both before it calls QNE_Trigger, so the next
        // notification meets a usable hall.
        hall.Lock();
        scrollView.Enabled = false;
        hall.scrollOnCenter.ChangeByIndex(TravelSeconds, UGUI_Hall.PropPage, isMoveUpdate: false, _ =>
        {
            scrollView.Enabled = true;
            hall.UnLock();
            Global.m_Instance.QNE_Trigger();
        });
    }

    private void Confirm()
    {
        OpenBtnSound();
        if (comeFrom == PropModeTip)
        {
            Close(callback: TravelToPropPage);
        }
        else if (comeFrom == SceneUnlockNotice)
        {
            // Locked before the close starts, so the hall can't be used between the popup going
            // away and LightUpPage adding its event.
            ABUIManager.m_Instance.LockUI(nameof(UGUI_Hall));
            Close(callback: LightUpPage);
        }
    }

    private void LightUpPage()
    {
        if (unlockScene == 1)
        {
            Global.m_Instance.AddGlobalNE(new NE_UnlockNormalMode2());
        }
        else if (unlockScene == 2)
        {
            Global.m_Instance.AddGlobalNE(new NE_UnlockNromalMode3());
        }
    }
}
