/*
 * Shows a match's bonus as four spinning digits, then hands control back to the results screen.
 * OnEnter puts the reels at 0 and restarts the waits; Run counts those down, calls Spin and later
 * closes. The reels report through OnReelStopped, where the fourth one ends the loop sound and
 * lets the closing wait begin. That wait and a tap on skip both end in Finish, whose callback
 * starts the reveal on UGUI_End.
 */
namespace Vantor.Game.UI;

/// <summary>The slot machine whose four reels stop on the super bonus of a match.</summary>
public class UGUI_Bonus : UIBase
{
    private const int TitleText = 1060;
    private const int SkipText = 1129;
    private const int ReelCount = 4;
    private const float ReelPlaySpeed = 1.8f;
    private const string SpinSoundKey = "bonusCircle";

    /// <summary>The reels, from the units to the thousands.</summary>
    private readonly List<UGUICtrl_SuperBonus> bonusList = [];

    private readonly clTimerBetweenValue startCoolTime = PanelWait.Of(1);
    private readonly clTimerBetweenValue skCoolTime = PanelWait.Of(0.2f);
    private readonly clTimerBetweenValue endCoolTime = PanelWait.Of(1);

    private SceneObject MaskRoot = null!;
    private Skeleton sk = null!;
    private SpinStep Step;
    private int BonusNum;

    private enum SpinStep
    {
        Waiting = 1,
        Spinning,
        Stopped,
        Closing,
    }

    public override void Init()
    {
        FitToScreen();
        MaskRoot = Child("board/machine/shadow/board/mask");
        for (var number = 1; number <= ReelCount; number++)
        {
            var reel = MaskRoot.Child<UGUICtrl_SuperBonus>($"n{number}");
            // A for loop has one variable for its whole run, so callbacks that captured number
            // itself would see 5 once the loop is over, and the fourth reel would not be
            // recognised. The copy keeps 1 to 4 apart.
            var stopped = number;
            reel.Init();
            reel.SetPlaySpeed(ReelPlaySpeed);
            reel.SetFinishCallBack(() => OnReelStopped(stopped));
            bonusList.Add(reel);
        }

        sk = Child<Skeleton>("board/ctrl");
        SetText("board/title/des", TitleText);
        SetText("board/page1/ok/des", SkipText);
        OnTap("board/page1/ok", OnSkipTap);
        OnBackKey("board/page1/ok");
    }

    /// <summary>Takes {the amount of the bonus}.</summary>
    public override void OnEnter(params object[] paras)
    {
        base.OnEnter(paras);
        BonusNum = (int)paras[0];
        startCoolTime.reset();
        skCoolTime.reset();
        endCoolTime.reset();
        bonusList.ForEach(reel => reel.SetPosByIndex(0));
        Step = SpinStep.Waiting;
        sk.Play("animation_2", loop: false);
    }

    public override void Run(float secTime)
    {
        if (Step == SpinStep.Waiting)
        {
            // Both waits are fed in the same frame and run side by side, so the spin begins 1
            // after entry, not 1.2.
            if (skCoolTime.RunsOut(secTime))
            {
                ABAudioManager.m_Instance.AddSound("audio_jiang");
                sk.Play("animation_1", loop: false);
            }

            if (startCoolTime.RunsOut(secTime))
            {
                Spin();
            }
        }
        else if (Step == SpinStep.Stopped && endCoolTime.RunsOut(secTime))
        {
            Finish();
        }
    }

    private void Spin()
    {
        ABAudioManager.m_Instance.AddLoopSound("audio_lahuan", SpinSoundKey, 1);
        Step = SpinStep.Spinning;
        var digits = BonusNum;
        foreach (var reel in bonusList)
        {
            // The list starts at the units, so 2750 gives the reels 0, 5, 7 and 2, and 85 leaves
            // zeros on the upper two.
            reel.Play(0, digits % 10);
            digits /= 10;
        }
    }

    private void OnReelStopped(int number)
    {
        ABAudioManager.m_Instance.AddSound($"audio_shuzi{number}");
        if (number == ReelCount)
        {
            ABAudioManager.m_Instance.RemoveLoopSound(SpinSoundKey);
            Step = SpinStep.Stopped;
        }
    }

    private void OnSkipTap()
    {
        bonusList.ForEach(reel => reel.Stop());
        ABAudioManager.m_Instance.RemoveLoopSound(SpinSoundKey);
        OpenBtnSound();
        Finish();
    }

    private void Finish()
    {
        // Closing matches no branch of Run, so Run cannot finish a second time. On the skip path
        // it is set after the reels are stopped, so it also replaces a Stopped set by a reel's
        // callback.
        Step = SpinStep.Closing;
        Close(callback: () => ABUIManager.m_Instance.RequireUI<UGUI_End>().ProgressStep = UGUI_End.EarnStep.Revealing);
    }
}
