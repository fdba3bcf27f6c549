/*
 * Plays the padlock's opening clip and waits for the skeleton to report its end, with no timer of
 * its own. OnCompleted sets isFinish, which Run returns, and Realease refreshes the prop page and
 * unlocks the lobby.
 */
namespace Vantor.Game.UI;

/// <summary>Springs the padlock of the prop page after the mode was bought, then hands the lobby back to the player.</summary>
public sealed class NE_UnlockPropMode : NormalEventBase
{
    private const string SpringOpen = "suo2";

    private readonly UGUI_Hall hall;
    private readonly Skeleton sk;
    private bool isFinish;

    public NE_UnlockPropMode()
    {
        ABAudioManager.m_Instance.AddSound("audio_prop_lock");
        hall = ABUIManager.m_Instance.RequireUI<UGUI_Hall>();
        sk = hall.scene4.Child<Skeleton>("lock/propDesBoard/icon/lock");
        sk.ClearTracks();
        sk.Play(SpringOpen, loop: false);
        sk.Completed += OnCompleted;
        SDKManager.m_Instance.TGA_Event_UnlockMode("Diff_Prop");
    }

    public override bool Run(float secTime) => isFinish;

    public override void Realease(bool isDeepRealease)
    {
        // The skeleton belongs to the lobby and outlives this event, so a handler left on it would
        // keep this object referenced.
        sk.Completed -= OnCompleted;
        ABAudioManager.m_Instance.AddSound("audio_checkpoint2");
        hall.UpdatePropScene();
        hall.UnlockPlay();
        hall.UnLock();
    }

    /// <summary>
    /// Other clips' completions are ignored, and once true the flag stays true.
    /// </summary>
    private void OnCompleted(string animation) => isFinish |= animation == SpringOpen;
}
