namespace Vantor.Tests.UI;

/// <summary>Checks that the tests of several screens share.</summary>
internal static class ScreenChecks
{
    /// <summary>A mission that asks for 1500 coins from any source.</summary>
    public const int CoinMission = 6;

    /// <summary>Waits for a popup, and checks that no point of the screen reaches what lies behind it.</summary>
    public static T AwaitPopup<T>(this GameRun game) where T : UIBase
    {
        const int Steps = 12;
        var popup = game.Await<T>();
        for (var i = 0; i < (Steps + 1) * (Steps + 1); i++)
        {
            var point = new Vector2(i % (Steps + 1) * (Screen.Width - 2), i / (Steps + 1) * (Screen.Height - 2)) / Steps;
            Assert.StartsWith($"{popup.resource.Path}/", PointerRouter.HitTest(point + Vector2.One)?.Path);
        }

        return popup;
    }

    /// <summary>Checks that the icon a fixer places starts after its text's last glyph, and within half its own width of it.</summary>
    public static void AssertFollowsItsText(ExtTextFixedPos fixer)
    {
        var (gap, width) = (GapAfterText(fixer), fixer.fixObj.Box.WorldBounds.Width);
        Assert.True(gap >= 0 && gap <= width / 2, $"{fixer.fixObj.Path} is {gap} after \"{fixer.text.Value}\"");
    }

    /// <summary>Lets every coin land, and checks the balance and the label that shows it.</summary>
    public static void AssertCoins(this GameRun game, int expected)
    {
        game.Wait(1.6f);
        Assert.Equal(expected, Profile.GetGoldNum());
        Assert.Equal($"{expected}", (UGUI_End.Shown?.curCoins ?? Hall.coins).Value);
    }

    /// <summary>Checks that the lobby rests on a page: free, centred on it, and with the right buttons fully faded in.</summary>
    public static void AssertOnPage(int index, bool isPlayable)
    {
        Assert.False(Hall.CheckIsLock());
        Assert.Equal(index, Profile.GetDefaultScene());
        Assert.True(Hall.Page(index).ActiveInTree);
        Assert.Equal(Screen.Width / 2f, GameRun.PositionOf(Hall.Page(index)).X, tolerance: 1);
        Assert.Equal((isPlayable, !isPlayable), (Shows<UGUI_Hall>("Play"), Shows<UGUI_Hall>("lock")));
        Assert.Equal(1, Hall.Child<Skeleton>(isPlayable ? "Play" : "lock").Alpha);
        Assert.Equal(index > 0 ? 1 : 0, Hall.Child<Skeleton>("changeScene/leftArrow").Alpha);
        Assert.Equal(index < UGUI_Hall.PropPage ? 1 : 0, Hall.Child<Skeleton>("changeScene/rightArrow").Alpha);
    }
}
