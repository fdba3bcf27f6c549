/*
 * Checks the steering, walking and area-drawing prototypes. The angle and polygon rules are called
 * as plain functions and the turn is run on a bare object, while the other tests open a scene and
 * send it pointer input. Those turn world points into screen points or back through the main
 * camera, so the scene must be open first.
 */
using Vantor.Game.DevTests;

namespace Vantor.Tests.DevTests;

public class PrototypeTests
{
    /// <summary>
    /// The angle is signed and runs from -Z's 180 through 0 at +Z. Length does not matter, straight
    /// back gives 180 and not -180, and a zero vector gives 0.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 0)]
    [InlineData(3, 0, 90)]
    [InlineData(-1, 1, -45)]
    [InlineData(0, -2, 180)]
    [InlineData(0, 0, 0)]
    public void The_angle_from_forward_is_positive_to_the_right(float x, float z, float degrees) =>
        Assert.Equal(degrees, PlayerRotater.GetIncludedAngleInXZ(Vector3.UnitZ, new Vector3(x, 0, z)), 0.001f);

    [Fact]
    public void A_turn_takes_its_angle_over_the_speed_and_follows_a_change_of_speed() => Isolated.Run(() =>
    {
        var body = new SceneObject { Euler = new Vector3(0, 30, 0) };
        var rotater = new PlayerRotater(body, 60);
        rotater.Begin(body.Forward);
        // A turn to where the body already faces has nothing to do, and Run gives false.
        Assert.False(rotater.Run(1));

        // From 30 to 90 degrees at 60 a second, half a second reaches 60. At 10 a second, two more
        // seconds reach 80. The last call has time for 20 degrees but only 10 are left, so it
        // stops at 90 and gives true.
        rotater.Begin(Vector3.UnitX);
        Assert.False(rotater.Run(0.5f));
        Assert.Equal(60, body.Euler.Y, 0.01f);
        rotater.SetSpeed(10);
        Assert.False(rotater.Run(2));
        Assert.Equal(80, body.Euler.Y, 0.01f);
        Assert.True(rotater.Run(2));
        AssertNear(Vector3.UnitX, body.Forward);
    });

    /// <summary>
    /// The steps are pixels per frame: 20 steers, while 9 leaves the duck facing +Z although the
    /// whole drag is 90 pixels long. A closed control ignores even the brisk drag.
    /// </summary>
    [Theory]
    [InlineData(20, 0, true, 1, 0)]
    [InlineData(0, -20, true, 0, -1)]
    [InlineData(9, 0, true, 0, 1)]
    [InlineData(20, 0, false, 0, 1)]
    public void Only_a_brisk_drag_steers(float stepX, float stepY, bool isOpen, float x, float z) => Isolated.Run(() =>
    {
        using var game = Lab.Open("steering");
        if (!isOpen)
        {
            Scene.FindComponent<playerCtrlTest>()!.ctrl.CloseCtrl();
        }

        var from = new Vector2(200, 600);
        game.Drag(from, from + new Vector2(stepX, stepY) * 10, frames: 10);
        game.Wait(1);
        AssertNear(new Vector3(x, 0, z), Scene.Require("duck").Forward);
    });

    [Fact]
    public void A_player_walks_to_where_the_water_is_pressed_and_stops_there() => Isolated.Run(() =>
    {
        using var game = Lab.Open("two-players");
        var me = Global.m_Instance.GetMyPlayer();
        game.TapAt(new Vector2(5, 950));
        Assert.False(me.IsMoving);

        game.TapAt(Lab.OnScreen(new Vector3(6, 0, 1.31f)));
        // From the place where R puts the player, the goal is 6 across and 8 along, so 10 units
        // away. The walk must still be going at 2.4 s and be over by 2.9 s.
        game.Wait(2.4f);
        Assert.True(me.IsMoving);
        game.Wait(0.5f);
        AssertNear(new Vector3(6, 0.5f, 1.31f), me.Pos, within: 0.05f);
        game.Press(Key.R);
        Assert.Equal(new Vector3(0, 0.5f, 9.31f), me.Pos);
    });

    /// <summary>
    /// The slanted right edge runs from (4, 0) to (6, 4). At y = 2 it lies at x = 5, which is
    /// inside, and at y = 1 it lies at 4.5, between the last two cases. Points on the left edge and
    /// on y = 0 are outside, those on y = 4 inside.
    /// </summary>
    [Theory]
    [InlineData(2, 2, true)]
    [InlineData(5, 2, true)]
    [InlineData(6, 2, false)]
    [InlineData(0, 2, false)]
    [InlineData(2, 0, false)]
    [InlineData(2, 4, true)]
    [InlineData(4, 1, true)]
    [InlineData(5, 1, false)]
    public void A_polygon_holds_its_right_and_last_edges_only(int x, int y, bool isInside) =>
        Assert.Equal(isInside, Global.IsInPolygon(new GridPoint(x, y), [new(0, 0), new(4, 0), new(6, 4), new(0, 4)]));

    [Fact]
    public void A_drawn_loop_gives_its_free_cells_to_the_hero() => Isolated.Run(() =>
    {
        using var game = Lab.Open("drawn-capture");
        var board = RZManager.m_Instance;
        game.WaitUntil(() => board.IsGaming);
        int OwnerAt(Vector2 screen) => board.GetGridBelongId(board.CheckPoint(Camera.Main.ScreenToWorld(screen.WithZ(0))));
        var (inside, outside) = (new Vector2(270, 610), new Vector2(270, 350));
        // Only three sides of the loop are drawn. The release closes the fourth, and until then
        // the cell inside has owner 0.
        game.PressAt(new Vector2(150, 400));
        foreach (var corner in (Vector2[])[new(390, 400), new(390, 690), new(150, 690)])
        {
            game.MoveTo(corner);
        }

        Assert.Equal(0, OwnerAt(inside));
        game.Release();
        Assert.Equal((RZManager.LocalHeroId, 0), (OwnerAt(inside), OwnerAt(outside)));
    });
}
