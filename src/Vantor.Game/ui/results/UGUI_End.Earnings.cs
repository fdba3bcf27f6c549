/*
 * Writes the match's coins on the results screen and runs the show that hands them over.
 * ResetEarnings sets the stage to Waiting, where it stays until ProgressStep is set to Revealing
 * from outside: by OnEntered when there is no bonus, or by the slot machine once it has closed.
 * RunEarnings then moves through the stages frame by frame. With a bonus, the sum fades in and is
 * celebrated before the coins fly; without one, a plain wait comes first. RunTotalColor works
 * beside the stages and rewrites the sum once Celebrate has started it.
 */
namespace Vantor.Game.UI;

public partial class UGUI_End
{
    private const int EarnTitleText = 1124;
    private const float HelpGap = 60;
    private const float HelpY = 65.8f;
    private const float CoinGap = 50;
    private const float CoinY = 7.5f;
    private const int AmountFontSize = 150;
    private const int SumFontSize = 72;
    private const float ColorSegmentTime = 0.3f;
    private const string ColorTextFont1 = "{0} + {1} = <color=#";
    private const string ColorTextFont2 = ">{2}</color>";

    /// <summary>
    /// The first and last colours are the same, so a repeated pass has no visible jump. Six colours
    /// make five segments of 0.3, or 1.5 for a pass.
    /// </summary>
    private static readonly Vector3[] TotalColors =
        [Vector3.One, new(0.52f, 0.886f, 0), new(1, 0.752f, 0), new(0, 0.94f, 0.905f), new(0.521f, 0.886f, 0), Vector3.One];

    private readonly clTimerBetweenValue earnAlphaTbv = PanelWait.Of(1);
    private readonly clTimerBetweenValue earnAlphaToGetAnimation = PanelWait.Of(0.7f);
    private readonly clTimerBetweenValue earnBackProgressCt = PanelWait.Of(1.5f);
    private readonly clTimerBetweenValue nonBonusCoolTime = PanelWait.Of(1);
    private readonly clTimerLineValue EarnColorChange =
        new([.. TotalColors], [.. Enumerable.Repeat(ColorSegmentTime, TotalColors.Length - 1)], false);

    private SceneObject EarnRoot = null!;
    private Text EarnDes = null!;
    private Image EarnIcon = null!;
    private SceneObject EarnDesIcon = null!;
    private List<Particles> clickEffet = null!;

    /// <summary>The stages of the show in which the match's coins are handed over.</summary>
    public enum EarnStep
    {
        Waiting,
        Revealing,
        Celebrating,
        Counting,
        Done,
    }

    public EarnStep ProgressStep { get; set; }

    /// <summary>The world point from which the match's coins fly.</summary>
    public Vector3 GetNormalCoinsBeginPos() => EarnDesIcon.Position;

    private void InitEarnings()
    {
        EarnRoot = Child("earn");
        EarnDes = EarnRoot.Child<Text>("earnDes");
        EarnDesIcon = EarnRoot.Child("earnDes/icon");
        EarnIcon = EarnDesIcon.Require<Image>();
        clickEffet = EarnRoot.Child("clickEffect").GetAllInTree<Particles>();

        var earnTitle = EarnRoot.Child<Text>("title");
        earnTitle.Value = LocalizationManager.m_Instance.GetText(EarnTitleText);
        var earnTitleIcon = EarnRoot.Child("title/help");
        // The width can be measured only after the title is written. Half of it reaches the text's
        // edge: a title 300 wide puts the icon at 150 + 60 = 210.
        earnTitleIcon.LocalPosition = new Vector3((earnTitle.PreferredWidth / 2) + HelpGap, HelpY, 0);
        OnTap(earnTitleIcon, OnBreakdownTap);
    }

    private void ResetEarnings()
    {
        ShowEarned(mInfo.mGetNormalCoin.ToString(), AmountFontSize);
        FadeEarned(1);
        ProgressStep = EarnStep.Waiting;
        clickEffet[0].Owner.Active = false;
        earnAlphaTbv.reset();
        earnAlphaToGetAnimation.reset();
        earnBackProgressCt.reset();
        EarnColorChange.reset();

        // Left as it ended, this wait would be skipped after every match but the first.
        nonBonusCoolTime.reset();
    }

    /// <summary>Writes the sum unseen behind the slot machine, to be faded in when that has closed.</summary>
    private void PrepareBonusSum()
    {
        ShowEarned($"{mInfo.mGetNormalCoin} + {mInfo.mSuperBounsNum} = {mInfo.mFinalCoin}", SumFontSize);
        FadeEarned(0);
    }

    /// <summary>
    /// Font size and text both change the preferred width, so they are set before the coin is
    /// placed beside the text. A width of 400 puts the coin at 200 + 50 = 250.
    /// </summary>
    private void ShowEarned(string text, int fontSize)
    {
        EarnDes.FontSize = fontSize;
        EarnDes.Value = text;
        EarnDesIcon.LocalPosition = new Vector3((EarnDes.PreferredWidth / 2) + CoinGap, CoinY, 0);
    }

    private void FadeEarned(float alpha) => EarnDes.Alpha = EarnIcon.Alpha = alpha;

    /// <summary>
    /// The guards do work of their own: RunsOut feeds the frame's time to its wait, so a wait
    /// advances only while its stage is current. The bonus case must stay first, since it keeps
    /// nonBonusCoolTime from running when there is a sum to fade in. Waiting and Done match no
    /// case, so nothing moves in them.
    /// </summary>
    private void RunEarnings(float seconds)
    {
        switch (ProgressStep)
        {
            case EarnStep.Revealing when isSuperBouns:
                FadeEarned(earnAlphaTbv.fRun(seconds));
                if (earnAlphaTbv.isFinished())
                {
                    Celebrate();
                }

                break;
            case EarnStep.Revealing when nonBonusCoolTime.RunsOut(seconds):
            case EarnStep.Celebrating when earnAlphaToGetAnimation.RunsOut(seconds):
                UGUI_Coins.Fly(CoinFlightMode.MatchEarnings, mInfo.mFinalCoin);
                ProgressStep = EarnStep.Counting;
                break;
            case EarnStep.Counting when earnBackProgressCt.RunsOut(seconds):
                ProgressStep = EarnStep.Done;
                // Ends the pause that OnEntered took before the show. The queue is triggered
                // afterwards, so that a pause taken by a queued event is not undone by this
                // resume.
                LogicResume();
                Global.m_Instance.QNE_Trigger();
                break;
        }
    }

    private void Celebrate()
    {
        EarnColorChange.mIsStarted = true;
        ABAudioManager.m_Instance.AddSound("audio_bonus_effect");
        // ResetEarnings switched this object off, so it is switched on before the particles are
        // played.
        clickEffet[0].Owner.Active = true;
        clickEffet.ForEach(particles => particles.Play());
        ProgressStep = EarnStep.Celebrating;
    }

    private void RunTotalColor(float seconds)
    {
        if (!EarnColorChange.mIsStarted)
        {
            return;
        }

        var color = EarnColorChange.vRun(seconds) * byte.MaxValue;
        // The constants' own braces survive the interpolation and are filled by string.Format on
        // the next line. Each channel is cut to a whole byte and written as two hex digits: (0.52,
        // 0.886, 0) becomes 132, 225, 0 and so 84e100.
        var format = $"{ColorTextFont1}{(int)color.X:x2}{(int)color.Y:x2}{(int)color.Z:x2}{ColorTextFont2}";
        EarnDes.Value = string.Format(format, mInfo.mGetNormalCoin, mInfo.mSuperBounsNum, mInfo.mFinalCoin);
        if (EarnColorChange.mIsFinish)
        {
            EarnColorChange.reset();
            EarnColorChange.mIsStarted = true;
        }
    }

    private void OnBreakdownTap()
    {
        gameAnalyticsEvent("Info");
        OpenBtnSound();
        // The matching LogicResume is called by the popup when it closes.
        LogicPause();
        ABUIManager.m_Instance.OpenUI<UGUI_EndInfo>(nameof(UGUI_EndInfo), paras: [mInfo]);
    }
}
