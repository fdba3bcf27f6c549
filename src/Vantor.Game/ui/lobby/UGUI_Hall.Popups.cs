namespace Vantor.Game.UI;

// What greets the player at the end of an entry: one popup at most, otherwise the queued notifications.
public sealed partial class UGUI_Hall
{
    private const int UnlockButtonText = 1044;
    private const int UnlockTitleText = 1057;
    private const int UnlockMessageText = 1090;
    private const int PropTipTitleText = 1122;
    private const int PropTipMessageText = 1123;

    private void ShowEntryPopups()
    {
        var global = Global.m_Instance;
        global.NetTimeForDailyCoinCheck();
        var isAfterTutorial = global.isTutorial;
        global.isTutorial = false;
        if (!global.isInitMap)
        {
            Lock();
            return;
        }

        scrollOnCenter.Resume();
        if (isAfterTutorial)
        {
            DropTitle();
        }
        else if (Profile.GetPlayCount() == 0 || !ShowDuePopup())
        {
            global.QNE_Trigger();
        }
    }

    private bool ShowDuePopup()
    {
        if (Profile.isShowNewUnlock)
        {
            AnnounceUnlock(Profile.ShowNewUnlockIndex);
        }
        else if (Profile.CheckIsGuideToCtrl())
        {
            OpenGuide();
        }
        else if (Profile.CheckIsTipsForPropMode())
        {
            OpenPopup<UGUI_MessageBox>(
                UGUI_MessageBox.PropModeTip,
                Texts.GetText(PropTipTitleText),
                Texts.GetText(PropTipMessageText),
                Texts.GetText(GotItText));
            Profile.FinishTipsForPropMode();
        }
        else if (Profile.CheckIsActioRate())
        {
            OpenPopup<UGUI_Rate>();
            Panels.PushUp(nameof(UGUI_Rate));
            Profile.FinishCouldActionRate();
        }
        else if (Global.m_Instance.CheckCouldGetDailyCoin())
        {
            OpenAward(AwardOrigin.DailyGift);
        }
        else
        {
            return false;
        }

        // The popup hands the lobby back when it is done, so the end of the fade from a match must not do so before it.
        Global.m_Instance.IsUnlockHallFromGame = false;
        return true;
    }

    /// <summary>Turns to the new page, still drawn locked, so that the message's button can light it up.</summary>
    private void AnnounceUnlock(int index)
    {
        if (index is 1 or 2)
        {
            UpdatePlayBtn(index, isForceClose: true);
            _UpdateScrollSceneInfo(Page(index), index, isForceClose: true);
        }

        Profile.SetDefaultScene(index);
        curIndex = index;
        scrollOnCenter.SetIndex(index, isCallback: true);
        SetArrow(index, isFixPlay: true);
        ugui_bg.SetBgColor(bgColors[index]);

        var chapterName = Texts.GetText(PageTitles[index].Chinese);
        OpenPopup<UGUI_MessageBox>(
            UGUI_MessageBox.SceneUnlockNotice,
            Texts.GetText(UnlockTitleText),
            Texts.GetTextByFormat(UnlockMessageText, chapterName),
            Texts.GetText(UnlockButtonText),
            index);
        Profile.FinishNewUnlock();
    }
}
