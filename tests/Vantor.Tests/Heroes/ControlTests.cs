/*
 * Checks steering, from the touch on the screen to the hero's heading. The first two tests switch
 * control modes through Global and send touches, by way of ScriptedPlayer or the game itself. The
 * last one skips input and gives the hero a direction, to measure how fast and which way round it
 * turns.
 */
using static Vantor.Harness.Arena;

namespace Vantor.Tests.Heroes;

public class ControlTests
{
    [Fact]
    public void The_hero_follows_the_finger_in_every_control_mode() => Isolated.Run(() =>
    {
        using var arena = Empty();
        var me = arena.PutMe(Centre, Centre);
        var player = new ScriptedPlayer(arena.Game);
        foreach (var type in Enum.GetValues<ControlType>())
        {
            Global.m_Instance.SetControlType(type);
            Match.UGUIGameRun.OpenJointed();
            arena.Game.Step();
            foreach (var aim in new Vector2[] { new(-1, 0), new(1, 2), new(1, -1) })
            {
                // At 400 degrees a second, 30 frames allow a turn of 200 degrees, enough to reach
                // any aim from any heading.
                for (var frame = 0; frame < 30; frame++)
                {
                    player.Steer(aim);
                }

                Assert.True(Maths.Angle(me.Direction, aim.WithZ(0)) < 1, $"{type} turned to {me.Direction}, not to {aim}.");
            }

            player.LetGo();
            Assert.False(Match.UGUIGameRun.CheckIsDragging());
        }
    });

    [Fact]
    public void The_fixed_joystick_lies_at_the_chosen_edge_and_the_touch_area_steers_from_the_centre() => Isolated.Run(() =>
    {
        using var arena = Empty();
        var joystick = Match.UGUIGameRun.resource.Child("fixedJointedTouchCanvas");
        // A margin of 100 and half the width of 400 on a screen 1080 wide: 300 / 1080, about
        // 0.278.
        const float centreFromEdge = (100 + 400 / 2) / 1080f;
        Global.m_Instance.SetControlType(ControlType.eFixedJointedCloseToLeftSide);
        Assert.Equal(centreFromEdge, GameRun.PositionOf(joystick).X / Screen.Width, 0.005f);
        Global.m_Instance.SetControlType(ControlType.eFixedJointedCloseToRightSide);
        Assert.Equal(1 - centreFromEdge, GameRun.PositionOf(joystick).X / Screen.Width, 0.005f);

        Global.m_Instance.SetControlType(ControlType.eDeskTopJointed);
        var heading = Hero.Direction;
        // A touch at the exact centre gives no direction, so the hero must keep its heading.
        arena.Game.PressAt(new Vector2(Screen.Width, Screen.Height) / 2);
        arena.Game.Step(10);
        Assert.Equal(heading, Hero.Direction);
        arena.Game.MoveTo(new Vector2(Screen.Width * 0.25f, Screen.Height * 0.75f));
        // The direction is the touch minus the centre, in fractions of the screen: 0.25 - 0.5 and
        // 0.75 - 0.5.
        Assert.Equal(new Vector2(-0.25f, 0.25f), Match.UGUIGameRun.GetJointedDir());
    });

    [Fact]
    public void A_turn_goes_the_shorter_way_at_400_degrees_a_second() => Isolated.Run(() =>
    {
        using var arena = Empty();
        foreach (var aim in new[] { 170f, -170f })
        {
            Hero.ForceSetMoveDir(Vector3.UnitX);
            // The factor 7 shows that the length of the wanted direction does not affect the turn.
            Hero.ChangeDirection(Vector3.UnitX.RotateByZ(aim) * 7);
            arena.Game.Step(15);
            // 15 frames are a quarter of a second, hence 100 degrees. The next 15 would reach 200,
            // but the turn has to stop at 170.
            Assert.Equal(MathF.CopySign(100, aim), Heading(), 0.1f);
            arena.Game.Step(15);
            Assert.Equal(aim, Heading(), 0.1f);
        }

        static float Heading() => MathExtension.GetAngleFromVec3IgnoreZ(Vector3.UnitX, Hero.Direction);
    });
}
