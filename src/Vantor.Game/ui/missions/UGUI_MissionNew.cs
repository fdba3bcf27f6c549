/*
 * Shows the number of the current mission and types out its description one character at a time.
 * OnEnter fetches the text and resets both timers, Run adds characters on the first timer and uses
 * the second to hold the finished text, and the close callback then either opens the trail panel
 * or calls QNE_AutoDone. ShowOrEndNotification is the static way in, and with a completed chain it
 * skips the panel altogether.
 */
namespace Vantor.Game.UI;

/// <summary>Types out the next mission, then passes on to the trail that the last one awarded, if any.</summary>
public class UGUI_MissionNew : UIBase
{
    private const int TitleText = 1113;
    private const string TypingSound = "print_word";

    /// <summary>The time one character takes.</summary>
    private readonly clTimerBetweenValue timer = PanelWait.Of(0.05f);

    /// <summary>The hold after the last character.</summary>
    private readonly clTimerBetweenValue timer2 = PanelWait.Of(1.7f);

    private Text title = null!;
    private Text conTent = null!;
    private string aimContent = "";
    private int curIndex;

    /// <summary>Carries a notification on with the next mission, or ends it when no mission is left.</summary>
    public static void ShowOrEndNotification(bool isChainComplete)
    {
        if (isChainComplete)
        {
            Global.m_Instance.QNE_AutoDone();
        }
        else
        {
            ABUIManager.m_Instance.OpenUI<UGUI_MissionNew>(nameof(UGUI_MissionNew));
        }
    }

    public override void Init()
    {
        FitToScreen();
        ABAudioManager.m_Instance.LoadSoundClip(TypingSound);
        title = Child<Text>("board/title/des");
        conTent = Child<Text>("board/page1/des");
    }

    public override void OnEnter(params object[] paras)
    {
        base.OnEnter(paras);
        // The index counts from zero, so index 0 is shown as mission 1.
        var number = MissionManager.m_Instance.GetCurMissionIndex() + 1;
        title.Value = LocalizationManager.m_Instance.GetTextByFormat(TitleText, number);
        aimContent = MissionManager.m_Instance.GetCurMissionDes();
        conTent.Value = "";
        timer.reset();
        timer2.reset();
        curIndex = 0;
        ABUIManager.m_Instance.PushUp(nameof(UGUI_MissionNew));
    }

    public override void Run(float secTime)
    {
        // Restarted only once the whole text is out. It is tested before the typing timer, so a
        // hold that starts in this frame first counts time in the next one.
        if (timer2.mbIsStarted && timer2.RunsOut(secTime))
        {
            Close(callback: ShowTrailOrEndNotification);
        }

        if (timer.RunsOut(secTime))
        {
            // The cap keeps the slice in range. "abc" grows to "a", "ab" and "abc" on three ticks,
            // and the third starts the hold; an empty description stays at 0 and starts it on the
            // first tick.
            curIndex = Math.Min(curIndex + 1, aimContent.Length);
            conTent.Value = aimContent[..curIndex];
            ABAudioManager.m_Instance.AddSound(TypingSound);
            (curIndex < aimContent.Length ? timer : timer2).Restart();
        }
    }

    private static void ShowTrailOrEndNotification()
    {
        // Both the flag and a trail that is not null are needed, otherwise the notification ends
        // here.
        if (TrailManager.m_Instance.isGetNewTrail && TrailManager.m_Instance.GetNewTrail() is { } trail)
        {
            ABUIManager.m_Instance.OpenUI<UGUI_Mission>(nameof(UGUI_Mission), paras: [trail]);
            ABUIManager.m_Instance.PushUp(nameof(UGUI_Mission));
        }
        else
        {
            Global.m_Instance.QNE_AutoDone();
        }
    }
}
