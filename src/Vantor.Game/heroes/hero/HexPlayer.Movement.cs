namespace Vantor.Game.Heroes;

/// <summary>Turning and moving.</summary>
public sealed partial class HexPlayer
{
    /// <summary>World units a second, before buffs and zoom.</summary>
    public const float Speed = 4;

    /// <summary>Degrees a second.</summary>
    public const float DirRotateSpeed = 400;

    private const float FullCircle = 360;

    /// <summary>The speed factor of the match's zoom level, shared by all heroes.</summary>
    public static float PubSpeedRate { get; set; } = 1;

    /// <summary>The cell in which the previous step ended.</summary>
    public readonly GridPoint PrePoint;

    /// <summary>The cell under the hero.</summary>
    public readonly GridPoint CurPoint;

    /// <summary>The speed factor of the running buffs.</summary>
    public float SpeedRate = 1;

    // Raised by the movement states and lowered again within the same step; only the robot's mind sees them.
    public bool RunOutFlag;
    public bool RunInFlag;
    public bool HaveChangeGrid;

    private readonly clTimerBetweenValue TbvDirection = new(1f, 0f, 0f, false);
    private Vector3 BeginDirection;
    private Vector3 AimDirection;
    private bool DirRotateFlag;

    /// <summary>The unit direction of movement.</summary>
    public Vector3 Direction { get; private set; } = Vector3.UnitY;

    public Vector3 Pos
    {
        get => obj.Position;
        set => obj.Position = value;
    }

    public float FinalSpeed => Speed * SpeedRate * PubSpeedRate;

    public Vector3 GetPosBasePlayer(Vector3 sidePos) => Pos + sidePos;

    /// <summary>The distance to a point in the plane of the board.</summary>
    public float DistanceTo(Vector3 point) => MathExtension.GetDisFromVec3IgnoreZ(Pos, point);

    /// <summary>Takes the cell under the hero's position as both its current and its previous cell.</summary>
    public void InitPoint()
    {
        Match.CheckPoint(Pos, CurPoint);
        PrePoint.evaluate(CurPoint);
    }

    /// <summary>Starts a smooth turn, the shorter way round, toward a direction of any length.</summary>
    public void ChangeDirection(Vector3 aimDirection)
    {
        if (aimDirection == Vector3.Zero)
        {
            return;
        }

        AimDirection = aimDirection;
        var isClockWise = Vector3.Cross(Direction, AimDirection).Z < 0;
        ChangeDirectionByAngle(Maths.Angle(Direction, AimDirection), isClockWise);
    }

    /// <summary>Starts a smooth turn from the current direction, in place of any that is running.</summary>
    public void ChangeDirectionByAngle(float angle, bool isClockWise)
    {
        if (angle == 0)
        {
            return;
        }

        DirRotateFlag = true;
        BeginDirection = Direction;
        TbvDirection.resetTime(angle / DirRotateSpeed);
        TbvDirection.resetFloat(0, isClockWise ? -angle : angle);
    }

    public void ChangeDirectionByPos(Vector3 worldPos) => ChangeDirection(worldPos - Pos);

    /// <summary>Turns by a share of a full circle.</summary>
    public void BehaviorChangeDirByCircle(float RotateRate, bool isClockWise) =>
        ChangeDirectionByAngle(RotateRate * FullCircle, isClockWise);

    /// <summary>Turns either way by a random share of a full circle.</summary>
    public void BehaviorRandomChangeDir(float min, float max) =>
        BehaviorChangeDirByCircle(Chance.Range(min, max), isClockWise: Chance.Range(0, 2) == 1);

    public void ForceSetMoveDir(Vector3 dir) => Direction = dir.Normalized();

    /// <summary>Faces the centre of the board as seen from a position.</summary>
    public void ForceSetMoveDirToCenter(Vector3 objPos)
    {
        // On the centre itself there is no way to face, and a hero without a direction could never move or turn again.
        var inward = -objPos.WithZ(0).Normalized();
        if (inward != Vector3.Zero)
        {
            Direction = inward;
        }
    }

    public bool IsCloseToBoard() => Pos.Length() >= Match.AIWarnLength;

    /// <summary>The id of a living hero within the range, or 0.</summary>
    public int FindOnePlayer(float Range) => Match.FindOnePlayer(Id, Range);

    private void Move(float time)
    {
        if (DirRotateFlag)
        {
            Direction = BeginDirection.RotateByZ(TbvDirection.fRun(time)).Normalized();
            DirRotateFlag = !TbvDirection.isFinished();
        }

        Pos += Direction * FinalSpeed * time;
        Match.CheckPoint(Pos, CurPoint);
        stateMachine.Update(time);
    }

    private void FinishMove(float time)
    {
        PrePoint.evaluate(CurPoint);
        PathLineLogic(time);
        RunOutFlag = false;
        RunInFlag = false;
        HaveChangeGrid = false;
    }
}
