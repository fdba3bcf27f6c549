/*
 * Spaces out full-screen adverts. ResetTheoryBigAd lowers the flag and starts the timer,
 * RunBigAdCoolDown steps it from Global.Update, and the flag rises again when the timer finishes.
 * The flag starts raised, so the first advert of a run needs no wait.
 */
namespace Vantor.Game.Core;

public partial class Global
{
    private const float BigAdCoolDown = 30;

    public readonly clTimerBetweenValue lerpForTheoryBigAd = new(BigAdCoolDown, 0f, 1f, false);

    /// <summary>Enough time has passed since the last full-screen advert.</summary>
    public bool TheoryBigAdFlag = true;

    /// <summary>
    /// Only reads the flag; the wait begins when ResetTheoryBigAd is called.
    /// </summary>
    public bool CheckTheoryBigAd() => TheoryBigAdFlag;

    public void ResetTheoryBigAd(string placement)
    {
        TheoryBigAdFlag = false;
        lerpForTheoryBigAd.reset();
        lerpForTheoryBigAd.mbIsStarted = true;
        SDKManager.m_Instance.gameAnalyticsEvent(placement);
    }

    // Hooks for measuring what adverts earn. This game measures nothing.
    public void RoiTestEvent_FirstLogin() { }

    public void RoiTestEvent_PerLogin() { }

    public void RoiTestEvent_WatchVideoSuccess() { }

    public void RoiTestEvent_WatchBigAdSuccess() { }

    public void RoiTestEvent_ShouldBigAd() { }

    private void RunBigAdCoolDown(float deltaTime)
    {
        if (!lerpForTheoryBigAd.mbIsStarted)
        {
            return;
        }

        lerpForTheoryBigAd.fRun(deltaTime);
        if (lerpForTheoryBigAd.isFinished())
        {
            // With the timer stopped, later frames return early until the next reset.
            lerpForTheoryBigAd.mbIsStarted = false;
            TheoryBigAdFlag = true;
        }
    }
}
