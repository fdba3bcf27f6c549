/*
 * Shows the state of the mission chain and lets the player hide missions or buy a skip. Refresh
 * rebuilds the whole view from MissionManager, both at opening and after a skip, so nothing about
 * the current mission is cached here. A tap on the skip button first passes MissionSkip's check of
 * the coins, and JumpMission then pays, advances the chain, redraws and saves. Closing the board
 * unlocks the lobby.
 */
namespace Vantor.Game.UI;

/// <summary>The lobby's mission board: how far the chain has come, the current mission and whether missions are shown.</summary>
public class UGUI_MissionDes : UIBase
{
    private const int TitleText = 1106;
    private const int BadgeText = 1107;
    private const int CompletedText = 1108;
    private const int MissionNumberText = 1109;
    private const int ShownText = 1110;
    private const int HiddenText = 1111;
    private const int SkipText = 1149;
    private const float LatinBadgeTextY = -187.6f;

    private static readonly Vector2 BoardSize = new(681, 879);

    /// <summary>The current mission.</summary>
    private SceneObject p2 = null!;

    /// <summary>The current mission's progress bar.</summary>
    private SceneObject p3 = null!;

    private LayoutBox boardTf = null!;
    private SceneObject jumpBtnObj = null!;

    private static MissionManager Missions => MissionManager.m_Instance;

    public override void Init()
    {
        FitToScreen();
        p2 = Child("board/p2");
        p3 = Child("board/p3");
        boardTf = Child("board").Box;
        jumpBtnObj = Child("board/jump");
        OnTap("board/close", OnBackTap);
        OnTap("mask", OnBackTap);
        OnBackKey("board/close");
        OnTap("board/show/up", OnShowTap);
        OnTap("board/jump/up", OnSkipTap);
        SetText("board/title/des", TitleText);
        SetText("board/icon/des", BadgeText);
        SetText("board/p1/title", CompletedText);
        SetText("board/jump/des", SkipText);
        if (!LocalizationManager.m_Instance.CheckIsCN())
        {
            // The badge text gets its own height for languages other than Chinese.
            Child("board/icon/des").SetLocalPosY(LatinBadgeTextY);
        }
    }

    public override void OnEnter(params object[] paras)
    {
        base.OnEnter(paras);
        Refresh();
        PlayerData.m_Instance.SaveData();
        // Must follow Refresh, which switches this button on whenever a mission is left.
        jumpBtnObj.Active = false;
        boardTf.SizeDelta = BoardSize;
    }

    public override void Run(float secTime)
    {
        if (Keys.WasPressed(Key.Y))
        {
            JumpMission();
        }
    }

    private void Refresh()
    {
        Child<Text>("board/p1/des").Value = $"{Missions.GetCompleteNum()}/{Missions.GetMissionNum()}";
        // CheckMissionIsComplete is true when the chain has no mission left. The mission's objects
        // and the "allDone" object are therefore shown in turn, never together.
        var hasMission = !Missions.CheckMissionIsComplete();
        p2.Active = p3.Active = jumpBtnObj.Active = hasMission;
        Child("board/allDone").Active = !hasMission;
        if (hasMission)
        {
            // The index counts from 0 and the label from 1, so index 0 reads as mission 1.
            var number = Missions.GetCurMissionIndex() + 1;
            p2.Require<Text>().Value = LocalizationManager.m_Instance.GetTextByFormat(MissionNumberText, number);
            p2.Child<Text>("des").Value = Missions.GetCurMissionDes();
            // Clamped so that the bar cannot outgrow its frame: a rate of 1.2 draws a full bar.
            // The text beside it comes from MissionManager and is not clamped here.
            p3.Child("up").SetLocalScaleX(Maths.Clamp01(Missions.GetCurMissionRate()));
            p3.Child<Text>("des").Value = Missions.GetCurMissionRateInString();
        }

        RefreshShowButton();
    }

    /// <summary>
    /// The label names the present state, not what a tap will do.
    /// </summary>
    private void RefreshShowButton() => SetText("board/show/des", Missions.CheckIsShowMission() ? ShownText : HiddenText);

    private void OnShowTap()
    {
        OpenBtnSound();
        // Read before the switch, because the report names the action: a tap while missions are
        // shown reports "Hide" and turns them off.
        var wasShown = Missions.CheckIsShowMission();
        gameAnalyticsEvent("Mission", "IfShowMission", wasShown ? "Hide" : "Show");
        Missions.ShowMission(!wasShown);
        RefreshShowButton();
    }

    private void OnBackTap()
    {
        OpenBtnSound();
        // The lobby is unlocked in the callback, so it takes no input until the board has closed.
        Close(callback: () => ABUIManager.m_Instance.UnLockUI(nameof(UGUI_Hall)));
    }

    private void OnSkipTap()
    {
        OpenBtnSound();
        // On false there is nothing left to do here: CheckAffordable has itself opened the video
        // offer or refused.
        if (MissionSkip.CheckAffordable(this, AwardOrigin.MissionBoardPrice))
        {
            JumpMission();
        }
    }

    /// <summary>
    /// Does nothing at the end of the chain, so no price is taken when there is no mission to skip.
    /// </summary>
    private void JumpMission()
    {
        if (Missions.CheckMissionIsComplete())
        {
            return;
        }

        MissionSkip.Pay();
        Missions.JumpMission(MissionManager.FromProgressScreen);
        // Redraws after the jump, so the board shows the following mission or the finished chain.
        // The save comes last and covers both the payment and the new position.
        Refresh();
        PlayerData.m_Instance.SaveData();
    }
}
