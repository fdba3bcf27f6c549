/*
 * Checks what the shop must keep intact across visits, popups and relaunches: the scroll position
 * of its lists, the coin board it borrows from the hall, and the chosen skin and trail. The tests
 * enter and leave through ShopVisit and compare values taken before a trip with those found after
 * it. The relaunch test runs two games one after the other on the same data folder and lets
 * AssertHeroWears start a round in each.
 */
using static Vantor.Tests.UI.ShopVisit;

namespace Vantor.Tests.UI;

public class ShopVisitTests
{
    [Theory]
    [InlineData("board/mask/sv", "pageRoot/page1")]
    [InlineData("board/mask2/sv", "pageRoot/page2")]
    public void A_list_scrolls_by_drag_and_wheel_to_its_last_tile_and_remembers_its_place(string list, string tab) =>
        Isolated.Run(() =>
        {
            using var visit = new ShopVisit();
            var game = visit.Game;
            visit.Enter();
            game.Tap(Shop.Child(tab));
            var view = Shop.Child<ScrollView>(list);
            // A slow drag over 30 frames moves the list partway. The two seconds after it let the
            // glide die out, so that the position noted next is a resting one.
            game.Drag(ListCentre, ListCentre + new Vector2(0, 100), frames: 30);
            game.Wait(2);
            var dragged = view.VerticalPosition;
            // The position is 1 at the top and 0 at the bottom. The range proves that the list has
            // moved, but not as far as its end, where remembering the place would be harder to
            // tell from clamping.
            Assert.InRange(dragged, 0.5f, 0.97f);

            visit.Leave();
            visit.Enter();
            game.Tap(Shop.Child(tab));
            game.Step(5);
            Assert.Equal(dragged, view.VerticalPosition, 0.005f);

            game.Wheel(ListCentre, -30);
            game.Wait(3);
            var last = view.Content.Children[^1];
            Assert.True(last.ActiveInTree);
            // At the very end the lower edge of the last tile meets the lower edge of the view, so
            // the tile is neither cut off nor followed by a gap.
            Assert.Equal(view.Owner.Box.WorldBounds.YMin, last.Box.WorldBounds.YMin, 0.01f);

            // Closed while it springs back from beyond its end, the list reopens at that end.
            game.Drag(ListCentre, ListCentre + new Vector2(0, 150));
            // No frames are waited for after the drag, so the list is still beyond its end when
            // the shop closes.
            visit.Leave();
            visit.Enter();
            game.Tap(Shop.Child(tab));
            Assert.Equal(0, view.VerticalPosition, 0.005f);
        });

    [Theory]
    [InlineData(432)]
    [InlineData(540)]
    [InlineData(720)]
    public void The_coin_board_comes_along_without_moving_and_its_button_serves_the_shop(int width) => Isolated.Run(() =>
    {
        using var visit = new ShopVisit(new RunOptions { Width = width });
        // The board's parent and screen position are noted before the shop opens, as the shop
        // moves this same object into its own tree.
        var coinBoard = Hall.coinBoard;
        (var home, var place) = (coinBoard.Parent, GameRun.PositionOf(coinBoard));
        visit.Enter();
        visit.ShowTrails();
        Assert.Same(Shop.resource, coinBoard.Parent);
        // Changing the parent must not shift the board on screen. The allowance is a tenth of a
        // pixel, at each of the three widths.
        Assert.Equal(0, Vector2.Distance(place, GameRun.PositionOf(coinBoard)), 0.1f);

        visit.Game.Tap(coinBoard.Child("add/click"));
        // The award popup hides the shop, trail tile included. Declining it must bring back the
        // trail page, not the skins.
        Assert.False(Trail(0).ActiveInTree);
        visit.DeclineAward();
        Assert.True(Trail(0).ActiveInTree && Hall.CheckIsLock());

        visit.Leave();
        Assert.Same(home, coinBoard.Parent);
        Assert.Equal(0, Vector2.Distance(place, GameRun.PositionOf(coinBoard)), 0.1f);
    });

    [Fact]
    public void A_video_for_free_coins_pays_and_leads_back_to_the_shop() => Isolated.Run(() =>
    {
        using var visit = new ShopVisit();
        // Starting from zero makes the final label equal to the award alone, so a missing or
        // doubled payment would show.
        SetCoins(0);
        visit.Enter();
        visit.Game.Tap(Shop.Child("board/freeCoin"));
        visit.Game.Tap<UGUI_Award>("board/page1/video");
        visit.Game.Wait(7);
        visit.Game.Tap<UGUI_Award>("board/page2/video");
        visit.Game.Wait(5);
        Assert.Equal($"{Global.m_Instance.videoAward}", Hall.coinBoard.Child<Text>("goldnum").Value);

        // The popup comes back with the next offer.
        visit.DeclineAward();
        // Leave waits for the hall, so this also proves that the shop can still be closed after
        // the popup.
        visit.Leave();
    });

    [Fact]
    public void The_chosen_look_and_trail_are_on_the_hero_after_a_relaunch()
    {
        const int SkinIndex = 5;
        const int TrailPosition = 1;
        // The folder outlives both runs, as it is all that the second game gets from the first.
        using var data = new TempFolder();
        var folder = data.Path;
        Isolated.Run(() =>
        {
            using var visit = new ShopVisit(new RunOptions { DataFolder = folder });
            // Enough coins for the tap on the price to buy the skin. The trail is granted directly
            // instead.
            SetCoins(100_000);
            TrailManager.m_Instance.BuyTrailByIndex(TrailPosition);
            visit.Enter();
            visit.Game.Tap(Skin(SkinIndex).Child("money"));
            visit.Game.Tap(Skin(SkinIndex).Child("checkbox/click"));
            visit.ShowTrails();
            visit.Game.Tap(Trail(TrailPosition).Child("clickCheckBox"));
            visit.Leave();
            AssertHeroWears(visit.Game, SkinIndex, TrailPosition);
        });
        Isolated.Run(() =>
        {
            // Nothing is chosen in this run, so whatever the hero wears has been read from the
            // data folder.
            using var visit = new ShopVisit(new RunOptions { DataFolder = folder });
            AssertHeroWears(visit.Game, SkinIndex, TrailPosition);
        });
    }

    /// <summary>
    /// Taps Play in the hall and waits for the round, because the look is checked on the hero in
    /// play and not just in the profile. The game must be in the hall when this is called, and is
    /// left in a round.
    /// </summary>
    private static void AssertHeroWears(GameRun game, int skinIndex, int trailPosition)
    {
        game.Tap(Hall.Child("Play"));
        game.WaitUntil(() => RZManager.m_Instance.IsGaming);
        var hero = RZManager.m_Instance.GetMyPlayer();
        var trail = TrailManager.m_Instance.GetTrailByIndex(trailPosition);
        Assert.Equal(RZHeroIconManager.m_Instance.GetHeroIconIdByIndex(skinIndex), hero.iconID);
        Assert.Equal(trail.Id, Profile.GetCurUseTrailId());
        // Single also fails if a second effect hangs on the hero beside the chosen one.
        var effect = Assert.Single(hero.obj.Child("Trail").Children);
        Assert.Equal(trail.ResName, effect.Name);
        // Half a second gives the particle effect time to emit before it is asked whether it is
        // alive.
        game.Wait(0.5f);
        Assert.True(effect.ActiveInTree && effect.GetInTree<Particles>()!.IsAlive);
    }
}
