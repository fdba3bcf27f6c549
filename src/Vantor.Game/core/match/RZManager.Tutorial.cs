/*
 * Builds, runs and tears down a board with two heroes. SingleTutorial fills PlayerList,
 * StartTuGame schedules the step that sets IsGaming, and from then on TutorialUpdate moves the
 * heroes, camera and grid until RealeaseTuGame empties the board.
 */
namespace Vantor.Game.Core;

// The tutorial's match: the local hero and one robot, without clock, ranking, props or respawns.
public sealed partial class RZManager
{
    private const int TutorialRobotDistance = 20;
    private const int TutorialBackdrop = 1;

    public bool TutorialRobotMove { get; set; }

    /// <summary>Resets clock and zoom now, and opens the tutorial overlay with the parameters a few frames later.</summary>
    public void StartTuGame(params object[] paras)
    {
        // IsGaming stays as it was until the delayed step sets it, so TutorialUpdate does not
        // start the heroes before the overlay is open.
        CoroutineHelper.DelayRunByFrame(StartDelayFrames, () => BeginTutorial(paras));
        ResetGamingTime();
        ResetView();
    }

    public void SingleTutorial()
    {
        // Must come first: CreateHero writes the local hero to PlayerList[0], which fails on an
        // empty list, and appends the robot, which so lands at index 1, where GetPlayer(2) looks.
        ReserveLocalSlot();
        var center = new GridPoint(MapCenterGrid_X, MapCenterGrid_Y);
        var icon = PlayerData.m_Instance.GetCurUseHeroIconID();
        SingleCreatePlayer(new HeroSpawn(LocalHeroId, center, SmallLand, icon, Vector3.UnitY));
        GetPlayer(LocalHeroId).UpdateNameLabelDontRelayRank();

        var robotCell = new GridPoint(center.x - TutorialRobotDistance, center.y);
        var robot = new HeroSpawn(FirstRobotId, robotCell, SmallLand, RZHeroIconManager.DefaultId, new Vector3(1, 1, 0));
        CreatePlayer(robot, DefaultBeAttackRate, "Player2");
        SetBackdrop(TutorialBackdrop);
    }

    public void TutorialUpdate(float secTime)
    {
        // A pause stops the camera and the grid as well as the heroes.
        if (!IsGaming)
        {
            return;
        }

        GetPlayer(LocalHeroId).TutorialUpdate(secTime);
        if (TutorialRobotMove)
        {
            GetPlayer(FirstRobotId).TutorialUpdate(secTime);
        }

        FollowCamera.Update();
        GridAmtUpdate(secTime);
        GridUpdate();
    }

    /// <summary>Ends the tutorial and returns, locked, to the lobby (comeFrom 1, the first launch) or to the settings.</summary>
    public void RealeaseTuGame(int comeFrom)
    {
        // ClearBoard clears IsGaming before it empties PlayerList, so a later TutorialUpdate
        // returns early instead of looking up a released hero.
        ClearBoard();
        ABUIManager.m_Instance.CloseUI(nameof(UGUI_GameTu), isJumpAnimation: true);
        if (comeFrom == UGUI_GameTu.FromFirstLaunch)
        {
            OpenLocked<UGUI_Hall>();
        }
        else
        {
            OpenLocked<UGUI_Set>();
        }

        OpenBackground();
        HideGridPool(from: 0);
        TimeTaskManager.m_Instance.Clear(MatchTaskTrack);
        GC.Collect();
    }

    /// <summary>
    /// The type's name is the panel's key, so both calls reach the same panel.
    /// </summary>
    private static void OpenLocked<T>() where T : UIBase, new()
    {
        ABUIManager.m_Instance.OpenUI<T>(typeof(T).Name, isJumpEnter: true);
        ABUIManager.m_Instance.LockUI(typeof(T).Name);
    }

    private void BeginTutorial(object[] paras)
    {
        ABUIManager.m_Instance.OpenUI<UGUI_GameTu>(nameof(UGUI_GameTu), isJumpEnter: true, paras: paras);
        CloseLobby();
        ABAudioManager.m_Instance.LerpStopMusic(MusicFadeTime);
        IsGaming = true;
    }
}
