/*
 * Runs one match from set-up to teardown and leaves the points where modes differ to abstract and
 * virtual members. Enter must come first: it starts the game, sets the local player's id and lays
 * out the map that Update works on. Update then advances heroes, props, camera, effects and grid
 * in a fixed order, and returns at once while the manager is not gaming. Exit goes back to the
 * lobby and drops the prop state. The match's state lives in the shared manager and in Global, not
 * in this class.
 */
namespace Vantor.Game.Core;

/// <summary>A full match against eleven robots: the set-up, the frame and the teardown that such modes share.</summary>
public abstract class RzModeArena(E_RzModoType type) : RzModeBase(type)
{
    private const int BiggestRobotId = 2;

    /// <summary>The starting thickness of the biggest robot.</summary>
    protected abstract int LeaderThickness { get; }

    /// <summary>The top of the scale down which the other robots' starting thicknesses run, by id.</summary>
    protected abstract int RivalThickness { get; }

    /// <summary>The number of the backdrop picture.</summary>
    protected abstract int Backdrop { get; }

    public override void Enter(params object[] paras)
    {
        mRzManager.StartGame();
        mRzManager.ResetRandomSkinList();
        // EndLandlessHeroes compares hero ids with this value to decide whose end plays the
        // player's audio.
        Global.m_Instance.I_PeerId = RZManager.LocalHeroId;
        InitMap();
        mRzManager.ObPlayer(RZManager.LocalHeroId);
        mRzManager.UGUIGameRun.OnEnterRateRecord();
    }

    /// <summary>Lays out heroes, land and props.</summary>
    public void InitMap()
    {
        // The subclass chooses birth points and creates the local hero through these callbacks.
        // The labels below need the heroes laid out here.
        mRzManager.LayOutHeroes(RobotThickness, FindBornPoint, CreateLocalHero);
        mRzManager.CreateProp();
        foreach (var hero in mRzManager.PlayerList)
        {
            PlaceNameLabel(hero);
        }

        // Cleared for each match, because CheckSuperBonus shows the bonus only while this is
        // false.
        Global.m_Instance.isGetSuperBouns = false;
        mRzManager.SetBackdrop(Backdrop);
        mRzManager.SetBgColor(RZManager.bgColors[0]);
        mRzManager.InitAINumCtrl();
    }

    public override void Update(float secTime)
    {
        if (!mRzManager.IsGaming)
        {
            return;
        }

        mRzManager.GamingTime += secTime;
        mRzManager.FreshPropPart();

        BeginSection("Player");
        UpdateHeroes(secTime);
        // Comes after the heroes' update, so that a hero whose land is gone by then ends in this
        // same frame.
        EndLandlessHeroes();
        CheckSuperBonus();
        EndSection("Player");

        BeginSection("Prop");
        if (mRzManager.HasProps)
        {
            mRzManager.PropUpdate(secTime);
            CollectProps(secTime);
        }

        EndSection("Prop");

        UpdateCamera();
        // Runs after UpdateHeroes, so a drag read here steers the hero from the next frame on.
        SteerLocalHero();
        mRzManager.SortPlayerByScore();

        BeginSection("GridAmt");
        UpdateEffects(secTime);
        EndSection("GridAmt");

        BeginSection("Camera");
        mRzManager.ViewCheck();
        mRzManager.mSupMachine.Run(secTime);
        EndSection("Camera");

        BeginSection("GridUpdate");
        mRzManager.GridUpdate();
        EndSection("GridUpdate");

        BeginSection("Born");
        mRzManager.ResetDelayPlayer();
        EndSection("Born");

        mRzManager.AINumCheck(mRzManager.GetMyPlayer().GetCoverGridRate());
    }

    public override void Exit(params object[] paras)
    {
        mRzManager.ReturnToLobby();
        ClearPropState();

        // The screen is black now, which makes this the one moment when a collection cannot be felt.
        GC.Collect();
    }

    protected abstract GridPoint FindBornPoint();

    protected abstract void CreateLocalHero(HeroSpawn spawn);

    protected abstract void PlaceNameLabel(HexPlayer hero);

    protected abstract void UpdateHeroes(float secTime);

    protected abstract void CollectProps(float secTime);

    protected virtual void UpdateCamera() => mRzManager.FollowCamera.Update();

    protected virtual void UpdateEffects(float secTime) => mRzManager.GridAmtUpdate(secTime);

    protected virtual void ClearPropState() => mRzManager.ResetPropPart();

    /// <summary>Opens a stretch of the frame for the timing overlay.</summary>
    protected virtual void BeginSection(string tag)
    {
    }

    /// <summary>
    /// The tag must equal that of the BeginSection before it. Update's early return precedes the
    /// first pair, so it leaves no section open.
    /// </summary>
    protected virtual void EndSection(string tag)
    {
    }

    private int RobotThickness(int id)
    {
        if (id == BiggestRobotId)
        {
            return LeaderThickness;
        }

        // Id 3 passes RobotCount - 1 as the first argument and each higher id passes one less,
        // down to 0 for id RobotCount + 2. The cast below drops the fraction, so 7.9 becomes 7.
        var rate = RZManager.GetRate(RZManager.RobotCount + BiggestRobotId - id, RZManager.RobotCount);
        return (int)Maths.Lerp(RZManager.SmallLand, RivalThickness, rate);
    }

    private void EndLandlessHeroes()
    {
        foreach (var hero in mRzManager.PlayerList)
        {
            if (hero.GetCoverLandCount() == 0)
            {
                hero.StopDrawPathLine();
                hero.Over(isPlayerAudio: hero.Id == Global.m_Instance.I_PeerId, killer: null, isPropKill: false);
            }
        }
    }

    private void CheckSuperBonus()
    {
        var global = Global.m_Instance;
        // Reaching the limit exactly is enough. The flag is raised along with the display, so the
        // later frames of the match skip it.
        if (!global.isGetSuperBouns && mRzManager.GetMyPlayer().GetCoverGridRate() >= global.SuperBounsLimit)
        {
            global.isGetSuperBouns = true;
            mRzManager.UGUIGameRun.ShowSuperBouns();
        }
    }

    private void SteerLocalHero()
    {
        var display = mRzManager.UGUIGameRun;
        // Without a drag no direction is sent, so releasing the control does not steer the hero.
        if (display.CheckIsDragging())
        {
            mRzManager.GetMyPlayer().ChangeDirection(display.GetJointedDir().WithZ(0));
        }
    }
}
