/*
 * Tests an on-screen joystick in its two forms, one with a fixed ring and one whose ring appears
 * under the finger. WithJoystick builds the stick over a touch area filling its parent, the tests
 * press, move and release at points measured from the middle, and AssertSteers reads the resulting
 * direction and strength. Strength is the distance from the ring's centre divided by the move
 * range of 100, and goes no higher than 1.
 */
using static Vantor.Tests.UI.WidgetStage;

namespace Vantor.Tests.UI;

public class JoystickTests
{
    [Fact]
    public void The_fixed_one_steers_from_the_press_within_its_ring() => Isolated.Run(() => WithJoystick("Fixed", (game, stick) =>
    {
        // 50 above the centre is half the range, so the fixed stick steers up at 0.5 from the
        // press alone, before any movement.
        game.PressAt(At(0, 50));
        Assert.True(stick.isDragging);
        AssertSteers(stick, new Vector2(0, 1), strength: 0.5f);

        // The finger is 500 away, so the direction is (-300, 400) / 500 = (-0.6, 0.8). The
        // strength stops at 1 and the knob at 100 from the centre.
        game.MoveTo(At(-300, 400));
        AssertSteers(stick, new Vector2(-0.6f, 0.8f), strength: 1);
        Assert.Equal(100, stick.InsideCircle.LocalPosition.Length(), 0.01f);

        game.Release();
        Assert.False(stick.isDragging);
        Assert.True(stick.OutCircle.Active);
        Assert.Equal(Vector3.Zero, stick.InsideCircle.LocalPosition);
        // Direction and strength keep their last values after the release, so isDragging is what
        // tells whether the stick is held.
        AssertSteers(stick, new Vector2(-0.6f, 0.8f), strength: 1);
    }));

    [Fact]
    public void The_floating_one_appears_under_the_finger_until_closed() =>
        Isolated.Run(() => WithJoystick("Follow", (game, stick) =>
        {
            Assert.False(stick.OutCircle.Active);
            game.PressAt(At(200, -300));
            Assert.True(stick.OutCircle.Active);
            // Unlike the fixed form, a press only places the ring. Steering begins with the first
            // movement.
            Assert.False(stick.isDragging);

            // The ring's centre is where the finger went down, so 30 to the right gives a strength
            // of 30 / 100 = 0.3.
            game.MoveTo(At(230, -300));
            Assert.True(stick.isDragging);
            AssertSteers(stick, new Vector2(1, 0), strength: 0.3f);

            // Closed under a finger that is still down, the stick hides its ring and ignores
            // further movement, but keeps the last direction and strength.
            stick.CloseJointed();
            game.MoveTo(At(200, 0));
            Assert.False(stick.isDragging || stick.OutCircle.Active);
            AssertSteers(stick, new Vector2(1, 0), strength: 0.3f);

            game.Release();
            // Opening it again lets the next press work as before. The ring itself is hidden again
            // once that drag is released.
            stick.OpenJointed();
            game.Drag(At(0, 0), At(0, -500));
            AssertSteers(stick, new Vector2(0, -1), strength: 1);
            Assert.False(stick.isDragging || stick.OutCircle.Active);
        }));

    [Fact]
    public void A_second_finger_does_not_move_the_floating_ring() => Isolated.Run(() => WithJoystick("Follow", (game, stick) =>
    {
        game.PressAt(At(200, -300));
        var ring = stick.OutCircle.Position;
        // The second finger goes straight to the input as pointer 1 while the first is still down.
        // The step after it lets the stick handle that press before the ring is compared.
        Input.PointerDown(At(-200, 300), 1);
        game.Step();
        Assert.Equal(ring, stick.OutCircle.Position);
    }));

    /// <summary>
    /// Compares the direction by distance, so that small rounding errors in either component are
    /// allowed.
    /// </summary>
    private static void AssertSteers(UGUICtrl_JointedArm stick, Vector2 direction, float strength)
    {
        Assert.Equal(0, Vector2.Distance(direction, stick.direction), 0.001f);
        Assert.Equal(strength, stick.value, 0.001f);
    }

    /// <summary>
    /// The ring and knob have no position of their own in the markup, so they start in the middle,
    /// from which At measures too.
    /// </summary>
    private static void WithJoystick(string type, Action<GameRun, UGUICtrl_JointedArm> test) => Play(
        $"""
        <UGUICtrl_JointedArm name="stick" stretch="0" Type="{type}" InputArea="area" OutCircle="ring" InsideCircle="ring/knob"
                             InsideMoveRange="100" RenderCamera="/UICamera">
          <HitArea name="area" stretch="0" />
          <Object name="ring"><Object name="knob" /></Object>
        </UGUICtrl_JointedArm>
        """,
        game => test(game, Find<UGUICtrl_JointedArm>("stick")));
}
