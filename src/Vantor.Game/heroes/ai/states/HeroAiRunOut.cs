/*
 * Steers a robot from its own land toward a cell outside it. Each new cell queues a decision,
 * which tries a dodge, then an attack, and only then the choice of a way out. Once a search has
 * found a cell, the heading is kept until the state is entered again, unless a raid, a dodge or an
 * attack intervenes. Crossing the border hands over to the expanding state.
 */
namespace Vantor.Game.Heroes;

/// <summary>The robot is on its own land and picks a way out.</summary>
public class HeroAiRunOut : HeroAiStateBase
{
    private const float BrainInterval = 1;

    /// <summary>Robots whose be-attack rate is no higher than this lead the ranking, and leave the player's land alone.</summary>
    private const int LeaderRate = 8;

    private const int RaidChance = 80;
    private const int RaidThickness = 10;
    private const int WayOutChance = 80;
    private const int WayOutThickness = 3;
    private const int WanderChance = 30;
    private const float LeastWander = 0.02f;
    private const float MostWander = 0.2f;

    private readonly RZManager.Ruler _isNotOwnLand;
    private bool haveFindAim;

    public HeroAiRunOut(HeroAiMachine machine, HeroAIState type = HeroAIState.eRunOut)
        : base(machine, type, BrainInterval)
    {
        _isNotOwnLand = cell => !mPlayer.CheckIsCover(cell);
    }

    public override void OnEnter(params object[] pParas)
    {
        haveFindAim = false;
        // Cleared here and not on leaving, because the expanding state still reads it to look all
        // around after 8 cells instead of 10.
        mPlayer.HaveFindHostPlayerGrid = false;
        ResetBrainTime();
    }

    // No timed step here: a robot at home wanders only when a decision says so.
    public override void Update(float pDeltaTime) => Run(pDeltaTime);

    protected override bool Brain()
    {
        Wander();
        return false;
    }

    protected override void Run(float time)
    {
        if (mPlayer.RunOutFlag)
        {
            mMachine.ChangeState(HeroAiMachine.Expanding);
        }
        else
        {
            QueueUpdate();
        }
    }

    protected override void QueueRun()
    {
        if (!SafeCheck() && !AttackCheck())
        {
            Logic();
        }
    }

    protected void Logic()
    {
        // Comes before the check for an existing aim, so a robot already on its way out can still
        // be drawn to the player's land.
        if (WantsToRaid() && HeadFor(RaidThickness, IsPlayersLand))
        {
            mPlayer.HaveFindHostPlayerGrid = true;
            return;
        }

        if (haveFindAim)
        {
            return;
        }

        // Without an aim, 80 of 100 decisions search for a way out; the other 20 wander with a
        // chance of 30, which makes about 6 in 100. A search that finds nothing leaves the heading
        // alone, and the next decision rolls again.
        if (RandomExtension.RandomPercentResult(WayOutChance))
        {
            HeadFor(WayOutThickness, _isNotOwnLand);
        }
        else
        {
            Wander();
        }
    }

    private bool WantsToRaid() =>
        Match.Difficulty.CheckIsCoverPlayer()
        && mPlayer.BeAttackRate > LeaderRate
        && RandomExtension.RandomPercentResult(RaidChance);

    private bool HeadFor(int thickness, RZManager.Ruler isWanted)
    {
        var cell = Match.FindNearestGrid(mPlayer.CurPoint, thickness, isWanted);
        if (!Found(cell))
        {
            return false;
        }

        // Set only on success, so that a failed raid search still lets the same decision look for
        // an ordinary way out.
        haveFindAim = true;
        mMachine.ForwardToGrid(cell);
        return true;
    }

    private void Wander()
    {
        if (RandomExtension.RandomPercentResult(WanderChance))
        {
            mPlayer.BehaviorRandomChangeDir(LeastWander, MostWander);
        }
    }

    private static bool IsPlayersLand(GridPoint cell) => Match.GetGridBelongId(cell) == Global.m_Instance.I_PeerId;
}
