namespace Vantor.Tests.UI;

public class BackKeyTests
{
    private const string ButtonSound = "audio_btn";

    /// <summary>Each screen that the back key closes: the way to it, its button, and the screen that it gives back.</summary>
    private static readonly Dictionary<string, Route> Routes = new()
    {
        ["mission board"] = new(Lobby, game => game.Tap<UGUI_Hall>("mission"), nameof(UGUI_MissionDes), "board/close"),
        ["shop"] = new(Lobby, OpenShop, nameof(UGUI_Shop), "board/close/click"),
        ["shop under flying coins"] = new(LobbyAfterGift, OpenShop, nameof(UGUI_Shop), "board/close/click"),
        ["free coins in the lobby"] = new(
            Lobby, game => game.Tap<UGUI_Hall>("top/goldboard/add/click"), nameof(UGUI_Award), "board/close/click"),
        ["free coins in the shop"] = new(
            ShopStart, game => game.Tap<UGUI_Shop>("board/freeCoin"), nameof(UGUI_Award), "board/close/click",
            nameof(UGUI_Shop)),
        ["prop-mode offer"] = new(PropPage, game => game.Tap<UGUI_Hall>("Play"), nameof(UGUI_UnlockProp), "board/close"),
        ["low-memory warning over the settings"] = new(
            SettingsStart, _ => ABUIManager.m_Instance.OpenUI<UGUI_NoMemory>(nameof(UGUI_NoMemory)),
            nameof(UGUI_NoMemory), "board/page1/ok", nameof(UGUI_Set)),
        ["breakdown of the coins"] = new(
            QuietResults, game => game.Tap<UGUI_End>("earn/title/help"), nameof(UGUI_EndInfo), "board/page1/ok",
            nameof(UGUI_End)),
        ["offer to skip a mission"] = new(
            MissionToSkip, FailTheMissionAgain, nameof(UGUI_Jump), "board/no/up", nameof(UGUI_End)),
    };

    [Theory]
    [InlineData("mission board")]
    [InlineData("shop")]
    [InlineData("shop under flying coins")]
    [InlineData("free coins in the lobby")]
    [InlineData("free coins in the shop")]
    [InlineData("prop-mode offer")]
    [InlineData("low-memory warning over the settings")]
    [InlineData("breakdown of the coins")]
    [InlineData("offer to skip a mission")]
    public void Escape_closes_a_screen_as_its_button_does_and_a_quick_second_press_closes_nothing_more(string screen) =>
        Isolated.Run(() =>
        {
            var route = Routes[screen];
            using var game = route.Start();
            route.Open(game);
            var tapped = Close(game, route, panel => game.Tap(panel.Child(route.Button)));
            route.Open(game);
            var pressed = Close(game, route, _ => game.Press(Key.Escape));
            Assert.Equal(tapped, pressed);
        });

    [Fact]
    public void Escape_leaves_a_popup_without_its_close_button_a_match_and_the_revive_offer_alone() => Isolated.Run(() =>
    {
        using var game = InLobby();
        game.Tap<UGUI_Hall>("mid/awardTimer");
        var gift = game.Await<UGUI_Award>();
        game.Press(Key.Escape);
        game.Wait(1);
        Assert.True(IsShown<UGUI_Award>() && !gift.CheckIsLock());
        game.Tap<UGUI_Award>("board/page2/video");
        game.Await<UGUI_Hall>();

        game.StartMatch();
        game.Press(Key.Escape);
        game.Wait(1);
        Assert.True(Match.IsGaming && IsShown<UGUI_GameRun>());

        RZManager.m_Instance.ChangeAllGrid(E_RZGrid_State.Belong, Hero.Id);
        game.Step(2);
        Hero.Over(isPlayerAudio: true);
        game.Await<UGUI_Undead>();
        game.Press(Key.Escape);
        game.Wait(1);
        Assert.True(IsShown<UGUI_Undead>() && Hero.IsDown);
    });

    /// <summary>
    /// Closes the screen, presses Escape again two frames later, and tells what was heard and what is left on show
    /// once the screen behind takes input again.
    /// </summary>
    private static string Close(GameRun game, Route route, Action<UIBase> close)
    {
        var panel = AwaitInput(game, route.Panel);
        var soundsBefore = ButtonSounds();
        close(panel);
        game.Step(2);
        game.Press(Key.Escape);
        var sounds = ButtonSounds().Except(soundsBefore).Count();
        game.WaitUntil(() => !panel.resource.Active, seconds: 2);
        AwaitInput(game, route.Under);
        return $"{sounds} button sounds; on show: {string.Join(", ", ShownPanels())}";
    }

    private static UIBase AwaitInput(GameRun game, string name)
    {
        var panel = default(UIBase);
        game.WaitUntil(
            () => (panel = ABUIManager.m_Instance.GetUI<UIBase>(name)) is { resource.Active: true, isLock: false }
                && panel.state is UIBase.UIState.Run or UIBase.UIState.None,
            what: $"{name} takes input");
        return panel!;
    }

    private static List<SoundSource> ButtonSounds() =>
        [.. Scene.Require("AudioManager/SoundRoot").GetAllInTree<SoundSource>().Where(sound => sound.Clip?.Name == ButtonSound)];

    private static IEnumerable<string> ShownPanels() =>
        ABUIManager.m_Instance.InstanceList
            .Where(entry => entry.Value.resource.Active)
            .Select(entry => entry.Value.CheckIsLock() ? entry.Key + " (locked)" : entry.Key)
            .Order();

    private static GameRun Lobby() => InLobby();

    private static void OpenShop(GameRun game) => game.Tap<UGUI_Hall>("shop");

    private static GameRun LobbyAfterGift()
    {
        var game = InLobby();
        game.Tap<UGUI_Hall>("mid/awardTimer");
        game.Tap<UGUI_Award>("board/page2/video");
        game.Await<UGUI_Hall>();
        Assert.True(IsShown<UGUI_Coins>());
        return game;
    }

    private static GameRun ShopStart()
    {
        var game = InLobby();
        OpenShop(game);
        return game;
    }

    private static GameRun PropPage()
    {
        var game = InLobby();
        game.Turn("right", times: UGUI_Hall.PropPage);
        return game;
    }

    private static GameRun SettingsStart()
    {
        var game = InLobby();
        game.Tap<UGUI_Hall>("bottom/grid/set");
        game.Await<UGUI_Set>();
        return game;
    }

    private static GameRun QuietResults()
    {
        var game = InLobby();
        Missions.ShowMission(false);
        game.LoseMatch();
        return game;
    }

    private static GameRun MissionToSkip()
    {
        var game = InLobby();
        Missions.SetCurMission(2);
        return game;
    }

    private static void FailTheMissionAgain(GameRun game)
    {
        if (IsShown<UGUI_End>())
        {
            game.LeaveResults();
        }

        game.FailMission();
    }

    private sealed record Route(
        Func<GameRun> Start, Action<GameRun> Open, string Panel, string Button, string Under = nameof(UGUI_Hall));
}
