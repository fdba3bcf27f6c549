namespace Vantor.Game.Heroes;

/// <summary>One hero on the board: the player's own or a robot. This file holds its making and its step in each mode.</summary>
public sealed partial class HexPlayer
{
    private const int AutoScore = 30;
    private const int AutoAdScoreRate = 40;
    private const int ShortestAutoScoreTime = 4;
    private const int LongestAutoScoreTime = 7;

    public readonly SceneObject obj;
    public readonly HeroFsmMachine stateMachine;

    /// <summary>The robot's mind; the player's hero has none.</summary>
    public readonly HeroAiMachine? AiMachine;

    public readonly GridPoint BornPoint;
    public readonly Vector3 BornPos;
    public int PeerId;

    /// <summary>Set while a robot heads out for the player's land; it then turns for home sooner.</summary>
    public bool HaveFindHostPlayerGrid;

    private readonly float AimAutoAddScoreTime;
    private float CurAutoAddScoreTime;

    public HexPlayer(SceneObject obj, Line lr, int id, int x, int y, bool Robot, int battlePoint, int expandPoint)
    {
        this.obj = obj;
        Id = id;
        isRobot = Robot;

        displayNameMesh = obj.Child<WorldText>("name");
        crown = obj.Child("crown");
        crown.Active = false;
        hpRoot = obj.Child("hpRoot");
        hpMesh = obj.Child<WorldText>("hp");
        dirTips = obj.Child("dir");
        dirTips.Active = IsLocal;
        NormalObj = obj.Child("Player");
        Special = obj.Child<Skeleton>("spe");
        Death = obj.Child("death");
        trailRoot = obj.Child("Trail");

        line = lr;
        StopDrawPathLine();

        BornPoint = new GridPoint(x, y);
        PrePoint = new GridPoint(x, y);
        CurPoint = new GridPoint(x, y);
        BornPos = Match.GetPostionByGridPoint(BornPoint);
        stateMachine = new HeroFsmMachine(this);

        if (isRobot)
        {
            AiMachine = new HeroAiMachine(this) { BattlePoint = battlePoint, ExpandPoint = expandPoint };
            AimAutoAddScoreTime = Chance.Range(ShortestAutoScoreTime, LongestAutoScoreTime + 1);
        }

        InitHitPoints();
        InitProps();
        InitBlink();
    }

    /// <summary>1 to 12; the hero's slot in the match is one less.</summary>
    public int Id { get; }

    public bool isRobot { get; private set; }

    /// <summary>Whether this is the hero that the player steers.</summary>
    public bool IsLocal => Id == Global.m_Instance.I_PeerId;

    /// <summary>The base chance, in percent, with which robots go for this hero's trail.</summary>
    public int BeAttackRate { get; private set; }

    private static RZManager Match => RZManager.m_Instance;

    private static bool InPropMode => Match.CheckMode(E_RzModoType.ePropMode);

    public void SetBeAttackRate(int rate) => BeAttackRate = rate;

    public int GetBeAttackRate() => BeAttackRate;

    /// <summary>The hero's step in the normal mode.</summary>
    public void Update(float SecTime) => Play(SecTime, withProps: false);

    /// <summary>The hero's step in the prop mode.</summary>
    public void PropModeUpdate(float SecTime) => Play(SecTime, withProps: true);

    /// <summary>The hero's step in the tutorial, which knows no blinks, buffs, ranking or robot minds.</summary>
    public void TutorialUpdate(float SecTime)
    {
        Move(SecTime);
        FinishMove(SecTime);
        PointAlongDirection();
    }

    private void Play(float time, bool withProps)
    {
        if (isOver || isFeighDeath)
        {
            return;
        }

        if (isDelayDead)
        {
            DelayOver();
            return;
        }

        if (isStartBlink)
        {
            StartBlinkUpdate(time);
            return;
        }

        Move(time);
        if (isRobot)
        {
            AutoAddScore(time);
            AiMachine?.Update(time);
            if (withProps)
            {
                AiAutoGetUpdate(time);
            }
        }

        FinishMove(time);
        if (withProps)
        {
            UpdatePropNameLabel();
            PropEvent.Run(time);
        }
        else
        {
            UpdateNameLabel();
        }

        BlinkUpdate(time);
        BuffUpdate(time);
        PointAlongDirection();
    }

    private void AutoAddScore(float time)
    {
        CurAutoAddScoreTime += time;
        if (CurAutoAddScoreTime < AimAutoAddScoreTime)
        {
            return;
        }

        CurAutoAddScoreTime = 0;
        if (RandomExtension.RandomPercentResult(AutoAdScoreRate))
        {
            ChangeScore(AutoScore);
        }
    }
}
