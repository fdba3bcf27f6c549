/*
 * Tests what a player sees and hears of a match: the pictures of cells and their animations, the
 * camera's width and shake, skins, footprints and loudness. Where time matters, a test drives it
 * by hand, running frames with game.Step or passing seconds straight to an update method, so that
 * it can expect set values. A cell's colour, scale and visibility are read from its showProperty,
 * the objects drawn for cells from mGridObjList.
 */
using static Vantor.Tests.Core.Boards;

namespace Vantor.Tests.Core;

public class BoardDisplayTests
{
    [Fact]
    public void Every_shown_cell_in_the_widest_view_has_a_picture() => Isolated.Run(() =>
    {
        using var game = Blank();
        Match.ChangeAllGrid(E_RZGrid_State.Belong, id: 2);
        // Half the size of the view at its widest, with a half height of 16, plus a margin for
        // cells whose centre lies just outside it.
        var reach = new Vector2(16 * Screen.Aspect + 0.53f, 16 + 0.67f);
        foreach ((var x, var y) in new[] { (48, 48), (47, 47), (25, 1), (1, 48), (95, 48), (71, 95) })
        {
            Place(Hero, x, y);
            Match.GridUpdate();
            HashSet<Vector3> drawn = [.. Match.mGridObjList.Where(cell => cell.obj.Active).Select(cell => cell.obj.Position)];
            var visible = Cells.Select(cell => cell.showProperty?.pos).OfType<Vector3>()
                .Where(position => Vector2.LessThanAll(Vector2.Abs((position - Hero.Pos).XY()), reach));
            // Subset takes the larger set first: each visible cell must be drawn, while extra ones
            // are allowed within the limit below.
            Assert.Subset(drawn, visible.ToHashSet());
            Assert.All(drawn, position => Assert.InRange(Math.Abs(position.Y - Hero.Pos.Y), 0, 18));
        }
    });

    [Fact]
    public void Captured_cells_grow_in_and_lost_ones_shrink_away() => Isolated.Run(() =>
    {
        using var game = Blank();
        (var won, var crossed, var lost) = (Match.GetGrid(40, 40)!, Match.GetGrid(41, 40)!, Match.GetGrid(42, 40)!);
        var gain = new RZGridAmt(Hero.sp_Belong_Color, isGet: true);
        foreach (var cell in new[] { won, crossed })
        {
            gain.AddGrid(cell);
            Match.ChangeGridToBelong(cell.GridIndex, id: 1);
        }

        var loss = new RZGridAmt(Color.Black, isGet: false);
        loss.AddGrid(lost, Hero.sp_Belong);
        Match.AddGridAmt(gain);
        Match.AddGridAmt(loss);

        // Both animations last 0.3 s, so 0.1 s is a third of the way, and the 0.25 s that follow
        // carry them past their end.
        Match.GridAmtUpdate(0.1f);
        Assert.Equal(1 / 3f, won.showProperty!.scale.X, 0.001f);
        Assert.Equal(2 / 3f, lost.showProperty!.color.A, 0.001f);
        Assert.True(lost.showProperty.isShow);

        // This cell is crossed while it still grows: the animation must finish its scale without
        // painting the hero's colour back.
        Match.ChangeGridToVirtualBelong(crossed.GridIndex, id: 2);
        Match.GridAmtUpdate(0.25f);
        Assert.Equal((Vector3.One, Hero.sp_Belong_Color), (won.showProperty.scale, won.showProperty.color));
        Assert.Equal((Vector3.One, 0), (crossed.showProperty!.scale, crossed.showProperty.color.A));
        Assert.Equal((Vector3.One, false), (lost.showProperty.scale, lost.showProperty.isShow));
    });

    [Fact]
    public void The_view_widens_with_the_land_and_starts_narrow_again() => Isolated.Run(() =>
    {
        using var game = Still();
        (int, float, float)[] steps = [(99, 12, 1), (100, 14, 1.17f), (250, 16, 1.33f), (20, 16, 1.33f)];
        foreach ((var cells, var halfHeight, var speed) in steps)
        {
            SetLand(Hero, cells);
            game.Step(62);
            AssertView(halfHeight, speed);
        }

        Match.ModeExit();
        Enter(chapter: 0);
        AssertView(12, 1);

        static void AssertView(float halfHeight, float speed)
        {
            Assert.Equal((halfHeight, speed), (Camera.Main.HalfHeight, HexPlayer.PubSpeedRate));
            Assert.Equal(2 * halfHeight, Scene.Require("Main Camera/bgMask").LocalScale.Y * 4.8f, 0.001f);
        }
    });

    [Fact]
    public void A_shake_is_small_and_short_and_sound_fades_with_distance() => Isolated.Run(() =>
    {
        using var game = Still();
        Match.FollowCamera.BeginShock(1.33f);
        var offsets = new List<Vector2>();
        for (var frame = 0; frame < 24; frame++)
        {
            game.Step(1);
            offsets.Add((Camera.Main.Owner.Position - Hero.Pos).XY());
        }

        // The peak is 0.07 times the strength of 1.33, and by the last frame the camera must be
        // exactly back on the hero.
        Assert.Equal(0.0931f, offsets.Max(offset => offset.Length()), 0.001f);
        Assert.True(offsets[0].X < 0);
        Assert.Equal(Vector2.Zero, offsets[^1]);

        foreach ((var distance, var loudness) in new[] { (0, 1), (7.5f, 0.5f), (40f, 0f) })
        {
            // The depth of 9 must not count as distance, or the first case would fall below 1.
            Assert.Equal(loudness, Match.CalculateSoundValue(Hero.Pos + new Vector3(distance, 0, 9)), 0.001f);
        }
    });

    [Fact]
    public void Every_default_skin_is_drawn_once_and_has_its_picture_and_burst() => Isolated.Run(() =>
    {
        using var game = InLobby();
        Match.ResetRandomSkinList();
        List<PlayerSkinInfo> skins = [.. Enumerable.Range(0, 12).Select(_ => Match.RandomGetPlayerSkinInfo())];
        Assert.Equal(Enumerable.Range(0, 12), skins.Select(skin => skin.DefaultSkinListIndex).Order());
        Assert.All(skins, skin => Assert.NotNull(skin.deathEffect?.Create().Get<EffectExist>()));
        Assert.All(skins, skin => Assert.NotNull(ABManager.m_Instance.GetResource<Sprite>("character", skin.ResName)));
    });

    [Fact]
    public void A_footprint_fades_and_is_reused() => Isolated.Run(() =>
    {
        using var game = InLobby();
        var tracks = TrackManager.m_Instance;
        tracks.Add(TrackManager.TrackType.alpha, Vector3.Zero);
        var mark = Assert.Single(Scene.Require("trackRoot").Children).Require<SpriteRenderer>();
        // An even fade that is at half after 0.35 s would last 0.7 s. The mark is gone by 0.55 s,
        // so the fade is not even from the start.
        tracks.Update(0.35f);
        Assert.Equal(0.5f, mark.Alpha, 0.001f);
        tracks.Update(0.2f);
        Assert.False(mark.Owner.Active);

        // The hidden mark must be taken up again at full alpha; a newly made one would leave it
        // inactive.
        tracks.Add(TrackManager.TrackType.alpha, Vector3.Zero);
        Assert.Equal((true, 1), (mark.Owner.Active, mark.Alpha));
    });
}
