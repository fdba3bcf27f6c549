/*
 * Measures the lobby and the windows it leads to at several widths, in Chinese and English, and
 * checks that texts fit and that the centres of buttons stay on the screen. The tests drive a game
 * through Isolated.Run with taps and hand the open panel to AssertFits, which looks only at what
 * is active at that moment, so a window has to be awaited before it is measured. Two further tests
 * follow the shop button, whose picture or skeleton changes with the look chosen in the shop.
 */
using static Vantor.Tests.UI.ScreenChecks;

namespace Vantor.Tests.UI;

public class LobbyLayoutTests
{
    [Theory]
    [InlineData(false, 540)]
    [InlineData(false, 720)]
    [InlineData(true, 432)]
    public void Texts_fit_and_buttons_stay_on_the_screen(bool isChinese, int width) => Isolated.Run(() =>
    {
        var language = isChinese ? Language.Chinese : Language.English;
        using var game = InLobby(coins: 8888888, new RunOptions { Language = language, Width = width });
        game.Wait(0.2f);
        var bubble = Hall.scene1.Child<Text>("build/windmill/dialog/dialog/des");
        for (var line = 0; line <= 31; line++)
        {
            bubble.Value = DialogManager.m_Instance.GetDialogContent(line);
            Assert.False(bubble.Overflows, bubble.Value);
        }

        // The turn after the last check finds no further page, and the lobby stays on PropPage.
        for (var page = 0; page <= UGUI_Hall.PropPage; page++)
        {
            AssertFits(Hall);
            game.Turn("right");
        }

        game.Tap<UGUI_Hall>("bottom/grid/set");
        AssertFits(game.Await<UGUI_Set>());
        game.Tap<UGUI_Set>("grid/control");
        AssertFits(game.Await<UGUI_Control>());
        game.Tap<UGUI_Control>("back");
        game.Tap<UGUI_Set>("grid/help");
        game.TapTheHand(times: 1);
        AssertFits(Panel<UGUI_GameTu>());
    });

    [Fact]
    public void The_shop_button_previews_the_look_in_use_and_the_coin_board_comes_home() => Isolated.Run(() =>
    {
        using var game = InLobby(options: new RunOptions { Width = 432 });
        // Taken before the shop is opened, to compare with the board's place after the return.
        var home = Hall.coinBoard.Position;
        Assert.True(Shows<UGUI_Hall>("shop/hero/firstDes"));

        game.Tap<UGUI_Hall>("shop");
        game.Tap<UGUI_Shop>("board/close/click");
        game.Await<UGUI_Hall>();

        Assert.True(Vector3.Distance(home, Hall.coinBoard.Position) < 0.001f);
        Assert.True(Shows<UGUI_Hall>("shop/hero/heroPic") && !Shows<UGUI_Hall>("shop/hero/firstDes"));
        var face = Hall.Child<Image>("shop/hero/heroPic");
        var colour = face.Sprite;
        game.Wait(1.1f);
        // The comparison is by reference: after 1.1 seconds the picture must hold a different
        // sprite object, which shows that the preview is running.
        Assert.NotSame(colour, face.Sprite);
    });

    [Theory]
    [InlineData(false, 432)]
    [InlineData(false, 540)]
    [InlineData(true, 720)]
    public void The_shop_the_offers_and_the_results_fit_and_let_no_tap_through(bool isChinese, int width) => Isolated.Run(() =>
    {
        var language = isChinese ? Language.Chinese : Language.English;
        // With no coins, the tap on the price of skin 4 brings up UGUI_Award.
        using var game = InLobby(coins: 0, new RunOptions { Language = language, Width = width });

        game.Tap<UGUI_Hall>("shop");
        game.AwaitPopup<UGUI_Shop>();
        game.Tap(ShopVisit.Skin(4).Child("money"));
        Pass<UGUI_Award>("board/close/click");
        game.Tap<UGUI_Shop>("board/close/click");
        game.Tap<UGUI_Hall>("mission");
        Pass<UGUI_MissionDes>("board/close");
        game.Turn("right", times: 3);
        game.Tap<UGUI_Hall>("Play");
        Pass<UGUI_UnlockProp>("board/close");
        game.Turn("left", times: 3);

        Missions.SetCurMission(2);
        game.FailMission();
        game.AwaitPopup<UGUI_Jump>();
        // The game began without coins, so the price is added before the tap on yes.
        Profile.ChangeGoldNum(MissionSkip.Price, needSubmit: false);
        Pass<UGUI_Jump>("board/yes/up");
        // This window is only measured. The next Pass waits for UGUI_Mission to follow without a
        // tap.
        AssertFits(game.AwaitPopup<UGUI_MissionNew>());
        Pass<UGUI_Mission>("board/page1/ok");
        Pass<UGUI_End>("earn/title/help");
        Pass<UGUI_EndInfo>("board/page1/ok");
        game.LeaveResults();

        game.LoseMatch(withBonus: true);
        Pass<UGUI_Bonus>("board/page1/ok");

        // Waits for the window, measures it and leaves by the given button, which has to lead to
        // the window that the next call expects.
        void Pass<T>(string button) where T : UIBase
        {
            AssertFits(game.AwaitPopup<T>());
            game.Tap<T>(button);
        }
    });

    [Fact]
    public void The_shop_button_plays_a_skeletal_look_and_goes_back_to_a_picture() => Isolated.Run(() =>
    {
        using var visit = new ShopVisit();
        SetCoins(100_000);
        var figure = Hall.Child<Skeleton>("shop/hero/heroIcon");

        // A null animation stands for a look shown as a plain picture. Index 5 comes last so that
        // the button has to go back from a skeleton to a picture.
        foreach (var (index, animation) in new[] { (6, "standby"), (10, "tianshi"), (11, "emo"), (5, null) })
        {
            visit.Enter();
            ShopVisit.Shop.Child<ScrollView>("board/mask/sv").VerticalPosition = 0.9f;
            visit.Game.Step(2);
            visit.Game.Tap(ShopVisit.Skin(index).Child("money"));
            visit.Game.Tap(ShopVisit.Skin(index).Child("checkbox/click"));
            visit.Leave();

            // A hidden figure counts as null, so one comparison covers both kinds: index 6 needs
            // "standby" playing, index 5 needs the figure hidden.
            Assert.Equal(animation, figure.Owner.ActiveInTree ? figure.Current() : null);
            Assert.Equal(animation == null, Shows<UGUI_Hall>("shop/hero/heroPic"));
        }
    });

    private static void AssertFits(UIBase panel)
    {
        foreach (var text in panel.resource.GetAllInTree<Text>().Where(text => text.Owner.ActiveInTree))
        {
            Assert.False(text.Overflows, text.Owner.Path);
        }

        foreach (var fixer in panel.resource.GetAllInTree<ExtTextFixedPos>().Where(fixer => fixer.Owner.ActiveInTree))
        {
            AssertFollowsItsText(fixer);
        }

        foreach (var button in panel.resource.GetAllInTree<Button>().Where(button => button.Owner.ActiveInTree))
        {
            var centre = GameRun.PositionOf(button.Owner);
            // Leaves a margin of 20 on all sides, so at a width of 432 a centre may lie from 20 to
            // 412. Only the centre counts, and a large button may reach beyond the margin.
            Assert.True(new Rect(20, 20, Screen.Width - 40, Screen.Height - 40).Contains(centre), button.Owner.Path);
        }
    }
}
