/*
 * Fills a bar by the ratio of the player's coverage to the best record, sliding to each new value
 * while the number beside it changes at once. InitCoverage binds the parts, and OnEnterRateRecord
 * must run before UpdateCoverage, which needs its hero and record.
 */
namespace Vantor.Game.UI;

// The bar that measures the player's coverage against the best of the chapter.
public sealed partial class UGUI_GameRun
{
    private const int BestText = 1026;
    private const float CoverageSlideTime = 0.5f;

    private readonly clTimerBetweenValue mCurRateBtv = new(CoverageSlideTime, 0, 1);
    private SceneObject BestRateRoot = null!;
    private Image mCurRate = null!;
    private NumberLabel mCurRateDes = null!;
    private Text mBestRateDes = null!;
    private HexPlayer mHostPlayer = null!;
    private int mBestRate;
    private int mNowRate;

    public void ShowBestRate(bool isShow) => BestRateRoot.Active = isShow;

    /// <summary>Binds the bar to the local hero of a new match.</summary>
    public void OnEnterRateRecord()
    {
        mHostPlayer = Match.GetMyPlayer();
        // Read once per match, so the bar's scale stays fixed while the match runs.
        mBestRate = PlayerData.m_Instance.GetRecordData(MemoryData.MemoryType.CoverRate);
        var caption = LocalizationManager.m_Instance.GetText(BestText);
        mBestRateDes.Value = $"{caption} {MathExtension.ParseIntToPercentString(mBestRate)}";
        // A slide starts from the present fill, so emptying the bar keeps the last match's level
        // out of the first slide.
        mCurRate.Fill = 0;
        SlideCoverageTo(mHostPlayer.GetCoverGridRate());
        mCurRateDes.Show(mNowRate);
    }

    private void InitCoverage()
    {
        BestRateRoot = Child("gridRateRoot");
        mCurRate = BestRateRoot.Child<Image>("board/up");
        mCurRateDes = NumberLabel.Percent(BestRateRoot.Child<Text>("board/rate"));
        mBestRateDes = BestRateRoot.Child<Text>("board/best");
    }

    private void UpdateCoverage(float secTime)
    {
        var coverage = mHostPlayer.GetCoverGridRate();
        mCurRateDes.Show(coverage);
        // With no record to measure against, the bar simply stays full.
        if (mBestRate == 0)
        {
            mCurRate.Fill = 1;
            return;
        }

        if (coverage != mNowRate)
        {
            SlideCoverageTo(coverage);
        }

        if (!mCurRateBtv.isFinished())
        {
            mCurRate.Fill = mCurRateBtv.fRun(secTime);
        }
    }

    private void SlideCoverageTo(int coverage)
    {
        mNowRate = coverage;
        // With a best of 6000, a coverage of 1500 aims at 0.25 and one of 7000 at 1. The cast
        // prevents integer division, which would give 0 below the best, and a best of 0 never
        // reaches the division.
        mCurRateBtv.resetFloat(mCurRate.Fill, coverage < mBestRate ? (float)coverage / mBestRate : 1);
    }
}
