namespace Vantor.Harness;

/// <summary>A running match of the real game that can be cleared and set up cell by cell.</summary>
public sealed class Arena : IDisposable
{
    public const int FirstChapter = 0;
    public const int ThirdChapter = 2;
    public const int PropChapter = 3;

    /// <summary>The column and row of the board's centre.</summary>
    public const int Centre = 48;

    public Arena(int chapter, RunOptions? options = null)
    {
        Game = PlayerSteps.InLobby(options: options);
        Begin(chapter);
    }

    public GameRun Game { get; }

    /// <summary>A match whose board is empty but for the player's hero, standing still on seven cells in a far corner.</summary>
    public static Arena Empty(int chapter = FirstChapter, RunOptions? options = null)
    {
        var arena = new Arena(chapter, options);
        arena.Clear();
        return arena;
    }

    public static RZGrid Cell(int x, int y) => Match.GridList[y][x];

    /// <summary>Hands a hero a prop and has it used.</summary>
    public static void Fire(HexPlayer hero, PropBase.PropType type)
    {
        hero.GetProp((int)type);
        hero.UseProp();
    }

    public void Begin(int chapter)
    {
        Hall.PlayGame(chapter);
        Game.WaitUntil(() => Match.IsGaming);
    }

    /// <summary>Takes the robots and props off the board for good, and the player's hero out of the way.</summary>
    public void Clear()
    {
        foreach (var robot in Match.PlayerList.Skip(1))
        {
            robot.Over(isPlayerAudio: false);
        }

        TimeTaskManager.m_Instance.Clear(RZManager.MatchTaskTrack);
        Match.WaitForBornPlayerList.Clear();
        HeroAiTaskManager.m_Instance.Clear();
        Match.PropList.ForEach(prop => prop.Release());
        Match.PropList.Clear();
        (Match.GetGameModeBase() as RzModeProp)?.PropExtensionContainer.Clear(true);
        Match.ClearPropUsePoint();
        Game.Wait(0.4f);
        PutMe(30, 88);
    }

    /// <summary>Moves the player's hero and its land. It stands still, facing east, until its speed rate is set.</summary>
    public HexPlayer PutMe(int x, int y, int thickness = 2)
    {
        foreach (var cell in Hero.CoverGridList.Values)
        {
            Match.ChangeGridToStandBy(cell);
        }

        Hero.ClearCoverPointList();
        Hero.BornPoint.Set(x, y);
        Hero.Pos = Match.GetPositionByGridIndex(x, y);
        Hero.InitPoint();
        Hero.ForceSetMoveDir(Vector3.UnitX);
        Match.CreateBaseLand(x, y, thickness, Hero.Id);
        return Settle(Hero);
    }

    /// <summary>Brings a robot back without its mind. It faces east and goes only where it is taken.</summary>
    public HexPlayer PutPuppet(int id, int x, int y, int thickness = 2)
    {
        Match.GetPlayer(id).SetPlayerInfo($"Puppet {id}", id);
        return PutRobot(id, x, y, thickness);
    }

    public HexPlayer PutRobot(int id, int x, int y, int thickness = 2)
    {
        Match.ResetPlayer(id, x, y, thickness, Vector3.UnitX);
        return Settle(Match.GetPlayer(id));
    }

    /// <summary>Takes a hero to a cell in one frame.</summary>
    public void Jump(HexPlayer hero, int x, int y)
    {
        hero.Pos = Match.GetPositionByGridIndex(x, y);
        Game.Step();
    }

    /// <summary>Takes a hero from cell to cell, one a frame, by a route such as "E3 NW W2".</summary>
    public void Walk(HexPlayer hero, string route)
    {
        foreach (var leg in route.Split(' '))
        {
            var compass = leg.TrimEnd("0123456789".ToCharArray());
            var direction = (HexDirection)Array.IndexOf(["W", "NW", "NE", "E", "SE", "SW"], compass);
            for (var steps = leg == compass ? 1 : int.Parse(leg[compass.Length..]); steps > 0; steps--)
            {
                var (x, y) = RZGrid.Step(hero.CurPoint.x, hero.CurPoint.y, direction);
                Jump(hero, x, y);
            }
        }
    }

    /// <summary>Drops a resting item of a kind on a hero, and lets a frame pass.</summary>
    public void Drop(PropBase.PropType type, HexPlayer hero)
    {
        Match.PropList.Add(PropBase.Create(type, new SceneObject("item"), Vector3.UnitX, 0, hero.Pos));
        Game.Step();

        // No replacement may drift in.
        Match.ResetPropPart();
    }

    public PlayerEndInfo AwaitResults()
    {
        Game.WaitUntil(IsShown<UGUI_End>);
        return Panel<UGUI_End>().mInfo;
    }

    public void Dispose() => Game.Dispose();

    private HexPlayer Settle(HexPlayer hero)
    {
        hero.SpeedRate = 0;
        Game.WaitUntil(() => !hero.isStartBlink);
        return hero;
    }
}
