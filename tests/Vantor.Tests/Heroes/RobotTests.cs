/*
 * Tests how robots decide and move, through the states of their AI machine and the queue of tasks
 * behind it. Robots are placed in an empty arena and either walked by hand, to bring about
 * decisions at known cells, or given a speed rate of 1 to act by themselves. The assertions look
 * at the current state, the heading, the land won and the order in which queued tasks run.
 */
using static Vantor.Game.Heroes.HeroAiStateBase.HeroAIState;
using static Vantor.Harness.Arena;
using static Vantor.Tests.Heroes.MatchChecks;

namespace Vantor.Tests.Heroes;

public class RobotTests
{
    [Fact]
    public void A_robot_left_alone_goes_out_comes_back_and_grows() => Isolated.Run(() =>
    {
        using var arena = Empty();
        var robot = arena.PutRobot(2, Centre, Centre);
        robot.SpeedRate = 1;
        var visited = new HashSet<HeroAiStateBase.HeroAIState>();

        for (var frame = 0; frame < 40 * 60; frame++)
        {
            arena.Game.Step();
            // Asks about each possible state in each frame, so that even a state held for a single
            // frame is collected.
            visited.UnionWith(Enum.GetValues<HeroAiStateBase.HeroAIState>().Where(robot.AiMachine!.CheckCurState));
        }

        // The set must match exactly, so a robot with nobody around may enter no other state, such
        // as an attack.
        Assert.Equal([eRunOut, eExpanding2, eBack], visited.Order());
        Assert.InRange(robot.GetCoverLandCount(), 50, 1000);
        AssertBoardIsSound();
    });

    [Fact]
    public void A_robot_turns_thirty_degrees_away_from_the_edge() => Isolated.Run(() =>
    {
        using var arena = Empty();
        // Row 2 lies near the north edge and row 94 near the south. Heading east, the robot must
        // turn clockwise (-30) from the first and counter-clockwise (30) from the second.
        foreach (var (row, turn) in new[] { (2, -30), (94, 30) })
        {
            arena.Clear();
            var robot = arena.PutRobot(2, Centre, row);
            arena.Walk(robot, "E");
            arena.Game.Step(10);
            Assert.Equal(turn, MathExtension.GetAngleFromVec3IgnoreZ(Vector3.UnitX, robot.Direction), 0.1f);
        }
    });

    [Fact]
    public void A_robot_goes_for_a_trail_it_is_sure_of_and_goes_home_when_it_is_gone() => Isolated.Run(() =>
    {
        using var arena = Empty();
        var me = arena.PutMe(40, 44);
        arena.Walk(me, "E14");
        var robot = arena.PutRobot(2, Centre, Centre);

        // Three points for each of the 14 cells of the player's path come on top of its rate.
        me.SetBeAttackRate(-42);
        // The rate is -42 + 3 * 14 = 0 here, so none of these repeated decisions may turn into an
        // attack. With 58 it becomes 58 + 42 = 100, and a single step is enough.
        arena.Walk(robot, "E W E W E W");
        Assert.True(robot.AiMachine!.CheckCurState(eRunOut));
        me.SetBeAttackRate(58);
        arena.Walk(robot, "E");
        Assert.True(robot.AiMachine.CheckCurState(eAttack));

        robot.SpeedRate = 1;
        arena.Game.WaitUntil(() => me.IsDown, seconds: 2);
        Assert.Equal(1, robot.GetKills());
        // With the player down its trail is gone, and the robot has to drop the attack and head
        // home.
        arena.Game.WaitUntil(() => robot.AiMachine.CheckCurState(eBack), seconds: 1);
    });

    [Fact]
    public void A_stale_decision_is_dropped_and_holds_up_those_behind_it_for_a_frame() => Isolated.Run(() =>
    {
        using var arena = Empty();
        var robot = arena.PutRobot(2, Centre, Centre);
        var tasks = HeroAiTaskManager.m_Instance;
        var ran = "";
        // The robot is in eRunOut, so only tasks queued for that state still fit when their turn
        // comes. No hero with id 3 was put on the board, which makes that task stale as well.
        tasks.AddTask(robot, eRunOut, () => ran += "a");
        tasks.AddTask(robot, eRunOut, () => ran += "b");
        tasks.AddTask(robot, eAttack, () => ran += "(another state)");
        tasks.AddTask(robot, eRunOut, () => ran += "c");
        tasks.AddTask(Match.GetPlayer(3), eRunOut, () => ran += "(dead)");
        tasks.AddTask(robot, eRunOut, () => ran += "d");

        // The first frame runs nothing, as the match is paused. The second runs a and b and stops
        // at the eAttack task, the third runs c and stops at the dead hero's task, and the fourth
        // runs d.
        foreach (var isGaming in new[] { false, true, true, true })
        {
            Match.IsGaming = isGaming;
            arena.Game.Step();
            ran += "|";
        }

        Assert.Equal("|ab|c|d|", ran);
    });

    [Fact]
    public void The_states_that_circle_on_a_timer_also_win_land() => Isolated.Run(() =>
    {
        using var arena = Empty();
        var robot = arena.PutRobot(2, Centre, Centre);
        var mind = robot.AiMachine!;
        robot.SpeedRate = 1;
        // These states are registered under names by the test itself, since ChangeState finds a
        // state by its name.
        mind.Register("blind", new HeroAiExpanding(mind));
        mind.Register("circle", new HeroAiCircle(mind));
        mind.Register(HeroAiMachine.AwayBoard, new HeroAiAwayBoard(mind));

        arena.Game.WaitUntil(() => robot.stateMachine.IsOutside);
        mind.ChangeState("blind");
        arena.Game.WaitUntil(() => mind.CheckCurState(eRunOut));
        // A robot starts with seven cells, so more than that means the loop was closed and its
        // land won.
        Assert.True(robot.GetCoverLandCount() > 7);

        foreach (var (name, type, leastSeconds) in new[] { ("circle", eCircle, 3f), (HeroAiMachine.AwayBoard, eAwayBoard, 3.9f) })
        {
            mind.ChangeState(name);
            // The state must still be current after this time and must then end by itself, which
            // the wait below checks.
            arena.Game.Wait(leastSeconds);
            Assert.True(mind.CheckCurState(type));
            arena.Game.WaitUntil(() => !mind.CheckCurState(type));
        }
    });
}
