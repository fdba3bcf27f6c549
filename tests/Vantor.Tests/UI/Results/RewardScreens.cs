namespace Vantor.Tests.UI.Results;

/// <summary>The steps of a player that the tests of results, offers, coins and missions share.</summary>
internal static class RewardScreens
{
    /// <summary>A mission that asks for 1500 coins from any source.</summary>
    public const int CoinMission = 6;

    public static PlayerData Profile => PlayerData.m_Instance;

    public static MissionManager Missions => MissionManager.m_Instance;

    public static HexPlayer Hero => RZManager.m_Instance.GetMyPlayer();

    /// <summary>Starts in the lobby as a player who is past the tutorial and its hints.</summary>
    public static GameRun InLobby(int coins = 0, RunOptions? options = null, bool takesDailyGift = false)
    {
        var game = GameRun.Start(options);
        Profile.FinishFirstPlay();
        Profile.FinishGuideToCtrl();
        LineAdsManager.m_Instance.InitPlaceMent(0);
        Profile.ChangeGoldNum(coins - Profile.GetGoldNum(), needSubmit: false);
        Panel<UGUI_Hall>().UpdateGold();
        game.WaitUntil(() => Global.m_Instance.isInitMap);
        Profile.IsDailyGetGold = !takesDailyGift;
        return game;
    }

    public static T Panel<T>() where T : UIBase => ABUIManager.m_Instance.RequireUI<T>();

    public static bool IsShown<T>() => ABUIManager.m_Instance.CheckIsActive(typeof(T).Name);

    public static string TextOf<T>(string path) where T : UIBase => Panel<T>().Child<Text>(path).Value;

    /// <summary>Waits until a panel is on show and takes input.</summary>
    public static T Await<T>(this GameRun game) where T : UIBase
    {
        game.WaitUntil(
            () => IsShown<T>() && !Panel<T>().CheckIsLock() && Panel<T>().state is UIBase.UIState.Run or UIBase.UIState.None,
            what: $"{typeof(T).Name} takes input");
        return Panel<T>();
    }

    public static void Tap<T>(this GameRun game, string path) where T : UIBase => game.Tap(game.Await<T>().Child(path));

    /// <summary>Waits for a popup, and checks that no point of the screen reaches what lies behind it.</summary>
    public static T AwaitPopup<T>(this GameRun game) where T : UIBase
    {
        const int Steps = 12;
        T popup = game.Await<T>();
        for (int i = 0; i < (Steps + 1) * (Steps + 1); i++)
        {
            var point = new Vector2(i % (Steps + 1) * (Screen.Width - 2), i / (Steps + 1) * (Screen.Height - 2)) / Steps;
            Assert.StartsWith($"{popup.resource.Path}/", PointerRouter.HitTest(point + Vector2.One)?.Path);
        }

        return popup;
    }

    public static void StartMatch(this GameRun game)
    {
        game.Tap<UGUI_Hall>("Play");
        game.WaitUntil(() => RZManager.m_Instance.IsGaming);
    }

    /// <summary>Plays a match that ends at once, up to the moment its results open.</summary>
    public static void LoseMatch(this GameRun game, bool withBonus = false)
    {
        game.StartMatch();
        Global.m_Instance.isGetSuperBouns = withBonus;
        Hero.Over(isPlayerAudio: true);
        game.WaitUntil(IsShown<UGUI_End>);
    }

    public static void LeaveResults(this GameRun game)
    {
        game.Await<UGUI_End>();
        game.TapAt(new Vector2(10, 10));
        game.WaitUntil(() => !IsShown<UGUI_End>());
    }

    /// <summary>Sits through the video that is playing, or closes it early.</summary>
    public static void Watch(this GameRun game, bool toTheEnd = true)
    {
        game.WaitUntil(() => Cover.IsShown, seconds: 1);
        if (!toTheEnd)
        {
            game.Press(Key.Escape);
        }

        game.WaitUntil(() => !Cover.IsShown);
        game.Step(5);
    }

    /// <summary>Lets every coin land, and checks the balance and the label that shows it.</summary>
    public static void AssertCoins(this GameRun game, int expected)
    {
        game.Wait(1.6f);
        Assert.Equal(expected, Profile.GetGoldNum());
        Assert.Equal($"{expected}", (UGUI_End.Shown?.curCoins ?? Panel<UGUI_Hall>().coins).Value);
    }

    public static void LeaveVideos(int count)
    {
        while (Profile.GetVideoNum() > count)
        {
            Profile.FinishVideo();
        }
    }

    public static bool ShowsToast(int textId) =>
        Scene.Require("Canvas/TipsRoot").GetAllInTree<Text>()
            .Any(text => text.Value == LocalizationManager.m_Instance.GetText(textId));
}
