namespace Vantor.Game.Heroes;

/// <summary>
/// A state of a robot's mind. Its step only watches the hero's flags; on each new cell it queues a decision, which runs once
/// all heroes have moved.
/// </summary>
public abstract partial class HeroAiStateBase : FsmState
{
    protected readonly HeroAiMachine mMachine;
    protected readonly HexPlayer mPlayer;

    private readonly HeroAIState mType;
    private readonly float mCoolBrainTime;
    private float mCurBrainTime;

    // Bound once, as decisions are taken all match long.
    private readonly Action _queueRun;
    private readonly RZManager.Ruler _isDanger;
    private readonly RZManager.Ruler _isDangerWhenArmed;
    private readonly RZManager.Ruler _isForeignTrail;

    protected HeroAiStateBase(HeroAiMachine machine, HeroAIState type, float brainInterval)
    {
        mMachine = machine;
        mPlayer = machine.mPlayer;
        mType = type;
        mCoolBrainTime = brainInterval;
        _queueRun = QueueRun;
        _isDanger = IsDanger;
        _isDangerWhenArmed = IsDangerWhenArmed;
        _isForeignTrail = IsForeignTrail;
    }

    public enum HeroAIState
    {
        eRunOut = 1,
        eAwayBoard = 2,
        eCircle = 3,
        eExpanding = 4,
        eAttack = 5,
        eExpanding2 = 6,
        eBack = 7,
        ePropRunOut = 8,
        ePropExpanding = 9,
        ePropBack = 10,
        ePropAttack = 11,
    }

    protected static RZManager Match => RZManager.m_Instance;

    public bool IsType(HeroAIState type) => mType == type;

    public bool IsTypeOf(HeroAIState type) => IsType(type);

    public override void Update(float pDeltaTime)
    {
        mCurBrainTime += pDeltaTime;
        if (mCurBrainTime > mCoolBrainTime && MakeDecision())
        {
            return;
        }

        Run(pDeltaTime);
    }

    /// <summary>The timed step; true when it has left the state.</summary>
    protected virtual bool Brain() => false;

    /// <summary>The step of every frame.</summary>
    protected virtual void Run(float time)
    {
    }

    /// <summary>The decision.</summary>
    protected virtual void QueueRun()
    {
    }

    /// <summary>Queues a decision if the robot has just entered a new cell.</summary>
    protected void QueueUpdate()
    {
        if (mPlayer.HaveChangeGrid)
        {
            HeroAiTaskManager.m_Instance.AddTask(mPlayer, mType, _queueRun);
        }
    }

    /// <summary>The step of a state that ends when the robot is home again.</summary>
    protected void RunUntilHome()
    {
        if (mPlayer.RunInFlag)
        {
            mMachine.ChangeState(HeroAiMachine.RunOut);
        }
        else
        {
            QueueUpdate();
        }
    }

    protected void ResetBrainTime() => mCurBrainTime = 0;

    /// <summary>Goes on as befits the cell under the robot.</summary>
    protected void NormalChangeState() =>
        mMachine.ChangeState(mPlayer.CheckIsCover(mPlayer.CurPoint) ? HeroAiMachine.RunOut : HeroAiMachine.Expanding);

    /// <summary>Makes the next turn of the circle that the machine remembers.</summary>
    protected void UpdateDir() => mPlayer.BehaviorChangeDirByCircle(mMachine.mAP_RotateRate, mMachine.mAP_IsClockWiseRotate);

    /// <summary>Whether a search came back with a cell.</summary>
    protected static bool Found(GridPoint cell) => cell.x != RZManager.NotFound;

    private bool MakeDecision()
    {
        var left = Brain();
        ResetBrainTime();
        return left;
    }
}
