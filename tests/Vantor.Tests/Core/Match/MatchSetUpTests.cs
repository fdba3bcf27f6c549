/*
 * Checks how a match is laid out, played into and cleared away, and the rules that decide where
 * heroes are born, how many robots return, who ranks where and who may revive. Most tests share
 * the static Match, Cells and Hero, so they run inside Isolated.Run with a game from Boards, which
 * they then rearrange by hand. The search methods signal failure by a point whose x is -1, and
 * many assertions rest on that.
 */
using static Vantor.Tests.Core.Boards;

namespace Vantor.Tests.Core;

public class MatchSetUpTests
{
    [Fact]
    public void Each_chapter_lays_out_twelve_heroes_and_leaves_a_clean_board() => Isolated.Run(() =>
    {
        using var game = InLobby();
        (int, string, int)[] chapters = [(0, "3", 13), (1, "2", 13), (2, "1", 13), (3, "4", 11)];
        // The chapters run one after another in the same game, so anything that ModeExit leaves
        // behind would also disturb the next layout.
        foreach ((var chapter, var backdrop, var thickness) in chapters)
        {
            Enter(chapter);
            Assert.Equal(Enumerable.Range(1, 12), Match.PlayerList.Select(hero => hero.Id));
            // A starting land of 7 is one cell and its six neighbours.
            Assert.Equal(7, Hero.GetCoverLandCount());
            var biggest = Match.GetPlayer(2);
            // The predicate looks for a cell that hero 2 does not own. Finding none within the
            // thickness but one a step further pins the size of its land exactly.
            Assert.Equal(-1, Match.FindNearestGrid(biggest.BornPoint, thickness, point => !biggest.CheckIsCover(point)).x);
            Assert.NotEqual(-1, Match.FindNearestGrid(biggest.BornPoint, thickness + 1, point => !biggest.CheckIsCover(point)).x);
            Assert.Equal(-1, Match.FindNearestGrid(Hero.BornPoint, 6, point => Match.GetGridBelongId(point) > 1).x);
            Assert.Equal(backdrop, Scene.Require("Main Camera/bgMask").Require<SpriteRenderer>().Sprite!.Name);

            // White may occur more than once, so it is left out before the colours are compared.
            List<Color> colors = [.. Match.PlayerList.Select(hero => hero.sp_Belong_Color).Where(color => color != Color.White)];
            Assert.Equal(colors.Count, colors.Distinct().Count());

            game.Step(2);
            Assert.False(Match.IsGaming);
            Assert.True(ABUIManager.m_Instance.CheckIsActive(nameof(UGUI_Hall)));
            game.Step(50);
            Assert.True(Match.IsGaming);
            Assert.False(ABUIManager.m_Instance.CheckIsActive(nameof(UGUI_Hall)));

            Match.ModeExit();
            game.Step(5);
            // The count covers the whole inner hexagon: each of its cells must be free again and
            // its picture hidden.
            Assert.Equal(6769, Cells.Count(cell => cell is { state: E_RZGrid_State.StandBy, showProperty.isShow: false }));
            Assert.All(Cells, cell => Assert.True(cell.CheckIsCouldBorn()));
            Assert.Empty(Match.PlayerRoot.Children);
            Assert.Empty(Match.PropRoot.Children);
            Assert.DoesNotContain(Match.mGridObjList, picture => picture.obj.Active);
        }
    });

    [Fact]
    public void The_layout_starts_over_when_the_player_finds_no_room() => Isolated.Run(() =>
    {
        using var game = Still();
        Match.ModeExit();
        Match.ResetRandomSkinList();
        var tries = 0;
        // The first two searches report no room and the third is real, so heroes placed before a
        // failure have to be withdrawn.
        Match.LayOutHeroes(
            _ => 3, () => ++tries < 3 ? RZManager.unUsePoint : Match.RandomBornForPlayerInCircle(), Match.SingleCreatePlayer);
        game.Step(1);

        Assert.Equal((12, 12), (Match.GetPlayerCount(), Match.PlayerRoot.Children.Count));
        // Land left over from an abandoned try would make the owned cells outnumber the sum over
        // the heroes.
        Assert.Equal(Match.PlayerList.Sum(hero => hero.GetCoverLandCount()), Cells.Count(cell => cell.belongPlayerId != 0));
    });

    [Fact]
    public void Born_points_fall_back_through_the_circles_and_only_a_respawn_shuns_trails() => Isolated.Run(() =>
    {
        using var game = Blank();
        var inner = Match.BornPointList.IndexOf(Match.AimBornForPlayer(BornCircleType.InCircle));
        // PlayerBpLevel1 holds indices into BornPointList, not points.
        Assert.Contains(inner, Match.PlayerBpLevel1);

        Match.ChangeAllGrid(E_RZGrid_State.Belong, id: 2);
        // Assert.Same asks for the shared sentinel instance itself, not merely for an equal point.
        Assert.Same(RZManager.unUsePoint, Match.RandomBornForPlayerInCircle());

        var only = Match.BornPointList[0];
        // CreateBaseLand is used here only to walk the cells around the point; the callback frees
        // each one, which leaves a single born point with room.
        Match.CreateBaseLand(only.x, only.y, 6, point => Freeing(point));
        Assert.Equal(only, Match.RandomBornForPlayerInCircle());
        Assert.Equal(-1, Match.RandomBornPoint(isOutCircleRobot: false).x);
        // One call need not hit the only free point, so there are 217, as many as the three player
        // levels hold together (11 + 36 + 170).
        Assert.Contains(only, Enumerable.Range(0, 217).Select(_ => Match.RandomBornPointWithVGAndFindLimit()));

        // Hero 3 gets a trail cell five columns away. The plain search still accepts the point,
        // while the respawn search must now refuse it.
        Match.ChangeGridToVirtualBelong(new GridPoint(only.x + 5, only.y), id: 3);
        Assert.Equal(only, Match.RandomBornPoint(isOutCircleRobot: true));
        Assert.DoesNotContain(only, Enumerable.Range(0, 217).Select(_ => Match.RandomBornPointWithVGAndFindLimit()));

        static bool Freeing(GridPoint point)
        {
            Match.ChangeGridToStandBy(point);
            return false;
        }
    });

    [Fact]
    public void Two_robots_at_most_come_back_in_a_frame_and_the_side_search_resumes() => Isolated.Run(() =>
    {
        using var game = Blank();
        Match.WaitForBornPlayerList.Clear();
        foreach (var id in new[] { 4, 5, 6 })
        {
            Match.GetPlayer(id).Over(isPlayerAudio: false);
            Match.AddBornQueue(id);
        }

        Match.ResetDelayPlayer();
        Assert.Equal([6], Match.WaitForBornPlayerList);
        Assert.Equal((false, 7), (Match.GetPlayer(5).isOver, Match.GetPlayer(5).GetCoverLandCount()));

        Match.ChangeAllGrid(E_RZGrid_State.Belong, id: 2);
        Assert.Equal(-1, Match.RobotRandomBornPointWithBGLimit().x);
        Wipe();
        // The search keeps its place between calls: it goes on at entry 2 and then reaches entry
        // 0, instead of returning the same free point twice.
        Assert.Equal(Match.BornPointList[Match.RobotBpLevel1[2]], Match.RobotRandomBornPointWithBGLimit());
        Assert.Equal(Match.BornPointList[Match.RobotBpLevel1[0]], Match.RobotRandomBornPointWithBGLimit());
    });

    [Fact]
    public void Robots_retire_one_by_one_as_the_player_grows()
    {
        var board = new RZManager();
        board.InitAINumCtrl();
        board.AINumCheck(499);
        Assert.True(board.AIResetCheck());

        // Each check lowers the limit by one at most, and at a coverage of 2000 it stops at 8.
        Assert.Equal([10, 9, 8, 8], Enumerable.Range(0, 4).Select(_ => AllowedAt(2000)).ToList());
        // Three robots are refused a return before the fourth request is granted, which fits a
        // fall from 11 robots to 8.
        Assert.Equal([false, false, false, true, true], Enumerable.Range(0, 5).Select(_ => board.AIResetCheck()).ToList());

        int AllowedAt(int coverage)
        {
            board.AINumCheck(coverage);
            return board.MaxAiNum;
        }
    }

    [Fact]
    public void The_revive_odds_grow_with_coverage() => Isolated.Run(() =>
    {
        using var game = Blank();
        // The steps lie at 3, 5, 7 and 15 percent of the 6769 cells: 203 is 2.999 percent and 204
        // is 3.014, while 1015 is 14.995 and 1016 is 15.01.
        foreach ((var cells, var percent) in new[] { (203, 0), (204, 30), (339, 50), (474, 70), (1015, 80), (1016, 100) })
        {
            SetLand(Hero, cells);
            var offers = Enumerable.Range(0, 4000).Count(_ => Match.RandomIsRelive(Hero));
            // Dividing by 40 turns hits out of 4000 into percent. At even odds the standard
            // deviation is about 0.8, so 3 leaves ample room for chance, while 0 and 100 must be
            // exact.
            Assert.Equal(percent, offers / 40.0, tolerance: percent is 0 or 100 ? 0 : 3);
        }
    });

    [Fact]
    public void Ties_rank_the_higher_id_first_and_low_robots_are_hunted_more() => Isolated.Run(() =>
    {
        using var game = Blank();
        var ownRate = Hero.BeAttackRate;
        foreach ((var id, var cells) in new[] { (1, 90), (3, 50), (7, 50), (2, 10) })
        {
            SetLand(Match.GetPlayer(id), cells);
        }

        Match.SortPlayerByScore();
        Assert.Equal(
            [1, 7, 3, 2, 12, 11, 10, 9, 8, 6, 5, 4],
            Enumerable.Range(1, 12).Select(rank => Match.GetPlayerByRank(rank).Id));
        Assert.Equal(3, Match.GetRankByPeerId(3));
        // Robot 7 ranks second and robot 4 last; the local hero's rate must stay as it was before
        // the sorting.
        Assert.Equal((ownRate, 3, 33), (Hero.BeAttackRate, Match.GetPlayer(7).BeAttackRate, Match.GetPlayer(4).BeAttackRate));
    });

    [Fact]
    public void A_hero_without_land_dies_in_that_frame() => Isolated.Run(() =>
    {
        // The heroes have to stand still, or the robot could win new land before the frame is
        // judged.
        using var game = Still();
        var robot = Match.PlayerList.First(hero => hero is { isRobot: true, isOver: false, iconID: 1 });
        SetLand(robot, 0);
        game.Step(1);
        Assert.True(robot.isOver);
        Assert.Single(Scene.Require("deathEffectRoot").Children);

        game.Step(150);
        Assert.Empty(Scene.Require("deathEffectRoot").Children);
    });
}
