/*
 * Fades a page's building from the locked tint to full brightness over a set time. The constructor
 * starts the sound and the timer, and Run steps the fade and returns true when it has ended.
 * Realease then redraws the page, shows Play, unlocks the lobby and triggers the event queue.
 */
namespace Vantor.Game.UI;

/// <summary>Brightens a newly unlocked island from its locked shade, then hands the lobby back to the player.</summary>
public abstract class NE_UnlockNormalPage : NormalEventBase
{
    private readonly clTimerBetweenValue btv;
    private readonly UGUI_Hall hall;
    private readonly SceneObject build;
    private readonly int _pageIndex;

    protected NE_UnlockNormalPage(int pageIndex)
    {
        _pageIndex = pageIndex;
        ABAudioManager.m_Instance.AddSound("audio_checkpoint1");
        btv = new clTimerBetweenValue(Global.m_Instance.UnlockModeAnimationCostTime, UGUI_Hall.LockedTint.R, 1f, false);
        hall = ABUIManager.m_Instance.RequireUI<UGUI_Hall>();
        build = hall.Page(pageIndex).Child("build");
        SDKManager.m_Instance.TGA_Event_UnlockMode($"Diff_{pageIndex + 1}");
    }

    public override bool Run(float secTime)
    {
        var light = btv.fRun(secTime);
        // One value feeds all three channels, so the tint stays grey until it reaches white at 1.
        hall.SetBuildColor(build, new Color(light, light, light), isShow: false);
        return btv.isFinished();
    }

    public override void Realease(bool isDeepRealease)
    {
        ABAudioManager.m_Instance.AddSound("audio_checkpoint2");
        // AnnounceUnlock drew the page with isForceClose set; this call without it ends the forced
        // locked look.
        hall._UpdateScrollSceneInfo(hall.Page(_pageIndex), _pageIndex, isForceClose: false);
        hall.UnlockPlay();
        hall.UnLock();
        Global.m_Instance.QNE_Trigger();
    }
}
