namespace Vantor.Game.Core;

public sealed partial class RZManager
{
    public const int RobotCount = 11;

    /// <summary>The thickness of the local hero's starting land and of a robot's when it comes back: seven cells.</summary>
    public const int SmallLand = 2;

    private const int FirstRobotId = 2;
    private const int LastOuterRobotId = 6;
    private const int DefaultIconChance = 70;
    private const int RobotTrailChance = 30;
    private const int RobotTrailCount = 20;
    private const int DefaultBeAttackRate = 10;

    /// <summary>The weights of the robots' trails by trail id: the first is the commonest.</summary>
    private readonly List<int> trailRandomList = [.. Enumerable.Range(1, RobotTrailCount).Reverse()];

    /// <summary>Counts the layouts of the heroes; a crowded board takes several tries.</summary>
    public int pe { get; set; }

    /// <summary>The difficulty set that was drawn for this match.</summary>
    public DifficultBase Difficulty => PlayerData.m_Instance.GetDifficult()
        ?? throw new InvalidOperationException("A match needs a chapter to be chosen first.");

    public static float GetRate(int current, int total) => (float)current / total;

    /// <summary>The shop id of a new robot's look: mostly the default one, otherwise one that nobody wears.</summary>
    public static int DrawRobotIcon() => RandomExtension.RandomPercentResult(DefaultIconChance)
        ? RZHeroIconManager.DefaultId
        : RZHeroIconManager.m_Instance.FetchIconID();

    /// <summary>A new robot's trail effect; most have none.</summary>
    public Trail? DrawRobotTrail() => RandomExtension.RandomPercentResult(RobotTrailChance)
        ? TrailManager.m_Instance.GetTrail(RandomExtension.RandomMultiItem(trailRandomList))
        : null;

    /// <summary>Lays out a normal match, whichever mode is selected.</summary>
    public void SingleTest() => ((RzModeNormal)modeList[E_RzModoType.eNormalMode]).InitMap();

    /// <summary>Puts the eleven robots and then the local hero on the board, starting over until there is room for it.</summary>
    /// <param name="robotThickness">The thickness of a robot's starting land by its id.</param>
    /// <param name="findBornPoint">Searches the local hero's born point among the robots.</param>
    /// <param name="createLocalHero">Creates the local hero there.</param>
    public void LayOutHeroes(Func<int, int> robotThickness, Func<GridPoint> findBornPoint, Action<HeroSpawn> createLocalHero)
    {
        GridPoint born;
        while (true)
        {
            pe++;
            CreateRobots(robotThickness);
            born = findBornPoint();
            if (born.x != NotFound)
            {
                break;
            }

            DiscardRobots();
        }

        var icon = PlayerData.m_Instance.GetCurUseHeroIconID();
        createLocalHero(new HeroSpawn(LocalHeroId, born, SmallLand, icon, RandomExtension.RandomVector3In2D()));
        RobotBornPointLevelApart();
        ResetRanking();
    }

    /// <summary>Creates a robot with ragged land. One without a born point starts dead, in the respawn queue.</summary>
    public void SingleRandomCreatePlayer(HeroSpawn spawn, int beAttackRate, string displayName, int nameRow)
    {
        var robot = CreateHero(spawn, isRobot: true, beAttackRate, displayName);
        robot.SetNameIndex(nameRow);
        if (!CheckMode(E_RzModoType.eTutorial))
        {
            robot.SetTrail(DrawRobotTrail());
        }

        if (spawn.Cell.x == NotFound)
        {
            robot.isOver = true;
            AddBornQueue(spawn.Id);
        }
        else
        {
            RandomCreateBaseLand(spawn.Cell.x, spawn.Cell.y, spawn.Thickness, spawn.Id);
        }
    }

    /// <summary>Creates the local hero, blinking on its starting land.</summary>
    public void SingleCreatePlayer(HeroSpawn spawn)
    {
        var profile = PlayerData.m_Instance;
        var beAttackRate = profile.GetDifficult()?.GetPlayerBeAttackRate() ?? DefaultBeAttackRate;
        var hero = CreateHero(spawn, isRobot: false, beAttackRate, profile.GetPlayerName());
        hero.SetTrail(TrailManager.m_Instance.GetCurUseTrail());
        CreateBaseLand(spawn.Cell.x, spawn.Cell.y, spawn.Thickness, spawn.Id);
        hero.StartBlinkBegin();
    }

    /// <summary>The prop mode's local hero starts like any other.</summary>
    public void SinglePropCreatePlayer(HeroSpawn spawn) => SingleCreatePlayer(spawn);

    /// <summary>Creates a robot with plain land and no trail effect.</summary>
    public void CreatePlayer(HeroSpawn spawn, int beAttackRate, string displayName)
    {
        CreateHero(spawn, isRobot: true, beAttackRate, displayName);
        CreateBaseLand(spawn.Cell.x, spawn.Cell.y, spawn.Thickness, spawn.Id);
    }

    /// <summary>The local hero comes first in the list but is created last, on what room the robots have left.</summary>
    private void ReserveLocalSlot() => PlayerList.Add(null!);

    private void CreateRobots(Func<int, int> robotThickness)
    {
        ReserveLocalSlot();
        RZHeroIconManager.m_Instance.Except(PlayerData.m_Instance.GetCurUseHeroIconID());
        for (var id = FirstRobotId; id < FirstRobotId + RobotCount; id++)
        {
            var born = RandomBornPoint(isOutCircleRobot: id <= LastOuterRobotId);
            var icon = DrawRobotIcon();
            var name = NameManager.m_Instance.GetSingleName(out var nameRow);
            var spawn = new HeroSpawn(id, born, robotThickness(id), icon, Vector3.UnitY);
            SingleRandomCreatePlayer(spawn, BeAttackRatePerPlace * (id - FirstRobotId), name, nameRow);
        }
    }

    private void DiscardRobots()
    {
        RZHeroIconManager.m_Instance.Reset();
        ReleaseHeroes(from: 1);
        NameManager.m_Instance.Reset();
        ResetRandomSkinList();
        WaitForBornPlayerList.Clear();
    }

    private HexPlayer CreateHero(HeroSpawn spawn, bool isRobot, int beAttackRate, string displayName)
    {
        var body = _heroTemplate.Create(PlayerRoot);
        var line = _lineTemplate.Create().Require<Line>();
        var hero = new HexPlayer(body, line, spawn.Id, spawn.Cell.x, spawn.Cell.y, isRobot, battlePoint: 1, expandPoint: 1)
        {
            Pos = GetPostionByGridPoint(spawn.Cell),
        };
        hero.InitPoint();
        hero.SetSprite(GridResList[TrailPicture], GridResList[LandPicture]);
        if (isRobot)
        {
            PlayerList.Add(hero);
        }
        else
        {
            PlayerList[0] = hero;
        }

        hero.ForceSetMoveDir(spawn.Direction);
        hero.PeerId = spawn.Id;

        var icon = RZHeroIconManager.m_Instance.GetHeroInfoByShopId(spawn.IconId);
        hero.SetSkin(GetSkinById(icon));
        hero.SetPlayerName(displayName);
        hero.SetBeAttackRate(beAttackRate);
        hero.SetIcon(icon);
        return hero;
    }
}
