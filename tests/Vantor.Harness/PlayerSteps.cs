namespace Vantor.Harness;

/// <summary>The ways from one screen to the next, taken with the pointer as a player takes them.</summary>
public static class PlayerSteps
{
    /// <summary>The tutorial's hand, in its panel.</summary>
    public const string Hand = "tap/tap/click";

    private const float PageTurnSeconds = 0.7f;
    private const float CoverSeconds = 0.4f;

    /// <summary>Starts as a player who is past the tutorial and its hints, and runs until the board is built.</summary>
    public static GameRun InLobby(int? coins = null, RunOptions? options = null, bool takesDailyGift = false)
    {
        var game = GameRun.Start(options);
        Profile.FinishFirstPlay();
        Profile.FinishGuideToCtrl();
        LineAdsManager.m_Instance.InitPlaceMent(0);
        if (coins is { } balance)
        {
            SetCoins(balance);
        }

        game.WaitUntil(() => Global.m_Instance.isInitMap);
        Profile.IsDailyGetGold = !takesDailyGift;
        return game;
    }

    public static void SetCoins(int coins)
    {
        Profile.ChangeGoldNum(coins - Profile.GetGoldNum(), needSubmit: false);
        Hall.UpdateGold();
    }

    /// <summary>Uses up today's videos until only so many are left.</summary>
    public static void LeaveVideos(int count)
    {
        while (Profile.GetVideoNum() > count)
        {
            Profile.FinishVideo();
        }
    }

    /// <summary>Waits until a panel is on show and takes input.</summary>
    public static T Await<T>(this GameRun game) where T : UIBase
    {
        game.WaitUntil(
            () => IsShown<T>() && !Panel<T>().CheckIsLock() && Panel<T>().state is UIBase.UIState.Run or UIBase.UIState.None,
            what: $"{typeof(T).Name} takes input");
        return Panel<T>();
    }

    public static void Tap<T>(this GameRun game, string path) where T : UIBase => game.Tap(game.Await<T>().Child(path));

    /// <summary>Taps the corner of the screen, where no button lies.</summary>
    public static void TapOutside(this GameRun game) => game.TapAt(new Vector2(10, 10));

    /// <summary>Taps a button of the device's page once it takes presses, and lets the page react.</summary>
    public static void TapOnPage(this GameRun game, string path)
    {
        game.Tap(game.AwaitOnPage(path));
        game.Wait(CoverSeconds);
    }

    /// <summary>
    /// Waits until the device's page has come to rest and a button of it takes presses; a notice takes none for a moment
    /// after it opens, nor Escape.
    /// </summary>
    public static SceneObject AwaitOnPage(this GameRun game, string path = "board/ok")
    {
        game.Wait(CoverSeconds);
        var button = CoverPage.Child(path);
        game.WaitUntil(() => button.Require<Button>().Enabled, seconds: 1, what: $"{path} takes presses");
        return button;
    }

    public static void TapTheHand(this GameRun game, int times)
    {
        for (var i = 0; i < times; i++)
        {
            game.WaitUntil(() => Shows<UGUI_GameTu>(Hand) && !Match.IsGaming);
            game.Tap<UGUI_GameTu>(Hand);
        }
    }

    /// <summary>Steps through the lobby's pages with the "left" or "right" arrow, and waits for the buttons to fade in.</summary>
    public static void Turn(this GameRun game, string arrow, int times = 1)
    {
        for (var i = 0; i < times; i++)
        {
            game.Tap<UGUI_Hall>($"changeScene/{arrow}Arrow/click");
            game.Wait(PageTurnSeconds);
        }
    }

    /// <summary>Drags across the lobby's island by so many pixels.</summary>
    public static void Swipe(this GameRun game, float pixels)
    {
        var start = new Vector2(Screen.Width / 2f - pixels / 2, Screen.Height / 2f);
        game.Drag(start, start + new Vector2(pixels, 0));
        game.Wait(PageTurnSeconds);
    }

    public static void StartMatch(this GameRun game)
    {
        game.Tap<UGUI_Hall>("Play");
        game.WaitUntil(() => Match.IsGaming);
    }

    /// <summary>Plays a match that ends at once, up to the moment its results open.</summary>
    public static void LoseMatch(this GameRun game, bool withBonus = false)
    {
        game.StartMatch();
        Global.m_Instance.isGetSuperBouns = withBonus;
        Hero.Over(isPlayerAudio: true);
        game.WaitUntil(IsShown<UGUI_End>);
    }

    /// <summary>Fails the current mission for the tenth time, which brings the offer to skip it.</summary>
    public static void FailMission(this GameRun game)
    {
        for (var failures = 0; failures < 9; failures++)
        {
            Profile.AddMissionFailedCount();
        }

        game.LoseMatch();
    }

    public static void LeaveResults(this GameRun game)
    {
        game.Await<UGUI_End>();
        game.TapOutside();
        game.WaitUntil(() => !IsShown<UGUI_End>());
    }

    /// <summary>Plays a short match and comes back, which is when the lobby shows its popups.</summary>
    public static void PlayAndReturn(this GameRun game)
    {
        game.LoseMatch();
        game.LeaveResults();
        game.Wait(1);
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
}
