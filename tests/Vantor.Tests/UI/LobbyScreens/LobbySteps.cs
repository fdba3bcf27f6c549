using Vantor.Tests.UI.Results;
using static Vantor.Tests.UI.Results.RewardScreens;

namespace Vantor.Tests.UI.LobbyScreens;

/// <summary>What a player does in the lobby, and what they see there.</summary>
internal static class LobbySteps
{
    public const string Hand = "tap/tap/click";

    public static UGUI_Hall Hall => Panel<UGUI_Hall>();

    public static bool Shows<T>(string path) where T : UIBase => IsShown<T>() && Panel<T>().Child(path).ActiveInTree;

    public static string Wording(int textId) => LocalizationManager.m_Instance.GetText(textId);

    /// <summary>Steps through the pages with an arrow, and waits for the buttons to fade back in.</summary>
    public static void Turn(this GameRun game, string arrow, int times = 1)
    {
        for (int i = 0; i < times; i++)
        {
            game.Tap<UGUI_Hall>($"changeScene/{arrow}Arrow/click");
            game.Wait(0.7f);
        }
    }

    /// <summary>Drags across the island by so many pixels.</summary>
    public static void Swipe(this GameRun game, float pixels)
    {
        var start = new Vector2(Screen.Width / 2f - pixels / 2, Screen.Height / 2f);
        game.Drag(start, start + new Vector2(pixels, 0));
        game.Wait(0.7f);
    }

    /// <summary>Plays a short match and comes back, which is when the lobby shows its popups.</summary>
    public static void PlayAndReturn(this GameRun game)
    {
        game.LoseMatch();
        game.LeaveResults();
        game.Wait(1);
    }

    public static void TapTheHand(this GameRun game, int times)
    {
        for (int i = 0; i < times; i++)
        {
            game.WaitUntil(() => Shows<UGUI_GameTu>(Hand));
            Assert.False(RZManager.m_Instance.IsGaming);
            game.Tap<UGUI_GameTu>(Hand);
        }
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
