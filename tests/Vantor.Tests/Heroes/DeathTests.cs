/*
 * Checks how heroes die and what follows: who is credited, what becomes of land and trails, when a
 * robot returns, and what the player is paid and shown. Heroes are moved cell by cell with Walk,
 * straight to a cell with Jump, or by setting Pos before one shared Step when several must act in
 * the same frame. On the board the player has id 1, and the others the id they were put with. The
 * player's death may first show as IsDown or isDelayDead and reach isOver later, with a revive
 * offer in between if it holds much land.
 */
using System.Text.Json;
using Vantor.Tests.Core;
using static Vantor.Harness.Arena;
using static Vantor.Tests.Heroes.MatchChecks;

namespace Vantor.Tests.Heroes;

public class DeathTests
{
    [Fact]
    public void Heroes_that_meet_die_by_the_rules() => Isolated.Run(() =>
    {
        using var arena = Empty();

        // A's land is the columns 43 to 45 of the middle row and B's 49 to 51. B moves first, then A.
        (string Name, string B, string A, bool ADies, bool BDies, int AKills, int BKills)[] meetings =
        [
            ("cut from outside", "W3 NW", "E3", false, true, 1, 0),
            ("cut while leaving", "W4 NE", "E2", false, true, 1, 0),
            ("cut on its own land", "W5 NE", "E", false, true, 1, 0),
            ("head-on outside", "W3", "E3", true, true, 1, 1),
            ("head-on while leaving", "W4", "E2", true, true, 1, 1),
            ("into an owner at home", "W", "E5", true, false, 0, 1),
            ("past an owner at home", "E", "E5", false, false, 0, 0),
        ];
        foreach (var meeting in meetings)
        {
            arena.Clear();
            var a = arena.PutPuppet(2, 44, Centre);
            var b = arena.PutPuppet(3, 50, Centre);

            // In the first case B goes to column 47 and then off the row, leaving its trail there.
            // A's three steps end on 47 and cut it. Without the final NW, B itself would stand
            // there, which is the head-on case.
            arena.Walk(b, meeting.B);
            arena.Walk(a, meeting.A);

            // The copy carries the real outcome, so one comparison covers all four results and a
            // failure names the meeting.
            Assert.Equal(meeting, meeting with { ADies = a.isOver, BDies = b.isOver, AKills = Kills(a), BKills = Kills(b) });
            Assert.All([a, b], hero => Assert.Equal(hero.isOver ? 0 : 7, hero.GetCoverLandCount()));
            Assert.All([a, b], hero => Assert.Equal(!hero.isOver && hero.stateMachine.IsOutside, hero.isDrawLinePath));
            // Both heroes are puppets, and the camera must not shake for deaths that do not
            // involve the player.
            Assert.False(Match.FollowCamera.isShocking);
            AssertBoardIsSound();
        }

        // A dead hero's kills are read from FinalKills, which matters in the head-on cases, where
        // both die with one kill each.
        static int Kills(HexPlayer hero) => hero.isOver ? hero.FinalKills : hero.GetKills();
    });

    [Fact]
    public void A_dead_heros_trail_goes_back_to_its_owners_and_trails_across_its_land_stay() => Isolated.Run(() =>
    {
        using var arena = Empty();
        var dying = arena.PutPuppet(2, 44, Centre);
        var other = arena.PutPuppet(3, 50, Centre);
        // Five steps from column 44 end on 49, the other hero's land, so this trail covers both
        // free and owned cells.
        arena.Walk(dying, "E5");
        arena.Walk(other, "NW2 W5 SW");

        dying.Over(isPlayerAudio: false);

        // A free cell under the trail becomes free again, while the owned one returns to hero 3.
        Assert.Equal(E_RZGrid_State.StandBy, Cell(47, 48).state);
        Assert.Equal((E_RZGrid_State.Belong, 3), (Cell(49, 48).state, Cell(49, 48).belongPlayerId));
        // This cell was the dead hero's land: it loses its owner but keeps the trail that hero 3
        // had laid across it.
        Assert.Equal((3, 0), (Cell(43, 47).virBelongPlayerId, Cell(43, 47).belongPlayerId));
        AssertBoardIsSound();
    });

    [Fact]
    public void A_trail_cut_twice_in_one_frame_credits_one_kill() => Isolated.Run(() =>
    {
        using var arena = Empty();
        var me = arena.PutMe(Centre, Centre);
        var first = arena.PutPuppet(2, 50, 44, thickness: 1);
        var second = arena.PutPuppet(3, 51, 44, thickness: 1);
        arena.Walk(me, "E4");

        // Both are set on the player's trail before the single step, so the two cuts fall into one
        // frame. The first hero gets the kill.
        first.Pos = Match.GetPositionByGridIndex(50, Centre);
        second.Pos = Match.GetPositionByGridIndex(51, Centre);
        arena.Game.Step();

        Assert.True(me.IsDown);
        Assert.Equal((1, 0), (first.GetKills(), second.GetKills()));
        Assert.False(second.isOver);
        arena.Game.Step();
        // The second hero's position counts as an ordinary trail one frame later, on a cell that
        // the fallen player no longer marks.
        Assert.Equal((3, 0), (Cell(51, Centre).virBelongPlayerId, Cell(51, Centre).belongPlayerId));
        AssertBoardIsSound();
    });

    /// <summary>
    /// Thickness 2 is seven cells, too little land for a revive offer, while thickness 20 brings
    /// one. The walker must live either way.
    /// </summary>
    [Theory]
    [InlineData(2, false)]
    [InlineData(20, true)]
    public void A_robot_that_walks_into_the_fallen_player_in_the_frame_of_the_cut_lives_and_credits_no_kill(
        int thickness, bool isOffered) => Isolated.Run(() =>
    {
        using var arena = Empty();
        var me = arena.PutMe(Centre, Centre, thickness);
        // The land reaches thickness - 1 cells from the centre, so the first trail cell is at
        // Centre + thickness. The player stands two cells further, and the cut falls between the
        // two.
        var (firstTrail, standing) = (Centre + thickness, Centre + thickness + 2);
        var cutter = arena.PutPuppet(2, firstTrail, 40, thickness: 1);
        var walker = arena.PutPuppet(3, standing, 40, thickness: 1);
        arena.Walk(me, $"E{thickness + 2}");
        Assert.Equal((standing, 1), (me.CurPoint.x, Cell(standing, Centre).virBelongPlayerId));

        cutter.Pos = Match.GetPositionByGridIndex(firstTrail + 1, Centre);
        walker.Pos = Match.GetPositionByGridIndex(standing, Centre);
        arena.Game.Step();

        Assert.True(me.IsDown);
        Assert.False(walker.isOver);
        Assert.Equal((1, 0, 0), (cutter.GetKills(), walker.GetKills(), me.GetKills()));
        // The offer and the walker's own trail are checked one frame after the cut.
        arena.Game.Step();
        Assert.Equal((isOffered, isOffered), (me.isFeighDeath, IsShown<UGUI_Undead>()));
        Assert.Equal((3, 0), (Cell(standing, Centre).virBelongPlayerId, Cell(standing, Centre).belongPlayerId));
        AssertBoardIsSound();

        if (isOffered)
        {
            // The results do not come while the offer is open, so it has to be declined first.
            arena.Game.Tap(ABUIManager.m_Instance.RequireUI<UGUI_Undead>().resource.Child("board/close"));
        }

        var info = arena.AwaitResults();
        Assert.Equal(0, info.mLastKills);
        // Seven cells make a rate of 10 and so one coin; below that the minimum of 1 applies.
        Assert.Equal(Math.Max(1, info.mLastCoverage / 10), info.mGetNormalCoin);
    });

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_hero_that_walks_into_the_owner_on_its_land_dies_unless_the_owner_is_down(bool isOwnerDown) =>
        Isolated.Run(() =>
    {
        // At the fair the player can fall to a shot on its land, and lies there while the revive is offered.
        using var arena = Empty(PropChapter);
        var me = arena.PutMe(Centre, Centre, thickness: 20);
        // The last column of the player's land, since thickness 20 reaches 19 cells from the
        // centre. The walker starts three columns further and stops right beside it.
        var edge = Centre + 19;
        me.Pos = Match.GetPositionByGridIndex(edge, Centre);
        var shooter = arena.PutPuppet(2, Centre, 80, thickness: 1);
        var walker = arena.PutPuppet(3, edge + 3, Centre, thickness: 1);
        arena.Walk(walker, "W2");
        Assert.Equal((edge, 1, 0), (me.CurPoint.x, Cell(edge, Centre).belongPlayerId, Cell(edge, Centre).virBelongPlayerId));

        if (isOwnerDown)
        {
            // Taking the full health at once brings the player down without any trail being cut.
            me.ReduceHp(HexPlayer.defaultHp, shooter.Id, "");
            arena.Game.Step();
            Assert.True(me.isFeighDeath && IsShown<UGUI_Undead>());
        }

        arena.Walk(walker, "W");

        Assert.Equal((!isOwnerDown, isOwnerDown ? 0 : 1), (walker.isOver, me.GetKills()));
        // With the owner down, the cell stays its land and the walker merely lays a trail over it.
        Assert.Equal((1, isOwnerDown ? 3 : 0), (Cell(edge, Centre).belongPlayerId, Cell(edge, Centre).virBelongPlayerId));
        AssertBoardIsSound();
    });

    [Fact]
    public void A_dead_heros_trail_cell_that_was_captured_and_crossed_since_keeps_the_new_trail() => Isolated.Run(() =>
    {
        using var arena = Empty();
        var me = arena.PutMe(Centre, Centre);
        var passer = arena.PutPuppet(2, 48, 40, thickness: 1);
        var crosser = arena.PutPuppet(3, 40, 46, thickness: 1);
        arena.Jump(passer, 48, 46);
        arena.Jump(passer, 48, 42);
        // The capture takes the cell at row 46 from under the passer's trail, but the passer lives
        // on and its later death must not act on that cell again.
        arena.Walk(me, "E3 NW3 W3 SW3 SE3 E3 NE2 W NW");
        Assert.Equal((1, 0), (Cell(48, 46).belongPlayerId, Cell(48, 46).virBelongPlayerId));
        arena.Jump(crosser, 48, 46);

        passer.Over(isPlayerAudio: false);

        var crossed = Cell(48, 46);
        // Clearing whatever the dead hero once walked on would wipe out the crosser's trail here.
        Assert.Equal((E_RZGrid_State.VirtualBelong, 1, 3), (crossed.state, crossed.belongPlayerId, crossed.virBelongPlayerId));
        Assert.Equal(E_RZGrid_State.StandBy, Cell(48, 42).state);
        AssertBoardIsSound();

        // It still is a trail that can be cut.
        arena.Jump(me, 48, 46);
        Assert.True(crosser.isOver);
    });

    /// <summary>
    /// Column 0 is the edge cell of the middle row, and -3 lies off the board, where there is no
    /// cell to look up.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(-3)]
    public void The_edge_and_all_beyond_it_kill(int column) => Isolated.Run(() =>
    {
        using var arena = Empty();
        var hero = arena.PutPuppet(2, 4, Centre);
        // From column 4 this ends on 1, the last column inside the edge, where the hero must still
        // be alive.
        arena.Walk(hero, "W3");
        Assert.True(!hero.isOver && hero.obj.Child("crown").Active);

        arena.Jump(hero, column, Centre);

        Assert.True(hero.isOver);
        Assert.False(hero.isDrawLinePath || hero.obj.Child("crown").Active);
        AssertBoardIsSound();
    });

    [Fact]
    public void A_robot_the_player_kills_comes_back_after_five_seconds_as_somebody_else() => Isolated.Run(() =>
    {
        using var arena = Empty();
        var me = arena.PutMe(44, Centre);
        var robot = arena.PutRobot(2, 50, Centre);
        var name = robot.GetDisPlayerName();
        // Gives the robot kills to lose, so that the 0 expected after its return means something.
        robot.ChangeKills(2);
        arena.Walk(robot, "W3 NW");

        arena.Walk(me, "E3");
        Assert.True(robot.isOver && Match.FollowCamera.isShocking);
        Assert.Equal(1, me.GetKills());
        Assert.DoesNotContain(robot.obj.GetAllInTree<Drawable>(), part => part.Owner.ActiveInTree);

        // Together with the wait below this sets the return between 4.9 and 5.9 seconds after the
        // death.
        arena.Game.Wait(4.9f);
        Assert.True(robot.isOver);
        arena.Game.WaitUntil(() => !robot.isOver, seconds: 1);
        Assert.NotEqual(name, robot.GetDisPlayerName());
        Assert.Equal((7, 0, 0), (robot.GetCoverLandCount(), robot.GetKills(), robot.GetWalkPathCount()));
        Assert.True(robot.AiMachine!.CheckCurState(HeroAiStateBase.HeroAIState.eRunOut));
        Assert.True(robot.obj.Child("name").Active && robot.obj.Child("Player").Active != robot.obj.Child("spe").Active);

        // It stands still while it blinks, and drops a turn asked for meanwhile.
        var (position, direction) = (robot.Pos, robot.Direction);
        robot.SpeedRate = 1;
        // Asked for during the blink, this turn must be dropped and not kept for later, so the
        // direction is compared again once the robot moves.
        robot.ChangeDirection(-direction);
        arena.Game.WaitUntil(() => !robot.isStartBlink, seconds: 1.1f);
        Assert.Equal(position, robot.Pos);
        arena.Game.Step();
        Assert.Equal(direction, robot.Direction);
        // The robot covers one frame's way at 4 units a second, so it sets off in the first frame
        // after the blink.
        Assert.Equal(4 * GameRun.FrameTime, robot.DistanceTo(position), 0.001f);
    });

    [Fact]
    public void The_players_death_pays_coins_writes_records_and_shows_the_bests_from_before() => Isolated.Run(() =>
    {
        using var arena = Empty();
        var profile = PlayerData.m_Instance;
        var coins = profile.GetGoldNum();
        // An older best below the 134 of this match, to tell the value shown from the value
        // written.
        profile.WriteChapterRecord(MemoryData.MemoryType.CoverRate, 40);
        // Thickness 6 gives 1 + 3 * 5 * 6 = 91 cells, a rate of 910000 / 6769 = 134. The land
        // starts at column 2, and seven steps west end on the edge.
        var me = arena.PutMe(7, Centre, thickness: 6);
        me.ChangeKills(3);
        Global.m_Instance.isNeedShotScreen = true;

        arena.Walk(me, "W7");
        // The player's death waits for the next frame, so for a moment it is neither playing on
        // nor over.
        Assert.True(me.isDelayDead && !me.isOver && Match.FollowCamera.isShocking);
        arena.Game.Step();
        Assert.True(me.isOver);
        // The land is gone, but the rate and the kills keep their last values for the results.
        Assert.Equal((0, 134, 3), (me.GetCoverLandCount(), me.GetCoverGridRate(), me.GetKills()));

        arena.Game.Wait(1.9f);
        Assert.False(IsShown<UGUI_End>());
        var info = arena.AwaitResults();
        // The best shown is still the 40 from before, although the record itself becomes 134.
        Assert.Equal((91, 134, 40), (info.mLastBlock, info.mLastCoverage, info.mBestCoverage));
        // 134 / 10 gives 13 coins for the land, and three kills give 60.
        Assert.Equal((13 + 60, 0, 73), (info.mGetNormalCoin, info.mSuperBounsNum, info.mFinalCoin));
        // With the reward of the first mission, which the match completed.
        Assert.Equal(coins + 73 + Global.m_Instance.missionAward, profile.GetGoldNum());
        Assert.False(Global.m_Instance.isNeedShotScreen);
        Assert.Equal(134, profile.GetRecordData(MemoryData.MemoryType.CoverRate));
        Assert.Equal(3, profile.GetRecordData(MemoryData.MemoryType.Kills, isBestValue: true));
    });

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_looks_that_the_land_earns_are_saved_with_the_matchs_coins(bool quitsAsTheHeroFalls)
    {
        const int LooksForAFifth = 4;
        using var folder = new TempFolder();
        var (coins, earned) = (0, 0);
        Isolated.Run(() =>
        {
            using var arena = Empty(options: new RunOptions { DataFolder = folder.Path });
            // The sum expected at the end has no share for a mission reward, so this match must
            // not complete a mission.
            Missions.SetCurMission(Missions.GetMissionNum());
            coins = Profile.GetGoldNum();
            var me = arena.PutMe(Centre, Centre, thickness: 24);
            // Thickness 24 gives 1657 cells and a rate of 2447, above the fifth (2000) that the
            // look needs.
            Assert.InRange(me.GetCoverGridRate(), 2000, 4999);

            // So much land always brings the revive offer first; declined, the results follow a second later.
            me.Over(isPlayerAudio: true);
            arena.Game.Tap<UGUI_Undead>("board/close");
            arena.Game.WaitUntil(() => me.isOver, seconds: 1);
            if (quitsAsTheHeroFalls)
            {
                // Half a second is too short for the results to open, so this quit comes before
                // anything is paid.
                arena.Game.Wait(0.5f);
                Assert.False(IsShown<UGUI_End>());
            }
            else
            {
                earned = arena.AwaitResults().mFinalCoin;
            }

            arena.Game.Quit();
        });

        var stored = StoredProfile.Fields(File.ReadAllText(Path.Combine(folder.Path, StoredProfile.FileName)));
        var looks = JsonSerializer.Deserialize<bool[]>(stored["heroIcon"])!;
        // After an early quit the look is still locked and the coins are as before, because earned
        // stayed 0. Otherwise both must have been stored, not just one of them.
        Assert.Equal((!quitsAsTheHeroFalls, $"{coins + earned}"), (looks[LooksForAFifth - 1], stored["goldNum"]));
    }
}
