namespace Vantor.Game.Heroes;

/// <summary>A prop: an item that drifts over the board until a hero touches it, or one that a hero holds.</summary>
public abstract partial class PropBase
{
    /// <summary>How near a hero must come to touch an item, for all kinds but one.</summary>
    protected const float TouchRadius = 1.1f;

    private const float MinSpeed = 0.4f;
    private const float BounceLoss = 0.2f;
    private const float Depth = 1;

    public readonly PropType type;
    public readonly float ColliderRadius;

    private readonly GridPoint PrePoint = new();
    private readonly GridPoint CurPoint = new();
    private SceneObject? obj;
    private Vector3 speedDirection;

    protected PropBase(PropType type, SceneObject? obj, Vector3 direction, float speed, float radius, Vector3 position)
    {
        this.type = type;
        this.obj = obj;
        SpeedDirection = direction;
        SpeedValue = speed;
        ColliderRadius = radius;
        if (obj is null)
        {
            return;
        }

        Pos = position;
        Match.CheckPoint(position, PrePoint);
        CurPoint.evaluate(PrePoint);
    }

    public enum PropType
    {
        eAddScore = 1,
        eAddSpeed = 2,
        eStraightLineShoot = 3,
        eScatterShoot = 4,
        eRowShoot = 5,
        eFollowShoot = 6,
        eBoomShoot = 7,
        eFollowFrozen = 8,
        eAddHp = 9,
        eInvincible = 10,
        eCircleFrozen = 11,
    }

    /// <summary>The unit direction of the drift.</summary>
    public Vector3 SpeedDirection
    {
        get => speedDirection;
        set => speedDirection = value.Normalized();
    }

    public float SpeedValue { get; private set; }

    /// <summary>Where the item lies. A prop in a hero's hand has no position.</summary>
    public Vector3 Pos
    {
        get => obj!.Position;
        set => obj!.Position = value with { Z = Depth };
    }

    /// <summary>The hero that touched or holds the prop.</summary>
    protected HexPlayer Host { get; set; } = null!;

    protected static RZManager Match => RZManager.m_Instance;

    public int GetTypeInt() => (int)type;

    /// <summary>Lets the item drift, bouncing off trails and the edge; true when it has left the board.</summary>
    public bool Update(float time)
    {
        Pos += SpeedDirection * SpeedValue * time;
        Match.CheckPoint(Pos, CurPoint);
        if (!Match.CheckGridPointInRange(CurPoint))
        {
            return true;
        }

        if (CurPoint != PrePoint && IsObstacle(CurPoint))
        {
            SpeedDirection = -SpeedDirection;
            SpeedValue = Math.Max(SpeedValue - BounceLoss, MinSpeed);
        }

        PrePoint.evaluate(CurPoint);
        Match.CheckdPropPart(Pos.XY());
        return false;
    }

    /// <summary>Starts the effect of a held prop.</summary>
    public virtual void Use(HexPlayer player)
    {
    }

    /// <summary>What touching the item does for the hero of that id.</summary>
    public abstract void Effect(int id);

    /// <summary>Whether a robot that holds the prop should use it now.</summary>
    public virtual bool AiJudgeSkillIsUse() => false;

    /// <summary>Lets a robot that holds the prop turn toward a target; true when it did.</summary>
    public virtual bool AiStrategy() => false;

    /// <summary>Takes the item off the board.</summary>
    public void Release()
    {
        obj?.Destroy();
        obj = null;
    }

    /// <summary>Makes the hero of that id the host, with a sound that only the player hears.</summary>
    protected void TouchedBy(int id, string sound)
    {
        Host = Match.GetPlayer(id);
        if (Host.IsLocal)
        {
            ABAudioManager.m_Instance.AddSound(sound);
        }
    }

    private static bool IsObstacle(GridPoint cell) =>
        Match.CheckGridIsVirtual(cell) || Match.CheckGridState(cell, E_RZGrid_State.Board);
}
