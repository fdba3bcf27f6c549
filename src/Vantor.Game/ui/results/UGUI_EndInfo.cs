/*
 * Breaks a match's ordinary coins down into a line for land, a line for kills and their total.
 * Init fixes the labels and the factors, and OnEnter fills in the figures of the match it is
 * given. The ok button, the mask and the back key lead to closing, which resumes the results
 * screen that was paused when the popup was opened.
 */
namespace Vantor.Game.UI;

/// <summary>The popup that shows how a match's coins add up from land and kills.</summary>
public class UGUI_EndInfo : UIBase
{
    private const int KillsText = 1028;
    private const int TotalText = 1031;
    private const int CoverageText = 1048;
    private const int OkText = 1052;
    private const int TitleText = 1070;
    private const int BonusRuleText = 1127;
    private const int HundredthsPerPercent = 100;

    private string blocksStr = "";
    private string killsStr = "";
    private SceneObject PageRoot = null!;
    private Text blocks = null!;
    private Text kills = null!;
    private Text total = null!;

    public override void Init()
    {
        FitToScreen();
        var tuning = Global.m_Instance;
        PageRoot = Child("board/page1");
        blocks = PageRoot.Child<Text>("line1/last");
        kills = PageRoot.Child<Text>("line2/last");
        total = PageRoot.Child<Text>("line3/last");
        // The rate is paid per hundredth of a percent, but the line shows it per whole percent: a
        // rate of 0.25 is written as x25.
        blocksStr = $"x{(int)(tuning.coverageCoinRate * HundredthsPerPercent)}=";
        killsStr = $"x{tuning.killCoinRate}=";

        SetText("board/title/des", TitleText);
        SetText("board/page1/line1/des", CoverageText);
        SetText("board/page1/line2/des", KillsText);
        SetText("board/page1/line3/des", TotalText);
        SetText("board/page1/ok/des", OkText);
        var bonusLimit = MathExtension.ParseIntToPercentString(tuning.SuperBounsLimit);
        PageRoot.Child<Text>("bonusDes").Value = LocalizationManager.m_Instance.GetTextByFormat(BonusRuleText, bonusLimit);
        OnTap(PageRoot.Child("ok"), OnOkTap);
        OnTap("mask", Back);
        OnBackKey("board/page1/ok");
    }

    /// <summary>Takes {the match's <see cref="PlayerEndInfo"/>}.</summary>
    public override void OnEnter(params object[] paras)
    {
        base.OnEnter(paras);
        var info = (PlayerEndInfo)paras[0];
        // The fraction is dropped: a coverage of 1234 at 0.25 gives 308.5 and so 308 coins. The
        // total below is the match's own figure, not a sum made here, so it agrees only if it was
        // rounded the same way.
        var landCoins = (int)(Global.m_Instance.coverageCoinRate * info.mLastCoverage);
        var killCoins = info.mLastKills * Global.m_Instance.killCoinRate;
        blocks.Value = $"{MathExtension.ParseIntToPercentString(info.mLastCoverage)}{blocksStr}{landCoins}";
        kills.Value = $"{info.mLastKills}{killsStr}{killCoins}";
        total.Value = $"{landCoins}+{killCoins}={info.mGetNormalCoin}";
    }

    private void OnOkTap()
    {
        OpenBtnSound();
        Back();
    }

    /// <summary>
    /// The results screen is looked up now, but its LogicResume runs as the close callback. Without
    /// it, the pause taken by OnBreakdownTap would stay in force.
    /// </summary>
    private void Back() => Close(callback: ABUIManager.m_Instance.RequireUI<UGUI_End>().LogicResume);
}
