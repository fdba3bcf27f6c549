/*
 * Checks that Escape does what a tap on a popup's own button does. A Route tells how to start a
 * game, open the popup and close it, and which screen must take input afterwards. Close performs
 * either way of closing and sums up the outcome as text, so the theory needs only to compare two
 * strings. The number of button sounds is asserted inside Close, not compared. A second test
 * covers the places where Escape must change nothing.
 */
namespace Vantor.Tests.UI;

public class BackKeyTests
{
    /// <summary>
    /// ButtonSounds finds the sounds of a press by this clip name.
    /// </summary>
    private const string ButtonSound = "audio_btn";

    /// <summary>Stands for the device's page over the paused game in place of a panel's name.</summary>
    private const string DevicePage = "device page";

    /// <summary>
    /// The guide is an object inside the lobby and not a panel of its own, so AwaitPopup looks it
    /// up there instead of asking the UI manager.
    /// </summary>
    private const string ControlGuide = nameof(UGUI_Hall) + "/newGuide";
    private const int TrailMission = 2;

    /// <summary>
    /// Each popup and screen that Escape leads on from: the way to it, the popup, the button that Escape must press, and
    /// the screen that it gives back.
    /// </summary>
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
            nameof(UGUI_NoMemory), "board/page1/ok", nameof(UGUI_Set), Sounds: 0),
        ["breakdown of the coins"] = new(
            QuietResults, game => game.Tap<UGUI_End>("earn/title/help"), nameof(UGUI_EndInfo), "board/page1/ok",
            nameof(UGUI_End)),
        ["offer to skip a mission"] = new(
            MissionToSkip, FailTheMissionAgain, nameof(UGUI_Jump), "board/no/up", nameof(UGUI_End)),
        ["tutorial's end board"] = new(SettingsStart, PlayTutorial, nameof(UGUI_GameTu), "mask/btn", nameof(UGUI_Set)),
        ["steering guide"] = new(BeforeGuide, PlayAndReturn, ControlGuide, "btn", Once: true),
        ["tip for the prop mode"] = new(
            BeforePropTip, PlayAndReturn, nameof(UGUI_MessageBox), "board/page1/ok", Once: true),
        ["island unlocked"] = new(Lobby, WinFirstIsland, nameof(UGUI_MessageBox), "board/page1/ok", Once: true),
        ["coins from the gift box"] = new(
            Lobby, game => game.Tap<UGUI_Hall>("mid/awardTimer"), nameof(UGUI_Award), "board/page2/video", Once: true),
        ["daily coins"] = new(
            () => InLobby(takesDailyGift: true), PlayAndReturn, nameof(UGUI_Award), "board/page2/video", Once: true),
        ["new trail"] = new(Lobby, WinTrailMission, nameof(UGUI_Mission), "board/page1/ok", nameof(UGUI_End), Once: true),
        ["pay for missions done before"] = new(
            Lobby, OpenMissionPay, nameof(UGUI_MissionReward), "board/page1/ok"),
        ["super-bonus reels"] = new(QuietLobby, WinBonus, nameof(UGUI_Bonus), "board/page1/ok", nameof(UGUI_End)),
        ["rating"] = new(AtRating, _ => { }, nameof(UGUI_Rate), "board/page1/ok", Once: true, Sounds: 0),
        ["settings"] = new(Lobby, game => game.Tap<UGUI_Hall>("bottom/grid/set"), nameof(UGUI_Set), "back"),
        ["controls"] = new(Lobby, game => game.Tap<UGUI_Hall>("bottom/grid/ctrl"), nameof(UGUI_Control), "back"),
        ["video closed early"] = new(Lobby, StartVideo, DevicePage, "close", nameof(UGUI_Award)),
        ["no mailbox yet"] = new(Lobby, game => game.Tap<UGUI_Hall>("bottom/grid/mail"), DevicePage, "board/ok"),
        ["thanks for rating"] = new(Lobby, game => game.Tap<UGUI_Hall>("bottom/grid/rate"), DevicePage, "board/ok"),
        ["best scores"] = new(Lobby, game => game.Tap<UGUI_Hall>("bottom/grid/leaderboard"), DevicePage, "board/ok"),
        ["privacy page"] = new(SettingsStart, OpenPrivacy, DevicePage, "board/close", nameof(UGUI_Set)),
    };

    /// <summary>
    /// The names are keys of Routes. One without a route fails on the lookup, and a route that is
    /// not named here is not tested.
    /// </summary>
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
    [InlineData("tutorial's end board")]
    [InlineData("steering guide")]
    [InlineData("tip for the prop mode")]
    [InlineData("island unlocked")]
    [InlineData("coins from the gift box")]
    [InlineData("daily coins")]
    [InlineData("new trail")]
    [InlineData("pay for missions done before")]
    [InlineData("super-bonus reels")]
    [InlineData("rating")]
    [InlineData("settings")]
    [InlineData("controls")]
    [InlineData("video closed early")]
    [InlineData("no mailbox yet")]
    [InlineData("thanks for rating")]
    [InlineData("best scores")]
    [InlineData("privacy page")]
    public void Escape_presses_the_button_that_leads_on_and_a_quick_second_press_reaches_nothing_below(string popup)
    {
        // A popup that shows once in a game is met in two games, one for the tap and one for the key.
        var (tapped, pressed) = Routes[popup].Once
            ? (Isolated.Run(() => OpenAndClose(popup, byKey: false)), Isolated.Run(() => OpenAndClose(popup, byKey: true)))
            : Isolated.Run(() => TapThenPress(popup));
        // Equal text means the same coins earned, the same trail in use and the same panels on
        // show, locked or not.
        Assert.Equal(tapped, pressed);
    }

    [Fact]
    public void Escape_leaves_the_tutorials_steps_a_match_and_the_revive_offer_alone() => Isolated.Run(() =>
    {
        using var game = InLobby();
        game.Tap<UGUI_Hall>("bottom/grid/set");
        game.Tap<UGUI_Set>("grid/help");
        game.WaitUntil(() => Shows<UGUI_GameTu>(PlayerSteps.Hand) && !Match.IsGaming);
        game.Press(Key.Escape);
        game.Wait(1);
        // The hand still waits and no fade has begun, so the key neither moved the tutorial on nor
        // started to leave it.
        Assert.True(Shows<UGUI_GameTu>(PlayerSteps.Hand) && !FadeManager.m_Instance.IsStart);
        game.Tap<UGUI_GameTu>("top/skip");
        game.Tap<UGUI_Set>("back");
        game.Await<UGUI_Hall>();

        game.StartMatch();
        game.Press(Key.Escape);
        game.Wait(1);
        Assert.True(Match.IsGaming && IsShown<UGUI_GameRun>());

        // The hero is given all the land, and two frames pass, before he is brought down; the
        // revive offer is then awaited.
        RZManager.m_Instance.ChangeAllGrid(E_RZGrid_State.Belong, Hero.Id);
        game.Step(2);
        Hero.Over(isPlayerAudio: true);
        game.Await<UGUI_Undead>();
        game.Press(Key.Escape);
        game.Wait(1);
        Assert.True(IsShown<UGUI_Undead>() && Hero.IsDown);
    });

    /// <summary>
    /// Runs one way of closing in a game of its own. The caller wraps it in Isolated.Run, so that
    /// the tap and the key both meet a popup that has not been shown yet.
    /// </summary>
    private static string OpenAndClose(string popup, bool byKey)
    {
        var route = Routes[popup];
        using var game = route.Start();
        route.Open(game);
        return Close(game, route, byKey);
    }

    /// <summary>
    /// Opens the popup twice in one game, so Open has to work both from the route's start and from
    /// the screen that the first closing leaves. The coins are compared as gains, which lets the
    /// second round begin with more of them.
    /// </summary>
    private static (string Tapped, string Pressed) TapThenPress(string popup)
    {
        var route = Routes[popup];
        using var game = route.Start();
        route.Open(game);
        var tapped = Close(game, route, byKey: false);
        route.Open(game);
        return (tapped, Close(game, route, byKey: true));
    }

    /// <summary>
    /// Closes the popup with its button or with Escape, then two frames later taps where the button was and presses Escape,
    /// as a quick second press would, and tells what was heard, what it earned and what is left on show once the screen
    /// behind takes input again.
    /// </summary>
    private static string Close(GameRun game, Route route, bool byKey)
    {
        var popup = AwaitPopup(game, route.Popup);
        var button = popup.Child(route.Button);
        // The place is noted before the press, since the button may be gone by the time of the
        // second tap.
        var where = GameRun.PositionOf(button);
        // Sources that are there already are left out, so a sound still ringing from the way to
        // the popup does not count.
        var earlierSounds = ButtonSounds().ToHashSet();
        var heard = new HashSet<SoundSource>();
        var coinsBefore = Profile.GetGoldNum();
        // The device's page plays its taps from a source of its own named tap, outside the sound
        // root that ButtonSounds searches.
        var pageTaps = popup.GetAllInTree<SoundSource>().Where(sound => sound.Owner.Name == "tap").ToList();
        // Listening starts before the press, so that its first frame is heard too. The set holds
        // sources, so one that plays for several frames counts once.
        game.Stepped += Listen;
        if (byKey)
        {
            game.Press(Key.Escape);
        }
        else
        {
            game.Tap(button);
        }

        // Two frames after the press the popup may still be closing. If the second tap or key
        // reached another button, its sound would raise the count, 2 instead of 1, and the text
        // might differ as well.
        game.Step(2);
        game.TapAt(where);
        game.Press(Key.Escape);
        game.Step(2);
        // Listening ends here, so whatever plays while the screen behind comes back is not
        // counted.
        game.Stepped -= Listen;
        // A closed popup may be destroyed or merely hidden, and either will do.
        game.WaitUntil(() => popup.IsDestroyed || !popup.ActiveInTree, seconds: 2);
        AwaitInput(game, route.Under);
        // A silent button has a route with 0 sounds, so there a sound from either press fails the
        // test.
        Assert.True(heard.Count == route.Sounds, $"{heard.Count} button sounds for {(byKey ? "Escape" : "a tap")}");
        return $"{Profile.GetGoldNum() - coinsBefore} coins more; trail {Profile.GetCurUseTrailId()}; "
            + $"on show: {string.Join(", ", ShownPanels())}";

        // A sound is caught in every frame that it plays in, however soon it ends.
        void Listen() => heard.UnionWith(
            ButtonSounds().Where(sound => sound.IsPlaying && !earlierSounds.Contains(sound))
                .Concat(pageTaps.Where(sound => sound.IsPlaying)));
    }

    /// <summary>Waits until the popup takes input, and gives its object.</summary>
    private static SceneObject AwaitPopup(GameRun game, string popup)
    {
        // The page belongs to the device and has no panel state to ask for, so half a second is
        // given to it after the cover appears.
        if (popup == DevicePage)
        {
            game.WaitUntil(() => Cover.IsShown, what: "the device's page is shown");
            game.Wait(0.5f);
            return CoverPage;
        }

        if (popup == ControlGuide)
        {
            var guide = Hall.Child("newGuide");
            game.WaitUntil(() => guide.ActiveInTree && Hall.state is UIBase.UIState.Run, what: "the guide is shown");
            return guide;
        }

        // The panel is returned as its scene object, so that Close can treat panels, the guide and
        // the device's page alike.
        return AwaitInput(game, popup).resource;
    }

    /// <summary>
    /// Waits until the panel exists, is active and unlocked, and is in state Run or None. The last
    /// "or" belongs to the pattern on the state, so None does not excuse a locked panel. The lambda
    /// looks the panel up again on each poll, and the one that passed is returned.
    /// </summary>
    private static UIBase AwaitInput(GameRun game, string name)
    {
        var panel = default(UIBase);
        game.WaitUntil(
            () => (panel = ABUIManager.m_Instance.GetUI<UIBase>(name)) is { resource.Active: true, isLock: false }
                && panel.state is UIBase.UIState.Run or UIBase.UIState.None,
            what: $"{name} takes input");
        return panel!;
    }

    /// <summary>
    /// A source without a clip has no name to match and is passed over.
    /// </summary>
    private static List<SoundSource> ButtonSounds() =>
        [.. Scene.Require("AudioManager/SoundRoot").GetAllInTree<SoundSource>().Where(sound => sound.Clip?.Name == ButtonSound)];

    /// <summary>
    /// The names are sorted, so the order in which panels were created cannot make two equal
    /// outcomes differ. A locked panel is marked, which tells a screen that never got its input
    /// back from one that did.
    /// </summary>
    private static IEnumerable<string> ShownPanels() =>
        ABUIManager.m_Instance.InstanceList
            .Where(entry => entry.Value.resource.Active)
            .Select(entry => entry.Value.CheckIsLock() ? entry.Key + " (locked)" : entry.Key)
            .Order();

    private static GameRun Lobby() => InLobby();

    private static void OpenShop(GameRun game) => game.Tap<UGUI_Hall>("shop");

    private static void PlayAndReturn(GameRun game) => PlayerSteps.PlayAndReturn(game);

    /// <summary>
    /// Takes the gift first, so that the coins are still flying when the lobby takes input. The
    /// assertion guards that premise: without the coins panel this would be the plain shop route
    /// again. As with the other starting methods, the caller disposes of the game.
    /// </summary>
    private static GameRun LobbyAfterGift()
    {
        var game = InLobby();
        game.Tap<UGUI_Hall>("mid/awardTimer");
        game.Tap<UGUI_Award>("board/page2/video");
        game.Await<UGUI_Hall>();
        Assert.True(IsShown<UGUI_Coins>());
        return game;
    }

    /// <summary>
    /// The shop is opened here and not in the route's Open, because closing the free coins leads
    /// back to the shop, where the second round starts.
    /// </summary>
    private static GameRun ShopStart()
    {
        var game = InLobby();
        OpenShop(game);
        return game;
    }

    private static GameRun PropPage()
    {
        var game = InLobby();
        // The lobby starts on page 0, so the page's number is also the count of turns to it.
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

    /// <summary>
    /// Loses with the missions hidden, so that the results stand alone and their help button can be
    /// reached.
    /// </summary>
    private static GameRun QuietResults()
    {
        var game = QuietLobby();
        game.LoseMatch();
        return game;
    }

    /// <summary>The lobby of a player who keeps the missions out of sight, so that none comes between the results.</summary>
    private static GameRun QuietLobby()
    {
        var game = InLobby();
        Missions.ShowMission(false);
        return game;
    }

    private static GameRun MissionToSkip()
    {
        var game = InLobby();
        Missions.SetCurMission(2);
        return game;
    }

    /// <summary>A player just past the tutorial, who has not yet been told of the other controls.</summary>
    private static GameRun BeforeGuide()
    {
        // The state is set by hand instead of through InLobby, because the guide must still be
        // due.
        var game = GameRun.Start();
        Profile.FinishFirstPlay();
        LineAdsManager.m_Instance.InitPlaceMent(0);
        game.WaitUntil(() => Global.m_Instance.isInitMap);
        // The daily coins also come up on the return from a match, so they are marked as taken to
        // leave that moment to the guide.
        Profile.IsDailyGetGold = true;
        return game;
    }

    /// <summary>
    /// Counts four matches, and the one that the route's Open then plays brings up the tip.
    /// </summary>
    private static GameRun BeforePropTip()
    {
        var game = InLobby();
        for (var match = 0; match < 4; match++)
        {
            Profile.SendPlayCount();
        }

        return game;
    }

    /// <summary>
    /// Four matches and five more make nine, and the one played here brings up the rating. The
    /// popup is therefore open when the game is handed over, which is why its route has nothing to
    /// do in Open.
    /// </summary>
    private static GameRun AtRating()
    {
        var game = BeforePropTip();
        for (var match = 0; match < 5; match++)
        {
            Profile.SendPlayCount();
        }

        // The prop-mode tip is due from the fifth match on, so it is marked as seen or it could
        // come up in place of the rating.
        Profile.FinishTipsForPropMode();
        game.PlayAndReturn();
        return game;
    }

    private static void FailTheMissionAgain(GameRun game)
    {
        // In the second round the results of the failed mission are still on show, and the next
        // match can be started only from the lobby.
        if (IsShown<UGUI_End>())
        {
            game.LeaveResults();
        }

        game.FailMission();
    }

    private static void PlayTutorial(GameRun game)
    {
        game.Tap<UGUI_Set>("grid/help");
        // Four taps finish the steps: they close a loop and then cut the robot's trail. The end
        // board follows, and gets half a second to settle before its button is pressed.
        game.TapTheHand(times: 4);
        game.WaitUntil(() => Shows<UGUI_GameTu>("mask"));
        game.Wait(0.5f);
    }

    private static void WinFirstIsland(GameRun game)
    {
        var chapter = Profile.GetChapter(0);
        // The island's goal is written as already reached, so the next return from a match
        // announces the unlocking whatever that match covers.
        chapter.WritCoverRage(chapter.GetAimCoverage());
        game.PlayAndReturn();
    }

    private static void WinTrailMission(GameRun game)
    {
        Missions.SetCurMission(TrailMission);
        game.StartMatch();
        // One kill is enough for this mission. Ending the hero's run then brings the results, with
        // the new trail's panel over them.
        Hero.ChangeKills(1);
        Hero.Over(isPlayerAudio: true);
    }

    private static void OpenMissionPay(GameRun game)
    {
        // The panel is opened directly, so the lobby is locked by hand. Close waits for an
        // unlocked lobby, and so also proves that closing this panel releases it.
        game.Await<UGUI_Hall>().Lock();
        ABUIManager.m_Instance.OpenUI<UGUI_MissionReward>(nameof(UGUI_MissionReward), paras: [2]);
    }

    private static void WinBonus(GameRun game)
    {
        // The second round begins on the results that the reels gave back, so these are left
        // before another match is lost.
        if (IsShown<UGUI_End>())
        {
            game.LeaveResults();
        }

        game.LoseMatch(withBonus: true);
    }

    private static void StartVideo(GameRun game)
    {
        // A video closed early gives back the coins panel, so in the second round it is open
        // already and the lobby's button is out of reach.
        if (!IsShown<UGUI_Award>())
        {
            game.Tap<UGUI_Hall>("top/goldboard/add/click");
        }

        game.Tap<UGUI_Award>("board/page1/video");
    }

    // The settings let the privacy page open only once in a short while.
    private static void OpenPrivacy(GameRun game)
    {
        game.Wait(3);
        game.Tap<UGUI_Set>("grid/privacy");
    }

    /// <param name="Popup">A panel's name, the control guide, or the device's page.</param>
    /// <param name="Button">Its path under the popup.</param>
    /// <param name="Once">The popup shows only once in a game.</param>
    /// <param name="Sounds">How many button sounds the press gives: one, or none for a button that is silent.</param>
    private sealed record Route(
        Func<GameRun> Start,
        Action<GameRun> Open,
        string Popup,
        string Button,
        string Under = nameof(UGUI_Hall),
        bool Once = false,
        int Sounds = 1);
}
