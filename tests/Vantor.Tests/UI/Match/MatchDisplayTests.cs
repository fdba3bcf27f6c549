/*
 * Tests what the match screen draws from the state of the match: ranks, kill messages, coverage
 * bar, banner, prop button, buff bars, mini map and the sticks of the control modes. Most tests
 * take a match from Still, change the hero's land, kills or buffs directly, advance a counted
 * number of frames with Step and then read the panel through Display. Timings are therefore given
 * in frames, and a check depends on the steps taken before it. Land is counted in cells, and about
 * 6770 of them make the whole island, so 68 are 1% and 339 just over 5%.
 */
using static Vantor.Tests.Core.Boards;

namespace Vantor.Tests.UI;

public class MatchDisplayTests
{
    private static UGUI_GameRun Display => Match.UGUIGameRun;

    [Fact]
    public void The_player_has_a_row_of_its_own_until_it_reaches_the_top_five() => Isolated.Run(() =>
    {
        using var game = Still();
        var rows = Display.Child("rankRoot/board/grid").Children;
        Assert.True(IsShown("rankRoot/board/host"));
        // Outside the top five the host row shows the hero's real rank, and the five grid rows all
        // stay white because none of them is the player's.
        Assert.Equal($"{Match.GetRankByPeerId(1)}", TextOf("rankRoot/board/host/des"));
        Assert.Equal("0.10%", TextOf("rankRoot/board/host/rate"));
        Assert.All(rows, row => Assert.Equal(Color.White, row.Child<Text>("name").Color));

        // 1000 cells come to 14.77%, enough for first place. The host row then disappears and the
        // hero takes the first grid row, with its name in yellow.
        SetLand(Hero, 1000);
        game.Step(1);
        Assert.False(IsShown("rankRoot/board/host"));
        Assert.Equal((Hero.limitDisplayName, "14.77%"), (rows[0].Child<Text>("name").Value, rows[0].Child<Text>("rate").Value));
        Assert.Equal(Color.FromBytes(255, 252, 0), rows[0].Child<Text>("name").Color);
        Assert.Equal(Match.GetPlayerByRank(5).limitDisplayName, rows[4].Child<Text>("name").Value);
    });

    [Fact]
    public void Kills_are_announced_in_turn_and_counted() => Isolated.Run(() =>
    {
        using var game = Still();
        Display.AddKillInfo("Ann", "Bob");
        Display.AddKillInfo("Cy", "Di");
        Hero.ChangeKills(2);
        var feed = new List<string>();
        for (var frame = 0; frame < 330; frame++)
        {
            game.Step(1);
            var now = IsShown("killInfo") ? $"{TextOf("killInfo/board/p1")}>{TextOf("killInfo/board/p2")}" : "";
            // Only changes are recorded, so 330 frames shrink to four entries. The empty list
            // gives null, which differs from any text, so a first frame without a message would
            // put "" in front and fail.
            if (feed.LastOrDefault() != now)
            {
                feed.Add(now);
            }
        }

        // The empty entry in the middle demands a pause between two messages; the second must not
        // simply replace the first.
        Assert.Equal(["Ann>Bob", "", "Cy>Di", ""], feed);
        Assert.Equal("x 2", TextOf("des"));
    });

    [Fact]
    public void The_coverage_bar_slides_towards_the_chapters_best() => Isolated.Run(() =>
    {
        using var game = Still();
        var bar = Display.Child<Image>("gridRateRoot/board/up");
        // Without a best to slide towards, the bar stands full.
        Assert.Equal(1, bar.Fill);

        // The record is kept in hundredths of a percent, so 200 reads as 2%.
        PlayerData.m_Instance.WriteChapterRecord(MemoryData.MemoryType.CoverRate, 200);
        Display.OnEnterRateRecord();
        Assert.EndsWith(" 2%", TextOf("gridRateRoot/board/best"));
        SetLand(Hero, 68);
        game.Step(15);
        // 68 cells are 1%, half of the best, so the bar is bound for 0.5. After 15 frames it is
        // half-way there from zero, and 20 more are enough to finish the slide.
        Assert.Equal(0.25f, bar.Fill, 0.01f);
        game.Step(20);
        Assert.Equal(0.5f, bar.Fill);

        // 204 cells make 3.01%, which is above the best of 2%, so the fill stops at 1 while the
        // text shows the true rate.
        SetLand(Hero, 204);
        game.Step(35);
        Assert.Equal((1, "3.01%"), (bar.Fill, TextOf("gridRateRoot/board/rate")));
    });

    [Fact]
    public void The_banner_comes_once_at_five_percent_and_a_new_match_starts_clear() => Isolated.Run(() =>
    {
        using var game = Still();
        var light = Display.Child<Image>("superBouns/board").Material!;
        // 338 cells are 4.99% and 339 are 5.01%, the two land counts on either side of the
        // banner's limit.
        SetLand(Hero, 338);
        game.Step(1);
        Assert.False(IsShown("superBouns"));

        SetLand(Hero, 339);
        game.Step(135);
        Assert.Equal((true, true, 2), (Global.m_Instance.isGetSuperBouns, IsShown("superBouns"), light.GetFloat("_MulPosX")));
        game.Step(60);
        Assert.False(IsShown("superBouns"));

        // Puts everything on screen at once and hides the rank board, then leaves the match in the
        // middle of it. Whatever the exit and the new match fail to reset would still be there
        // afterwards.
        Display.ShowSuperBouns();
        Display.OpenUseProp("scatter");
        Display.AddKillInfo("Ann", "Bob");
        Display.AddKillInfo("Cy", "Di");
        Display.ShowRankBoard(false);
        game.Step(2);
        Match.ModeExit();
        game.Step(5);
        Enter(chapter: 0);
        game.Step(6);
        Assert.DoesNotContain(["superBouns", "propUse", "killInfo"], IsShown);
        // The material was fetched during the first match, so its value of -1 shows that this same
        // object was set back.
        Assert.Equal((false, true, -1), (Global.m_Instance.isGetSuperBouns, IsShown("rankRoot"), light.GetFloat("_MulPosX")));
    });

    [Fact]
    public void The_prop_button_fires_the_prop_and_its_buff_runs_down_a_bar() => Isolated.Run(() =>
    {
        using var game = Still(Arena.PropChapter);
        Global.m_Instance.SetControlType(ControlType.eDeskTopJointed);
        game.Step(60);
        Hero.GetProp(new BareShield());
        game.Step(1);
        game.Tap(Display.Child("propUse/click"));
        game.Step(29);
        Assert.False(IsShown("propUse"));
        Assert.True(IsShown("buffProgressBar/invincebleBar"));
        // The buff lasts one second, and 29 frames after the tap the bar is at about half. The
        // next 35 frames go past its end.
        Assert.Equal(0.5f, Display.Child("buffProgressBar/invincebleBar/Up").LocalScale.X, 0.05f);

        game.Step(35);
        Assert.False(IsShown("buffProgressBar/invincebleBar"));
    });

    /// <summary>
    /// The four numbers are where the press starts and where it ends, as fractions of the screen
    /// with y counted from the bottom.
    /// </summary>
    [Theory]
    [InlineData(540, 1, 0.8f, 0.92f, 0.5f, 0.92f)]
    [InlineData(720, 2, 0.2f, 0.92f, 0.05f, 0.92f)]
    [InlineData(432, 3, 0.28f, 0.16f, 0.18f, 0.16f)]
    [InlineData(720, 4, 0.79f, 0.2f, 0.69f, 0.2f)]
    public void Each_control_mode_steers_the_hero(int width, int mode, float fromX, float fromY, float toX, float toY) =>
        Isolated.Run(() =>
        {
            using var game = InLobby(options: new RunOptions { Width = width });
            Global.m_Instance.SetControlType((ControlType)mode);
            Enter(chapter: 0);
            // At speed zero the hero turns but stays in place, so the direction to the pointer
            // does not change during the steps.
            Hero.SpeedRate = 0;
            game.Step(70);

            var screen = new Vector2(Screen.Width, Screen.Height);
            var to = new Vector2(toX, toY) * screen;
            game.PressAt(new Vector2(fromX, fromY) * screen);
            for (var frame = 1; frame <= 10; frame++)
            {
                // Each step starts from the pointer's present place, so the strides are uneven,
                // but the last has a fraction of 1 and lands exactly on the target.
                game.MoveTo(Vector2.Lerp(Pointer.Position, to, frame / 10f));
            }

            game.Step(40);
            // Mode 1 looks at where the pointer is, and (0.5, 0.92) is straight above the middle.
            // The others look at the drag, which goes left. Mode 1's own drag also goes left, so
            // following the drag there would fail.
            var wanted = mode == 1 ? Vector3.UnitY : -Vector3.UnitX;
            Assert.InRange(Maths.Angle(wanted, Hero.Direction), 0, 10);
            Assert.Equal(mode > 2, IsShown("fixedJointedTouchCanvas/area/ring"));
        });

    [Fact]
    public void The_ranking_bars_snap_to_a_new_hero_and_slide_for_a_known_one() => Isolated.Run(() =>
    {
        using var game = Still();
        var row = new RankBoard(Display.Child("rankBars/host"), rank: 6);
        row.Update(0.1f, 20, Hero);
        row.Update(0.1f, 80, Hero);
        // The update that brings the new target only starts the slide, so the rate still reads 20.
        // A quarter of a second then covers half the way from 20 to 80, which is 50.
        Assert.Equal((20, true), (row.Rate, Display.Child("rankBars/host/myself").Active));
        row.Update(0.25f, 80, Hero);
        Assert.Equal(50, row.Rate);
        // Another player in the same row makes the rate jump to 5 at once and switches the
        // "myself" mark off.
        row.Update(0.1f, 5, Match.GetPlayer(2));
        Assert.Equal((5, false), (row.Rate, Display.Child("rankBars/host/myself").Active));

        Display.UpdateRankBoard(GameRun.FrameTime);
        Assert.StartsWith(Match.GetPlayerByRank(1).DisplayName, TextOf("rankBars/grid/1/shadow/des"));

        Place(Hero, 96, 48);
        Display.InitMiniMap();
        Display.OpenMiniMap();
        Display.UpdateMiniMap();
        var ownDot = Display.Child("miniMap").Children.First(dot => dot.Active);
        Assert.True(Vector3.Distance(new Vector3(114, 0, 0), ownDot.LocalPosition) < 0.1f);
    });

    [Fact]
    public void The_spare_countdowns_follow_their_buff_until_stopped() => Isolated.Run(() =>
    {
        using var game = Still();
        var buff = new BuffInvincible(10);
        // 2.5 of 10 seconds are used up, which leaves a bar of 0.75 and 7.5 seconds, shown without
        // the fraction as 7. The buff belongs to no player, so the step below does not shorten it.
        buff.Update(2.5f);
        Display.BeginAddSpeed(buff);
        Display.BeginInvincible(buff);
        game.Step();
        Assert.True(IsShown("speedRoot") && IsShown("invincible"));
        Assert.Equal((0.75f, "无敌:7"), (Display.Child("speedRoot/Up").LocalScale.X, TextOf("invincible")));

        Display.StopAddSpeed();
        Display.StopInvincible();
        Assert.False(IsShown("speedRoot") || IsShown("invincible"));
    });

    private static bool IsShown(string path) => Display.Child(path).ActiveInTree;

    private static string TextOf(string path) => Display.Child<Text>(path).Value;

    /// <summary>A held prop that gives a second's invincibility and shows nothing.</summary>
    private sealed class BareShield() : PropBase(PropType.eInvincible, null, Vector3.UnitY, 0, 0, Vector3.Zero)
    {
        /// <summary>
        /// Throws so that a test fails if the display calls Effect instead of Use.
        /// </summary>
        public override void Effect(int id) => throw new NotSupportedException();

        public override void Use(HexPlayer player) => player.AddBuff(new BuffInvincible(1));
    }
}
