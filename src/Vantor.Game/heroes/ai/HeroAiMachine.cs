namespace Vantor.Game.Heroes;

/// <summary>A robot's mind. It never moves its hero: it only starts turns and, in the prop mode, uses the held prop.</summary>
public sealed class HeroAiMachine : FsmMachine
{
    public const string RunOut = "runOut";
    public const string Expanding = "expanding";

    /// <summary>Entered with the trail cell to go for.</summary>
    public const string Attack = "attack";

    /// <summary>Entered with the own cell to return to.</summary>
    public const string Back = "back";

    /// <summary>No mode registers a state under this name.</summary>
    public const string AwayBoard = "awayBoard";

    // The temper and the memory of the states that circle on a timer, which no mode registers.
    public int BattlePoint;
    public int ExpandPoint;
    public bool mAP_IsClockWiseRotate;
    public float mAP_RotateRate;
    public float mAP_WarnRange = 5;

    public HeroAiMachine(HexPlayer player)
    {
        mPlayer = player;

        // The tutorial's robot gets no states: the lesson steers it.
        switch (RZManager.m_Instance.GetGameModeBase()?.GetModeType() ?? E_RzModoType.eNormalMode)
        {
            case E_RzModoType.eNormalMode:
                Begin(new HeroAiRunOut(this), new HeroAiExpanding2(this), new HeroAiAttack(this), new HeroAiBack(this));
                break;
            case E_RzModoType.ePropMode:
                Begin(
                    new HeroPropAiRunOut(this), new HeroPropAiExpanding(this),
                    new HeroPropAiAttack(this), new HeroPropAiBack(this));
                break;
        }
    }

    public HexPlayer mPlayer { get; }

    public bool HaveAim { get; private set; }

    public Vector3 AttackAimPos { get; private set; }

    public bool CheckCurState(HeroAiStateBase.HeroAIState type) => m_CurState is HeroAiStateBase state && state.IsType(type);

    /// <summary>Starts a turn toward the centre of a cell.</summary>
    public void ForwardToGrid(GridPoint cell) =>
        mPlayer.ChangeDirection((RZManager.m_Instance.GetPostionByGridPoint(cell) - mPlayer.Pos).Normalized());

    public void FocusAim(Vector3 position)
    {
        AttackAimPos = position;
        HaveAim = true;
    }

    public void ForwardToAim() => mPlayer.ChangeDirectionByPos(AttackAimPos);

    public void SetRobotProperty(int battle, int expand)
    {
        BattlePoint = battle;
        ExpandPoint = expand;
    }

    /// <summary>Rolls the robot's two tendencies against each other; true means battle.</summary>
    public bool JuageIsBattleOrExpand(int battleRate, int expandRate) =>
        RandomExtension.RandomResultWithDoubleInt(BattlePoint * battleRate, ExpandPoint * expandRate);

    private void Begin(HeroAiStateBase runOut, HeroAiStateBase expanding, HeroAiStateBase attack, HeroAiStateBase back)
    {
        Register(RunOut, runOut);
        Register(Expanding, expanding);
        Register(Attack, attack);
        Register(Back, back);
        ChangeState(RunOut);
    }
}
