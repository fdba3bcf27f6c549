using static Vantor.Tests.Core.Arena;

namespace Vantor.Tests.Core;

public class MatchSetUpTests
{
    [Fact]
    public void EachChapterLaysOutTwelveHeroesAndLeavesACleanBoard() => Isolated.Run(() =>
    {
        using GameRun game = Lobby();
        (int, string, int)[] chapters = [(0, "3", 13), (1, "2", 13), (2, "1", 13), (3, "4", 11)];
        foreach ((int chapter, string backdrop, int thickness) in chapters)
        {
            Enter(chapter);
            Assert.Equal(Enumerable.Range(1, 12), Board.PlayerList.Select(hero => hero.Id));
            Assert.Equal(7, Me.GetCoverLandCount());
            HexPlayer biggest = Board.GetPlayer(2);
            Assert.Equal(-1, Board.FindNearestGrid(biggest.BornPoint, thickness, point => !biggest.CheckIsCover(point)).x);
            Assert.NotEqual(-1, Board.FindNearestGrid(biggest.BornPoint, thickness + 1, point => !biggest.CheckIsCover(point)).x);
            Assert.Equal(-1, Board.FindNearestGrid(Me.BornPoint, 6, point => Board.GetGridBelongId(point) > 1).x);
            Assert.Equal(backdrop, Scene.Require("Main Camera/bgMask").Require<SpriteRenderer>().Sprite!.Name);

            List<Color> colors = [.. Board.PlayerList.Select(hero => hero.sp_Belong_Color).Where(color => color != Color.White)];
            Assert.Equal(colors.Count, colors.Distinct().Count());

            game.Step(2);
            Assert.False(Board.IsGaming);
            Assert.True(ABUIManager.m_Instance.CheckIsActive(nameof(UGUI_Hall)));
            game.Step(50);
            Assert.True(Board.IsGaming);
            Assert.False(ABUIManager.m_Instance.CheckIsActive(nameof(UGUI_Hall)));

            Board.ModeExit();
            game.Step(5);
            Assert.Equal(6769, Cells.Count(cell => cell is { state: E_RZGrid_State.StandBy, showProperty.isShow: false }));
            Assert.All(Cells, cell => Assert.True(cell.CheckIsCouldBorn()));
            Assert.Empty(Board.PlayerRoot.Children);
            Assert.Empty(Board.PropRoot.Children);
            Assert.DoesNotContain(Board.mGridObjList, picture => picture.obj.Active);
        }
    });

    [Fact]
    public void TheLayoutStartsOverWhenThePlayerFindsNoRoom() => Isolated.Run(() =>
    {
        using GameRun game = Still();
        Board.ModeExit();
        Board.ResetRandomSkinList();
        int tries = 0;
        Board.LayOutHeroes(_ => 3, () => ++tries < 3 ? RZManager.unUsePoint : Board.RandomBornForPlayerInCircle());
        game.Step(1);

        Assert.Equal((12, 12), (Board.GetPlayerCount(), Board.PlayerRoot.Children.Count));
        Assert.Equal(Board.PlayerList.Sum(hero => hero.GetCoverLandCount()), Cells.Count(cell => cell.BelongPlayerId != 0));
    });

    [Fact]
    public void BornPointsFallBackThroughTheCirclesAndOnlyARespawnShunsTrails() => Isolated.Run(() =>
    {
        using GameRun game = Blank();
        int inner = Board.BornPointList.IndexOf(Board.AimBornForPlayer(BornCircleType.InCircle));
        Assert.Contains(inner, Board.PlayerBpLevel1);

        Board.ChangeAllGrid(E_RZGrid_State.Belong, id: 2);
        Assert.Same(RZManager.unUsePoint, Board.RandomBornForPlayerInCircle());

        GridPoint only = Board.BornPointList[0];
        Board.CreateBaseLand(only.x, only.y, 6, point => Freeing(point));
        Assert.Equal(only, Board.RandomBornForPlayerInCircle());
        Assert.Equal(-1, Board.RandomBornPoint(isOutCircleRobot: false).x);
        Assert.Contains(only, Enumerable.Range(0, 217).Select(_ => Board.RandomBornPointWithVGAndFindLimit()));

        Board.ChangeGridToVirtualBelong(new GridPoint(only.x + 5, only.y), id: 3);
        Assert.Equal(only, Board.RandomBornPoint(isOutCircleRobot: true));
        Assert.DoesNotContain(only, Enumerable.Range(0, 217).Select(_ => Board.RandomBornPointWithVGAndFindLimit()));

        static bool Freeing(GridPoint point)
        {
            Board.ChangeGridToStandBy(point);
            return false;
        }
    });

    [Fact]
    public void TwoRobotsAtMostComeBackInAFrameAndTheSideSearchResumes() => Isolated.Run(() =>
    {
        using GameRun game = Blank();
        Board.WaitForBornPlayerList.Clear();
        foreach (int id in new[] { 4, 5, 6 })
        {
            Board.GetPlayer(id).Over(isPlayerAudio: false);
            Board.AddBornQueue(id);
        }

        Board.ResetDelayPlayer();
        Assert.Equal([6], Board.WaitForBornPlayerList);
        Assert.Equal((false, 7), (Board.GetPlayer(5).isOver, Board.GetPlayer(5).GetCoverLandCount()));

        Board.ChangeAllGrid(E_RZGrid_State.Belong, id: 2);
        Assert.Equal(-1, Board.RobotRandomBornPointWithBGLimit().x);
        Wipe();
        Assert.Equal(Board.BornPointList[Board.RobotBpLevel1[2]], Board.RobotRandomBornPointWithBGLimit());
        Assert.Equal(Board.BornPointList[Board.RobotBpLevel1[0]], Board.RobotRandomBornPointWithBGLimit());
    });

    [Fact]
    public void RobotsRetireOneByOneAsThePlayerGrows()
    {
        var board = new RZManager();
        board.InitAINumCtrl();
        board.AINumCheck(499);
        Assert.True(board.AIResetCheck());

        Assert.Equal([10, 9, 8, 8], Enumerable.Range(0, 4).Select(_ => AllowedAt(2000)).ToList());
        Assert.Equal([false, false, false, true, true], Enumerable.Range(0, 5).Select(_ => board.AIResetCheck()).ToList());

        int AllowedAt(int coverage)
        {
            board.AINumCheck(coverage);
            return board.MaxAiNum;
        }
    }

    [Fact]
    public void TheReviveOddsGrowWithCoverage() => Isolated.Run(() =>
    {
        using GameRun game = Blank();
        foreach ((int cells, int percent) in new[] { (203, 0), (204, 30), (339, 50), (474, 70), (1015, 80), (1016, 100) })
        {
            SetLand(Me, cells);
            int offers = Enumerable.Range(0, 4000).Count(_ => Board.RandomIsRelive(Me));
            Assert.Equal(percent, offers / 40.0, tolerance: percent is 0 or 100 ? 0 : 3);
        }
    });

    [Fact]
    public void TiesRankTheHigherIdFirstAndLowRobotsAreHuntedMore() => Isolated.Run(() =>
    {
        using GameRun game = Blank();
        int ownRate = Me.BeAttackRate;
        foreach ((int id, int cells) in new[] { (1, 90), (3, 50), (7, 50), (2, 10) })
            SetLand(Board.GetPlayer(id), cells);

        Board.SortPlayerByScore();
        Assert.Equal(
            [1, 7, 3, 2, 12, 11, 10, 9, 8, 6, 5, 4],
            Enumerable.Range(1, 12).Select(rank => Board.GetPlayerByRank(rank).Id));
        Assert.Equal(3, Board.GetRankByPeerId(3));
        Assert.Equal((ownRate, 3, 33), (Me.BeAttackRate, Board.GetPlayer(7).BeAttackRate, Board.GetPlayer(4).BeAttackRate));
    });

    [Fact]
    public void AHeroWithoutLandDiesInThatFrame() => Isolated.Run(() =>
    {
        using GameRun game = Still();
        HexPlayer robot = Board.PlayerList.First(hero => hero is { isRobot: true, isOver: false, iconID: 1 });
        SetLand(robot, 0);
        game.Step(1);
        Assert.True(robot.isOver);
        Assert.Single(Scene.Require("deathEffectRoot").Children);

        game.Step(150);
        Assert.Empty(Scene.Require("deathEffectRoot").Children);
    });
}
