/*
 * Shows a newly awarded trail with a live preview and lets the player keep it or put it on.
 * OnEnter receives the trail, starts the sound and the fireworks and stores the trail's id for
 * OnUseTap. Both choices end in Back, which removes the preview, closes the panel and then
 * continues the notification queue.
 */
namespace Vantor.Game.UI;

/// <summary>Presents the trail that a mission awarded, under fireworks, and offers to use it at once.</summary>
public class UGUI_Mission : UIBase
{
    private const int KeepText = 1052;
    private const int TitleText = 1114;
    private const int AwardedText = 1115;
    private const int UseText = 1131;

    private Text title = null!;
    private Text des = null!;
    private Text btnDes = null!;
    private SceneObject trailRoot = null!;
    private SceneObject? curEffect;
    private ParticleSystemScale pss = null!;
    private int lockId;

    public override void Init()
    {
        FitToScreen();
        title = Child<Text>("board/title/des");
        des = Child<Text>("board/page1/des");
        trailRoot = Child("board/effectBoard/trail");
        pss = trailRoot.Require<ParticleSystemScale>();
        btnDes = Child<Text>("board/page1/ok/des");
        SetText(btnDes, KeepText);
        SetText("board/page1/try/des", UseText);
        // The keep button is the parent of its label, the same "board/page1/ok" that the back key
        // presses.
        OnTap(btnDes.Owner.Parent!, () => Back("Unlock_Get"));
        OnTap("board/page1/try", OnUseTap);

        // The key keeps the trail in use as it is: it takes the new one, but does not put it on.
        OnBackKey("board/page1/ok");
    }

    /// <summary>Takes {the awarded <see cref="Trail"/>}.</summary>
    public override void OnEnter(params object[] paras)
    {
        base.OnEnter(paras);
        // The caller must pass a Trail as the first parameter; a missing one or another type
        // throws here.
        var trail = (Trail)paras[0];
        ABAudioManager.m_Instance.AddSound("audio_cheer");
        Global.m_Instance.AddGlobalMapNE(NE_BoomFlame.EventKey, new NE_BoomFlame());
        lockId = trail.Id;
        curEffect = Previews.ShowTrail(trailRoot, trail);
        pss.MatchUnBoard();
        SetText(title, TitleText);
        // The mission index counts from 0, so index 4 is announced as mission 5.
        des.Value = LocalizationManager.m_Instance.GetTextByFormat(AwardedText, trail.missionIndex + 1);
    }

    private void OnUseTap()
    {
        // The choice is set and saved before Back, so it is stored before the panel starts to
        // close.
        PlayerData.m_Instance.SetTrail(lockId);
        PlayerData.m_Instance.SaveData();
        Back("Unlock_Use");
    }

    private void Back(string choice)
    {
        OpenBtnSound();
        gameAnalyticsEvent("Trailing", choice);
        pss.Clear();
        curEffect?.Destroy();
        // Drops the reference to the destroyed preview; the next OnEnter makes a new one.
        curEffect = null;
        Close(callback: () =>
        {
            // Lowered only after the close, and before the queue moves on to its next
            // notification.
            TrailManager.m_Instance.isGetNewTrail = false;
            Global.m_Instance.QNE_AutoDone();
        });
    }
}
