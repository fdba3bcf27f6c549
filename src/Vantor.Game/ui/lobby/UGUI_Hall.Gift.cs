/*
 * Shows a gift box that can be opened once the profile's countdown has run out. EnterTimer chooses
 * the waiting or the ready look, and UpdateTimerAward keeps the time text current. A tap on a
 * ready box plays the opening and locks the lobby; the callback given to timerEvent then opens the
 * award.
 */
namespace Vantor.Game.UI;

// The timed gift box.
public sealed partial class UGUI_Hall
{
    private const int GiftNotReadyText = 1076;
    private const int GiftWaitingText = 1077;
    private const int GiftReadyText = 1079;

    private SceneObject timerAwardRoot = null!;
    private SceneObject timerAwardOff = null!;
    private SceneObject timerAwardOn = null!;
    private UIEvent_Hall_TimerAward timerEvent = null!;
    private Text timerAwardDes = null!;
    private Text timerUpDes = null!;
    private int _shownGiftSeconds = -1;

    /// <summary>Shows the gift box as the profile has it: ready, or counting down.</summary>
    public void EnterTimer()
    {
        if (Profile.CheckTimerAwardIsFinish())
        {
            TimerAwardFinish();
            return;
        }

        timerAwardDes.Owner.Active = true;
        timerAwardOff.Active = true;
        timerEvent.PlayStop();
        SetText(timerUpDes, GiftWaitingText);
        UpdateTimerAward();
    }

    public void TimerAwardFinish()
    {
        timerAwardDes.Owner.Active = false;
        timerAwardOff.Active = false;
        timerEvent.PlayStandBy();
        SetText(timerUpDes, GiftReadyText);
    }

    private void InitTimerAward()
    {
        timerAwardRoot = Child("mid/awardTimer");
        timerAwardOff = timerAwardRoot.Child("off");
        timerAwardOn = timerAwardRoot.Child("on");
        timerEvent = timerAwardOn.Require<UIEvent_Hall_TimerAward>();
        timerAwardDes = timerAwardRoot.Child<Text>("time");
        timerUpDes = timerAwardRoot.Child<Text>("desUp");
        OnTap(timerAwardRoot, OnGiftTap);
        timerEvent.SetCallBack(() => OpenAward(AwardOrigin.TimedGift));
    }

    private void UpdateTimerAward()
    {
        var secondsLeft = Profile.GetTimerAwardSeconds();
        // The text is formatted and written only when the number of seconds changes, so frequent
        // calls cost little. The field starts at -1 to stand for nothing shown yet.
        if (secondsLeft != _shownGiftSeconds)
        {
            _shownGiftSeconds = secondsLeft;
            timerAwardDes.Value = Profile.GetTimerAwardTime();
        }
    }

    private void OnGiftTap()
    {
        if (!Profile.CheckTimerAwardIsFinish())
        {
            OpenInvalidSound();
            // The tip repeats the time already on the box, so the two agree.
            TipsManager.m_Instance.Add(Texts.GetTextByFormat(GiftNotReadyText, timerAwardDes.Value));
            return;
        }

        ABAudioManager.m_Instance.AddSound("audio_open_gift");
        AcknowledgeTap("Gift");
        timerEvent.PlayOpen();
        // Handlers set with OnTap wait for an unlocked lobby, so a second tap cannot restart the
        // opening.
        Lock();
    }
}
