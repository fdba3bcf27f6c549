namespace Vantor.Game.Core;

// Dead robots queue for a born point. The searches test at most two points a try and go on where they stopped, so a crowded
// board delays a comeback instead of a frame.
public sealed partial class RZManager
{
    private const int RespawnAttemptsPerFrame = 2;
    private const int SidePointsPerAttempt = 2;
    private const int BornLevelCount = 3;

    private int curRobotBointRandomLevel = 1;
    private int curRobotBointIndex;
    private int recordBornIndex = NotFound;

    /// <summary>The ids of the robots that wait for a born point.</summary>
    public List<int> WaitForBornPlayerList { get; } = [];

    public void AddBornQueue(int id) => WaitForBornPlayerList.Add(id);

    /// <summary>The queue's per-frame step.</summary>
    public void ResetDelayPlayer()
    {
        var position = 0;
        for (var attempt = 0; attempt < RespawnAttemptsPerFrame && position < WaitForBornPlayerList.Count; attempt++)
        {
            if (DelayRandomResetPlayer(WaitForBornPlayerList[position]))
            {
                WaitForBornPlayerList.RemoveAt(position);
            }
            else
            {
                position++;
            }
        }
    }

    /// <summary>One try at bringing a robot back; the harder difficulties may put it near the player's start.</summary>
    public bool DelayRandomResetPlayer(int id)
    {
        var atPlayerSide = Difficulty.GetAiIsResetToPlayerSide()
            && RandomExtension.RandomPercentResult(Difficulty.GetBornSideRate());
        return TryResetPlayer(id, atPlayerSide ? RobotRandomBornPointWithBGLimit() : RandomBornPointWithVGAndFindLimit());
    }

    /// <summary>One try at bringing a robot back anywhere, logging where.</summary>
    public bool RandomResetPlayer(int id)
    {
        var born = RandomBornPointWithVGAndFindLimit();
        Log.Info($"player{id}: x = {born.x} y = {born.y}");
        return TryResetPlayer(id, born);
    }

    public void ResetPlayer(int id, int x, int y, int thickness, Vector3 direction)
    {
        GetPlayer(id).ResetPlayer(x, y, direction);
        CreateBaseLand(x, y, thickness, id);
    }

    /// <summary>Tests the next born points outwards from the local hero's.</summary>
    public GridPoint RobotRandomBornPointWithBGLimit()
    {
        for (var tested = 0; tested < SidePointsPerAttempt; tested++)
        {
            var point = robotRandom(curRobotBointRandomLevel, curRobotBointIndex);
            RunRobotBointSystem();
            if (point.x != NotFound)
            {
                ResetRobotBointSystem();
                return point;
            }
        }

        return unUsePoint;
    }

    /// <summary>One entry of a robot born level, if it is free.</summary>
    public GridPoint robotRandom(int level, int index)
    {
        var point = BornPointList[RobotLevel(level)[index]];
        return IsFreeBornPoint(point, IsLandOrTrail) ? point : unUsePoint;
    }

    /// <summary>Moves the robot born cursor on by one point.</summary>
    public void RunRobotBointSystem()
    {
        if (++curRobotBointIndex < RobotLevel(curRobotBointRandomLevel).Count)
        {
            return;
        }

        curRobotBointRandomLevel = curRobotBointRandomLevel % BornLevelCount + 1;
        curRobotBointIndex = 0;
    }

    public void ResetRobotBointSystem()
    {
        curRobotBointRandomLevel = 1;
        curRobotBointIndex = 0;
    }

    /// <summary>Tests a random born point and, call by call, the ones after it until one is free.</summary>
    public GridPoint RandomBornPointWithVGAndFindLimit()
    {
        if (recordBornIndex == NotFound && ScanAt(Chance.Range(0, BornPointList.Count)) is { } first)
        {
            return first;
        }

        return ScanAt((recordBornIndex + 1) % BornPointList.Count) ?? unUsePoint;
    }

    private GridPoint? ScanAt(int index)
    {
        var isFree = IsFreeBornPoint(BornPointList[index], IsLandOrTrail);
        recordBornIndex = isFree ? NotFound : index;
        return isFree ? BornPointList[index] : null;
    }

    private List<int> RobotLevel(int level) => level switch
    {
        1 => RobotBpLevel1,
        2 => RobotBpLevel2,
        _ => RobotBpLevel3,
    };

    private bool TryResetPlayer(int id, GridPoint born)
    {
        if (born.x == NotFound)
        {
            return false;
        }

        ResetPlayer(id, born.x, born.y, SmallLand, RandomExtension.RandomVector3In2D());
        return true;
    }
}
