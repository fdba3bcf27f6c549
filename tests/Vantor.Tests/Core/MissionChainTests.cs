/*
 * Checks the mission chain as a whole: how it advances, how skipping ends it, and whether its
 * catalogue can be played in the order given. Each test starts a game inside Isolated.Run, because
 * the missions, the profile and the notice queue are singletons that change one another. Chain
 * reads the catalogue from the running game, and the tests either push figures through the profile
 * or inspect the missions directly.
 */
namespace Vantor.Tests.Core;

public class MissionChainTests
{
    private static MissionManager Missions => MissionManager.m_Instance;

    /// <summary>
    /// The query is lazy: it asks the current manager again at each enumeration, so it must be used
    /// while a game is running.
    /// </summary>
    private static IEnumerable<Mission> Chain => Enumerable.Range(0, Missions.GetMissionNum()).Select(Missions.GetMissionByIndex);

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_completed_mission_moves_the_chain_on_and_is_announced_when_notices_are_on(bool isShown) => Isolated.Run(() =>
    {
        using var game = GameRun.Start();
        var mission = Chain.First(m => m.missionType == Mission.MissionType.eCountGetCoin);
        Missions.SetCurMission(mission.index);
        Missions.ShowMission(isShown);
        // Raises the counter first, so that the zero expected below proves a reset.
        PlayerData.m_Instance.AddMissionCount();

        // Coins added without submitting must not count: with them, the rate after the next line
        // would be past 0.5.
        PlayerData.m_Instance.ChangeGoldNum(mission.aimNum, needSubmit: false);
        PlayerData.m_Instance.ChangeGoldNum(mission.aimNum / 2, needSubmit: true);
        Assert.Equal(0.5f, Missions.GetCurMissionRate());
        PlayerData.m_Instance.ChangeGoldNum(mission.aimNum, needSubmit: true);

        Assert.Equal(mission.index + 1, Missions.GetCurMissionIndex());
        Assert.Equal(mission.GetContent(), Missions.GetLastMissionDes());
        Assert.Equal(0, PlayerData.m_Instance.GetMissionCount());
        Assert.Equal(!isShown, Global.m_Instance.QNE_IsEmpty());
    });

    [Fact]
    public void The_end_of_a_real_match_counts_for_the_mission() => Isolated.Run(() =>
    {
        using var game = StoredProfile.Start("\"goldNum\": 0");
        game.WaitUntil(() => Global.m_Instance.isInitMap);
        var mission = Chain.First(m => m.missionType == Mission.MissionType.eCountCover);
        Missions.SetCurMission(mission.index);

        game.Tap("Canvas/UI/UGUI_Hall/Play");
        game.WaitUntil(() => RZManager.m_Instance.IsGaming);
        // No input follows the tap on Play; the match is left to end by itself.
        game.WaitUntil(() => ABUIManager.m_Instance.CheckIsActive(nameof(UGUI_End)), seconds: 90);

        // Without this, two zeros would satisfy the comparison below.
        Assert.NotEqual(0, mission.curNum);
        Assert.Equal(PlayerData.m_Instance.GetRecordData(MemoryData.MemoryType.CoverRate), mission.curNum);
    });

    [Fact]
    public void Skipping_the_whole_chain_grants_every_trail_and_ends_it() => Isolated.Run(() =>
    {
        using var game = GameRun.Start();
        var trails = TrailManager.m_Instance;

        var endings = Chain.Select(_ => Missions.JumpMission(MissionManager.FromSkipOffer)).ToList();

        // The index is zero-based, so it is the 125th skip that reports the end.
        Assert.Equal(124, endings.IndexOf(true));
        Assert.Equal(Enumerable.Range(0, trails.GetTrailCount()), trails.mHaveOwnList);
        Assert.True(trails.isGetNewTrail);
        Assert.Equal(124, trails.GetNewTrail()!.missionIndex);
        Assert.Equal(trails.GetNewTrailId, PlayerData.m_Instance.CheckShopHaveNewItemId());
        Assert.True(Global.m_Instance.QNE_IsEmpty());
        // A skipped mission is passed over without being marked as finished.
        Assert.DoesNotContain(Chain, mission => mission.isFinish);

        // Coins that arrive after the end must find no mission to act on.
        Missions.SubmitCoins(1000);
        Assert.Equal((Mission.MissionType.eNone, ""), (Missions.GetCurMissionType(), Missions.GetCurMissionDes()));
    });

    [Fact]
    public void The_chain_uses_every_kind_of_mission_and_asks_for_no_scene_before_opening_it() => Isolated.Run(() =>
    {
        using var game = GameRun.Start();
        // Types with "In" in their name are tied to a scene and share the Family of the plain
        // type. The comparison is case-sensitive, so the "in" of eSingle does not match.
        var families = Enum.GetValues<Mission.MissionType>().Where(type => !$"{type}".Contains("In"));
        Assert.Equal([Mission.MissionType.eNone], families.Except(Chain.Select(mission => mission.Family)));

        foreach (var scene in new[] { 1, 2 })
        {
            var goal = PlayerData.m_Instance.GetChapter(scene - 1).GetAimCoverage();
            // Ahead of the first mission in a scene there must be one that demands the previous
            // chapter's coverage goal in a single match, or the chain could ask for a scene that
            // is still closed.
            Assert.Contains(
                Chain.TakeWhile(mission => mission.HallScene != scene),
                m => m.HallScene == scene - 1 && m.Family == Mission.MissionType.eSingleCover && m.extDatas[0] >= goal);
        }
    });

    [Fact]
    public void No_mission_asks_for_a_prop_before_its_stage() => Isolated.Run(() =>
    {
        using var game = GameRun.Start();
        PropCreateBase[] stages = [new PropCreate1(), new PropCreate2(), new PropCreate3(), new PropCreate4(), new PropCreate5()];
        const int matchesPerStage = 5;
        var propMatches = 0;

        // Every mission of the prop mode takes at least one match there.
        foreach (var mission in Chain.Where(mission => mission.GetContent().StartsWith("Prop Fair")))
        {
            // The counter rises for all prop missions, not only those naming a prop. The seventh
            // sees 6 / 5 = 1 and so gets PropCreate2; the last stage serves the rest.
            var stage = stages[Math.Min(propMatches++ / matchesPerStage, stages.Length - 1)];
            if (mission.missionType is Mission.MissionType.eSingleUseOneProp or Mission.MissionType.eCountUseOneProp)
            {
                // A thousand draws stand in for the stage's list of possible props.
                Assert.Contains(mission.extDatas[0], Enumerable.Range(0, 1000).Select(_ => (int)stage.RandomType()));
            }
        }

        // If no content began with the prefix, the loop would check nothing and still pass.
        Assert.NotEqual(0, propMatches);
    });

    [Fact]
    public void Every_mission_has_the_parameters_that_its_rule_reads() => Isolated.Run(() =>
    {
        using var game = GameRun.Start();

        foreach (var mission in Chain)
        {
            var match = new MatchFigures { HallScene = mission.HallScene ?? 0, UsesByProp = new int[11] };
            // Full coverage and many coins carry the combined rules past their first condition, so
            // that they also read their later parameters; a missing one would throw.
            Assert.Null(Record.Exception(() => mission.submit(match with { Coverage = 10000, Coins = 9999 })));
        }
    });
}
