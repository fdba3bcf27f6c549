namespace Vantor.Tests.Core;

/// <summary>Starts matches and arranges their board by hand.</summary>
internal static class Boards
{
    /// <summary>A game with a match laid out, before its first frame.</summary>
    public static GameRun LayOut(int chapter = 0)
    {
        var game = InLobby();
        Enter(chapter);
        return game;
    }

    /// <summary>A laid-out match whose heroes own nothing.</summary>
    public static GameRun Blank(int chapter = 0)
    {
        var game = LayOut(chapter);
        Wipe();
        return game;
    }

    /// <summary>A running match in which every hero stands still, so that only the test changes the board.</summary>
    public static GameRun Still(int chapter = 0)
    {
        var game = LayOut(chapter);
        foreach (var hero in Match.PlayerList)
        {
            hero.SpeedRate = 0;
        }

        RemoveProps();
        game.Step(5);
        return game;
    }

    public static void Enter(int chapter)
    {
        PlayerData.m_Instance.SetDefaultScene(chapter);
        PlayerData.m_Instance.SetCurChapter(chapter);
        Match.SetGameMode(chapter == Arena.PropChapter ? E_RzModoType.ePropMode : E_RzModoType.eNormalMode);
        MatchLauncher.StartMatch();
    }

    public static void RemoveProps()
    {
        Match.PropList.ForEach(prop => prop.Release());
        Match.PropList.Clear();
    }

    public static void Wipe()
    {
        foreach (var cell in Cells.Where(cell => !cell.CheckIsCouldBorn()))
        {
            Match.DealGridWithInfo(cell.GridIndex.Index, trailId: 0, ownerId: 0);
        }
    }

    /// <summary>Gives a hero free cells, or frees some of its own, until it owns exactly this many.</summary>
    public static void SetLand(HexPlayer hero, int count)
    {
        foreach (var point in hero.CoverGridList.Values.Skip(count).ToList())
        {
            Match.DealGridWithInfo(point.Index, trailId: 0, ownerId: 0);
        }

        foreach (var cell in Cells.Where(cell => cell.state == E_RZGrid_State.StandBy).Take(count - hero.GetCoverLandCount()))
        {
            Match.ChangeGridToBelong(cell.GridIndex, hero.Id);
        }
    }

    public static void Place(HexPlayer hero, int x, int y)
    {
        hero.Pos = Match.GetPositionByGridIndex(x, y);
        hero.InitPoint();
    }

    public static (int X, int Y) Pair(this GridPoint point) => (point.x, point.y);
}
